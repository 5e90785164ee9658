namespace Tarvisk.Missions;

/// <summary>
/// What a preparation may yield in place of an empty frame wait, to say what the frame was for. Whoever runs it waits
/// one frame, as for any other value.
/// </summary>
public sealed record PrepareResponse(PrepareResponseType ResponseType)
{
    public static readonly PrepareResponse Default = new(PrepareResponseType.Default);
    public static readonly PrepareResponse UnitsSpawned = new(PrepareResponseType.UnitsSpawned);
}

public enum PrepareResponseType
{
    Default,
    UnitsSpawned,
}
