/*
 * Checks which points lie inside a search volume that reaches from 1 to 5 ahead and widens on the
 * way.
 */
using Tarvisk.Skills;

namespace Tarvisk.Tests.Skills;

public sealed class SearchVolumeMeshTests
{
    [Theory]
    [InlineData(0.6f, 0, 4, true)]
    [InlineData(1.5f, 0, 4.9f, true)]
    [InlineData(0, -1.1f, 2, true)]
    [InlineData(1.5f, 0, 2, false)]
    [InlineData(0, 0, 0.9f, false)]
    [InlineData(0, 0, 5.1f, false)]
    [InlineData(1, 0, 1, false)]
    public void A_widening_tube_holds_more_at_its_far_end(float x, float y, float z, bool inside)
    {
        // A quarter of the way along, at z 2, the half-width is 1.25, so 1.1 is inside and 1.5 is
        // not.
        var tube = new SearchVolumeMesh(
            new()
            {
                availableDistance = new(1, 5),
                ellipseSegments = 4,
                closeEllipse = new(1, 1),
                farEllipse = new(2, 2),
            }
        );

        Assert.Equal(inside, tube.IsPointInVolume(new(x, y, z)));
    }
}
