using Tarvisk.Ai;
using Tarvisk.Units;

namespace Tarvisk.Flow;

static class BrainDirections
{
    /// <summary>Sets the enemies on this hero alone.</summary>
    public static void Hunt(this IBotsBrainProvider brains, IUnit player)
    {
        brains.Reset();
        brains.Current.DeclareTargets([player]);
        brains.Current.SetPlay(true);
    }
}
