using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Skills;

public sealed class SkillStateTests : ArenaTest
{
    /// <summary>
    /// The arc's height is above the line from the take-off to the landing, so a leap across a roof stays on the roof,
    /// and one from high up comes down where it aims.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-6)]
    public void A_curved_leap_high_above_the_street_rises_from_where_it_starts_and_lands_where_it_aims(float drop)
    {
        var start = Hero.Body.Position + Vector3.Up * 12;
        Hero.Body.Gravity = false;
        Hero.Body.ForceMoveTo(start);
        var leap = new JumpData { jumpTrigger = HeroMoves.AirLand, jumpHeight = 1.5f };
        var landing = start + Vector3.Forward * 4 + Vector3.Up * drop;
        var state = new CurveJumpState(Hero, leap, new TargetPositionProvider(landing));
        var routine = new CoroutineContainer();

        routine.Start(state.Play());
        var (low, high) = (start.Y, start.Y);
        while (routine.IsPlaying)
        {
            Host.Step();
            (low, high) = (MathF.Min(low, Hero.Body.Position.Y), MathF.Max(high, Hero.Body.Position.Y));
        }
        state.Exit();

        Assert.InRange(low, landing.Y - 0.05f, landing.Y + 0.05f);
        Assert.InRange(high, start.Y + (drop == 0 ? 1 : -0.05f), start.Y + 1.6f);
        Assert.InRange(Hero.Body.Position.Y, landing.Y - 0.05f, landing.Y + 0.05f);
    }
}
