/*
 * Checks Material.DrawsLike, which is to hold for two materials with the same shader and the same
 * set values, even when those were set separately. Pairs supplies labelled cases, and the theory
 * compares them both ways round.
 */
namespace Tarvisk.Engine.Tests.Drawing;

public sealed class MaterialTests
{
    public static TheoryData<string, Material, Material, bool> Pairs =>
        new()
        {
            { "fresh alike", new Material(Shaders.Unlit), new Material(Shaders.Unlit), true },
            {
                "the same values set apart",
                new Material(Shaders.Unlit).Set(Shaders.Opacity, 0.5f),
                new Material(Shaders.Unlit).Set(Shaders.Opacity, 0.5f),
                true
            },
            { "another shader", new Material(Shaders.Unlit), new Material(Shaders.Lit), false },
            {
                "another value",
                new Material(Shaders.Unlit).Set(Shaders.Opacity, 0.5f),
                new Material(Shaders.Unlit).Set(Shaders.Opacity, 0.6f),
                false
            },
            {
                "a value the other lacks",
                new Material(Shaders.Unlit).Set(Shaders.Opacity, 1),
                new Material(Shaders.Unlit),
                false
            },
            {
                "as many values, but others",
                new Material(Shaders.Unlit).Set(Shaders.Opacity, 1),
                new Material(Shaders.Unlit).Set(Shaders.TintColor, Color.White),
                false
            },
        };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Two_materials_draw_alike_only_with_one_shader_and_the_same_values(
        string pair,
        Material one,
        Material other,
        bool alike
    )
    {
        // Asked in both directions because a check that walked one material's values alone would
        // miss an extra on the other: in "a value the other lacks" the plain material has no value
        // to compare. The label serves as the failure message.
        Assert.True(one.DrawsLike(other) == alike && other.DrawsLike(one) == alike, pair);
    }
}
