/*
 * Snapshots the camera, light, surface and shadow maps once, at construction. Build it after
 * SunShadows.Draw, which aims the maps and may replace them. Field order is the memory layout, so
 * the shader's block must change with it.
 */
using System.Runtime.InteropServices;
using Vector4 = System.Numerics.Vector4;

namespace Tarvisk.Desktop;

/// <summary>The block "View" of View.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct ViewUniforms(Camera camera, Lighting light, Surface surface, SunShadows shadows)
{
    public readonly Matrix4x4 ViewProjection = camera.ViewProjection;
    public readonly Matrix4x4 ClipToWorld = Matrices.Inverse(camera.ViewProjection);
    public readonly Matrix4x4 FarShadow = shadows.Far.WorldToTexture;
    /// <summary>
    /// Stops at the near map's own square, whereas FarShadow already includes Place;
    /// NearShadowPlace holds the remaining step into the texture.
    /// </summary>
    public readonly Matrix4x4 NearShadow = shadows.Near.WorldToMap;
    public readonly Vector4 EyeAndTime = Pack(camera.Transform.Position, Time.Elapsed);
    /// <summary>
    /// W is the inverse haze distance, 0.002 for 500, or 0 when the camera has a background.
    /// </summary>
    public readonly Vector4 ToSunAndHaze = Pack(light.ToSun, camera.Background is null ? 1 / light.HazeDistance : 0);
    public readonly Color Sun = light.SunColor * light.SunIntensity;
    public readonly Color Ambient = light.Ambient;
    public readonly Color Bounce = light.Bounce;
    public readonly Color Zenith = light.Zenith;
    public readonly Color Horizon = light.Horizon;
    public readonly Vector4 Pixels = new(surface.Width, surface.Height, 1f / surface.Width, 1f / surface.Height);
    public readonly Vector4 ShadowTexels = new(
        shadows.Far.TexelMetres,
        shadows.Near.TexelMetres,
        1f / shadows.Far.Size,
        1f / shadows.Near.Size
    );
    /// <summary>
    /// W tells a focus at the world's origin, (0, 0, 0, 1), from none, all zeros.
    /// </summary>
    public readonly Vector4 Focus = camera.Focus is { } focus ? Pack(focus, 1) : default;
    public readonly Vector4 FarShadowPlace = shadows.Far.Place;
    public readonly Vector4 NearShadowPlace = shadows.Near.Place;

    static Vector4 Pack(Vector3 vector, float extra) => new(vector.X, vector.Y, vector.Z, extra);
}
