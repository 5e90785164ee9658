namespace Tarvisk.DevTools;

/// <summary>One shipped snapshot, to be written into the stored values by hand while developing.</summary>
public sealed class GameSnapshotContainer
{
    public TextAsset? asset;

    public string Key => asset?.name ?? "Asset missing";

    public IGameSnapshot? Snapshot => asset is null ? null : new GameSnapshotConverter().Convert(asset);

    public void UploadToStorage()
    {
        if (Snapshot is { } snapshot)
            new GameSnapshotLoader().Upload(snapshot);
    }
}
