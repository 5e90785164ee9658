using Tarvisk.Desktop;

namespace Tarvisk.Tests;

public sealed class CopiesTests
{
    static readonly Vector3[] Corners = [new(0.5f, 0, 0), new(0, 0, 0.5f), new(-0.3f, 0.2f, 0.4f), new(0.1f, 1, -0.5f)];

    /// <summary>
    /// A copy placed where the transform stands puts every corner of the mesh where the transform's own matrix does, as
    /// the instanced vertex shader works it out: turned by the sine and cosine about the upright, grown, then moved.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(90, 0, 1)]
    [InlineData(-135, 0, 1.7f)]
    [InlineData(33, 57, 0.6f)]
    public void A_copy_stands_where_its_transform_does(float yaw, float parentYaw, float scale)
    {
        using var game = new HeadlessHost();
        var parent = new SceneObject("Figure").Transform;
        parent.SetPose(new Vector3(4, 0.5f, -9), Quaternion.Euler(0, parentYaw, 0));
        var patch = new SceneObject("Patch").Transform;
        patch.SetParent(parent);
        patch.SetPose(new Vector3(3, 0.05f, -8), Quaternion.Euler(0, yaw, 0));
        patch.LocalScale = Vector3.One * scale;

        Assert.True(Copies.Place(patch, out var place));
        foreach (var corner in Corners)
        {
            var turned = new Vector3(
                corner.X * place.Cos + corner.Z * place.Sin,
                corner.Y,
                corner.Z * place.Cos - corner.X * place.Sin
            );
            var placed = turned * place.Scale + place.Position;
            var expected = Matrices.Point(patch.LocalToWorld, corner);
            Assert.True(Vector3.Distance(expected, placed) < 1e-4f, $"{corner} went to {placed}, not {expected}.");
        }
    }

    [Theory]
    [InlineData(12, 0, 1, 1)]
    [InlineData(0, 5, 1, 1)]
    [InlineData(0, 0, 1, 1.3f)]
    [InlineData(0, 0, -1, 1)]
    public void One_that_tilts_or_grows_unevenly_is_no_copy(float pitch, float roll, float scaleX, float scaleY)
    {
        using var game = new HeadlessHost();
        var patch = new SceneObject("Patch").Transform;
        patch.SetPose(Vector3.Zero, Quaternion.Euler(pitch, 40, roll));
        patch.LocalScale = new Vector3(scaleX, scaleY, 1);

        Assert.False(Copies.Place(patch, out _));
    }
}
