namespace Tarvisk.Engine.Tests;

public sealed class TypefaceTests
{
    /// <summary>Each weight reads its own file out of the font's package, with Latin and Cyrillic letters in both.</summary>
    [Fact]
    public void Each_weight_reads_its_own_file()
    {
        Assert.All([Typeface.Bold, Typeface.Medium], face => Assert.True(face.Has('W') && face.Has('ж')));
        Assert.True(Typeface.Bold.Advance('W') > Typeface.Medium.Advance('W'));
    }
}
