/*
 * Finds the video, sprite or scene object that belongs to an id. AssetDatabase is itself an
 * AssetPack, so its own three lists are searched together with those of the packs in AssetPackSet.
 * Each lookup flattens the lists anew and scans them, which means that packs added later are seen
 * without a refresh.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Ui.Views;

namespace Tarvisk.Metagame;

/// <summary>
/// Video may be null even when the id resolves, so users of the clip must check it.
/// </summary>
public sealed record VideoClipAsset(VideoClipAssetId Id, VideoClip? Video);

public sealed record SpriteAsset(SpriteAssetId Id, Sprite Sprite);

public sealed record SceneObjectAsset(SceneObjectAssetId Id, Template SceneObject);

public class AssetPack
{
    List<VideoClipAsset> videoAssetSet = [];
    List<SpriteAsset> spriteAssetSet = [];
    List<SceneObjectAsset> sceneObjectAssetSet = [];

    public List<VideoClipAsset> VideoAssetSet
    {
        get => videoAssetSet;
        set => videoAssetSet = value;
    }

    public List<SpriteAsset> SpriteAssetSet
    {
        get => spriteAssetSet;
        set => spriteAssetSet = value;
    }

    public List<SceneObjectAsset> SceneObjectAssetSet
    {
        get => sceneObjectAssetSet;
        set => sceneObjectAssetSet = value;
    }
}

/// <summary>Resolves the asset ids that the configuration holds. An id stands once, here or in one pack.</summary>
public interface IAssetDatabase
{
    VideoClipAsset GetVideoClipAsset(VideoClipAssetId assetId);
    SpriteAsset GetSpriteAsset(SpriteAssetId assetId);
    SpriteAsset GetFirstSpriteAsset(params SpriteAssetId[] assetIds);
    SceneObjectAsset GetSceneObjectAsset(SceneObjectAssetId assetId);
}

public sealed class AssetDatabase : AssetPack, IAssetDatabase
{
    List<AssetPack> assetPackSet = [];

    public List<AssetPack> AssetPackSet
    {
        get => assetPackSet;
        set => assetPackSet = value;
    }

    /// <summary>
    /// The database's own assets come first, then the packs in list order.
    /// </summary>
    IEnumerable<AssetPack> Packs => AssetPackSet.Prepend(this);
    IEnumerable<SpriteAsset> Sprites => Packs.SelectMany(pack => pack.SpriteAssetSet);

    public VideoClipAsset GetVideoClipAsset(VideoClipAssetId assetId) =>
        Packs
            .SelectMany(pack => pack.VideoAssetSet)
            .Only(asset => asset.Id == assetId, $"with id {AssertUtils.ValidId(assetId)}");

    public SpriteAsset GetSpriteAsset(SpriteAssetId assetId) =>
        Sprites.Only(asset => asset.Id == assetId, $"with id {AssertUtils.ValidId(assetId)}");

    /// <summary>
    /// The order of the ids decides, not that of the packs: for [a, b] with only b present the
    /// result is b, and with both present it is a. Ids after the first hit are not looked up.
    /// SingleOrDefault passes over a missing id but throws when one id matches two sprites.
    /// </summary>
    public SpriteAsset GetFirstSpriteAsset(params SpriteAssetId[] assetIds)
    {
        AssertUtils.IsValidArg(AssertUtils.NotNull(assetIds).Length != 0, nameof(assetIds));
        return assetIds
            .Select(id => Sprites.SingleOrDefault(asset => asset.Id == id))
            .FirstOrDefault(asset => asset is not null)
            ?? throw new ConfigurationException(
                $"Can't find SpriteAsset with id from [{string.Join<SpriteAssetId>(",", assetIds)}]"
            );
    }

    public SceneObjectAsset GetSceneObjectAsset(SceneObjectAssetId assetId) =>
        Packs
            .SelectMany(pack => pack.SceneObjectAssetSet)
            .Only(asset => asset.Id == assetId, $"with id {AssertUtils.ValidId(assetId)}");
}
