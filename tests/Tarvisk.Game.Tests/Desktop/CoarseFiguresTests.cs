using Tarvisk.Desktop;

namespace Tarvisk.Tests;

public sealed class CoarseFiguresTests
{
    static readonly Mesh Body = new MeshBuilder().Ellipsoid(Vector3.Up, new Vector3(0.3f, 0.9f, 0.2f), 12).Build();

    /// <summary>A passer-by turns coarse from 20 m at the finest quality, and 8.4 m at the lowest.</summary>
    [Theory]
    // The lowest quality steps up to a larger cell farther off.
    [InlineData(0.42f, 8, 0)]
    [InlineData(0.42f, 9, 0.07f)]
    [InlineData(0.42f, 12, 0.07f)]
    [InlineData(0.42f, 13, 0.105f)]
    [InlineData(0.42f, 60, 0.105f)]
    // The others keep the one cell from their first distance, however far.
    [InlineData(0.75f, 14, 0)]
    [InlineData(0.75f, 40, 0.07f)]
    [InlineData(1, 19, 0)]
    [InlineData(1, 21, 0.07f)]
    [InlineData(1, 80, 0.07f)]
    // A range of 0 takes the full mesh everywhere.
    [InlineData(0, 80, 0)]
    public void APasserByTakesTheCellOfItsDistanceAndQuality(float detailRange, float distance, float cell)
    {
        var walker = new SkinnedRenderer { Mesh = Body, CoarseBeyond = 20 };

        Assert.Equal(cell, CoarseFigures.CellAt(walker, distance, detailRange), 4);
        Assert.Contains(CoarseFigures.CellAt(walker, distance, detailRange), (float[])[0, .. CoarseFigures.Cells]);
    }

    [Fact]
    public void FiguresThatDoNotComeInNumbersStayWhole()
    {
        var hero = new SkinnedRenderer { Mesh = Body };
        var box = new MeshRenderer { Mesh = Body };

        Assert.Equal(0, CoarseFigures.CellAt(hero, 80, 0.42f));
        Assert.Equal(0, CoarseFigures.CellAt(box, 80, 0.42f));
    }
}
