using Tarvisk.Localization;

namespace Tarvisk.Ui.Views;

/// <summary>A label whose text is made from values: by its phrase, else by its pattern, else the first value itself.</summary>
public sealed class UpdatableText
{
    public required TextLabel label;
    public LocalizedFrase? frase;
    public string pattern = "";

    object[]? values;

    public void Update(params object[] args)
    {
        values = args;
        label.Text = frase?.GetValue(args) ?? (pattern.Length > 0 ? string.Format(pattern, args) : $"{args[0]}");
    }

    /// <summary>Writes the last values again, in the language chosen since; a binding that sees no new value won't.</summary>
    public void Refresh()
    {
        if (values is not null)
            Update(values);
    }
}
