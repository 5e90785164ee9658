namespace Tarvisk.Desktop;

/// <summary>What one level of <see cref="GraphicsQuality"/> asks of the renderer.</summary>
/// <param name="Samples">Above 1, edges are multisampled.</param>
/// <param name="SmoothsEdges">Edges are blurred along their run when the picture goes to the window.</param>
/// <param name="FarShadowSize">
/// Texels across the shadow map of all the static scenery. The near map holds the scenery too, so it only shows past
/// that map's reach.
/// </param>
/// <param name="NearShadowSize">Texels across the shadow map that follows the camera.</param>
/// <param name="NearShadowReach">Metres across it.</param>
/// <param name="Fine">
/// Each lit pixel reads both maps, blends them across the near one's edge and softens that one's edges. Below, the two
/// share a texture and a pixel reads only one of them.
/// </param>
/// <param name="DetailRange">Multiplies the distances at which detail is shown.</param>
/// <param name="MoversCast">
/// What moves casts into the near map. Without, only the static scenery casts, the near map is read straight out of
/// the larger copy of it that follows the camera, and what moves keeps to the ground by the soft patch under it.
/// </param>
sealed record QualityProfile(
    int Samples,
    bool SmoothsEdges,
    int FarShadowSize,
    int NearShadowSize,
    float NearShadowReach,
    bool Fine,
    float DetailRange,
    bool MoversCast
)
{
    // Low draws the world at a lower resolution, whose stretch to the window already softens the stairs; smoothing
    // them again reads six texels a window pixel, which costs a processor that draws several milliseconds a frame.
    static readonly QualityProfile Low = new(1, false, 2048, 512, 26, false, 0.42f, false);
    static readonly QualityProfile Medium = new(1, true, 2048, 1024, 44, false, 0.75f, true);
    static readonly QualityProfile High = new(4, false, 2048, 2048, 90, true, 1, true);

    // A processor draws four samples at four times the cost, where a graphics card hardly notices.
    static readonly QualityProfile HighInSoftware = High with { Samples = 1, SmoothsEdges = true };

    public static QualityProfile Current =>
        GraphicsQuality.Level switch
        {
            GraphicsQuality.Low => Low,
            GraphicsQuality.Medium => Medium,
            _ => GraphicsQuality.IsSoftware ? HighInSoftware : High,
        };
}
