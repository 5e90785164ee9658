using System.Runtime.InteropServices;

namespace Tarvisk.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    PackedColor Color,
    Finish Finish,
    BoneWeight Bones
);

/// <summary>A colour in four bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    internal static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * 255 + 0.5f);
}

/// <summary>How a surface takes the light. <paramref name="Pattern"/> and <paramref name="Seed"/> are the shader's to read.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Finish(byte Glow, byte Gloss, byte Pattern, byte Seed);

/// <summary>The two bones that a vertex follows, as indices into <see cref="SkinnedRenderer.Bones"/>.</summary>
[StructLayout(LayoutKind.Sequential, Size = 4)]
public readonly record struct BoneWeight(byte First, byte Second, byte SecondShare)
{
    public static implicit operator BoneWeight(int bone) => new((byte)bone, (byte)bone, 0);

    public static BoneWeight Between(int first, int second, float secondShare = 0.5f) =>
        new((byte)first, (byte)second, PackedColor.ToByte(secondShare));
}
