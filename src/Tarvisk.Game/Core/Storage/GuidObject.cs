namespace Tarvisk.Core;

/// <summary>A settings object with a lasting id. Values are stored under its text, so an authored text is never replaced.</summary>
public class GuidObject
{
    public string SecretUniqueKey
    {
        get => field.Length > 0 ? field : field = Rng.NewGuid().ToString();
        set;
    } = "";

    public Guid Guid => Guid.Parse(SecretUniqueKey);

    public void Generate() => SecretUniqueKey = Rng.NewGuid().ToString();
}
