/*
 * Flies one skyhop skill twice in the same session and checks that both flights climb, then end on
 * the ground with gravity back on.
 */
using Tarvisk.Player;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Skills;

public sealed class SkyhopTests : ArenaTest
{
    /// <summary>The press that starts a flight never reaches it, so a flight must not begin with the last one's release.</summary>
    [Fact]
    public void Every_flight_rises_from_its_start_and_sinking_to_the_ground_ends_it()
    {
        var flight = Hero.CombatManager.ActiveSkills.Add(
            new SkyhopSkillModel
            {
                key = "hop",
                verticalSpeed = 4,
                verticalAcceleration = 0.5f,
            }
        );
        for (var use = 1; use <= 2; use++)
        {
            // The second use needs the hero standing with no skill active; otherwise its start
            // height would be taken in mid-flight.
            Game.Expect(() => Hero.State.IsOnGround && !Hero.CombatManager.ActiveSkills.HasActive, "the hero to stand");
            var start = Hero.Body.Position.Y;
            flight.Use();
            Host.Run(0.5f);
            Assert.True(
                Hero.Body.Position.Y > start + 0.5f,
                $"flight {use} rose only to {Hero.Body.Position.Y - start} m"
            );

            // The release goes straight to the flight, with no key involved. Sinking to the ground
            // then shows as the status Failed, which is the normal end here.
            flight.TryContinue(ButtonState.RELEASE);
            Game.Expect(() => flight.Status == SkillStatus.Failed, $"flight {use} to end on the ground");
            Assert.True(Hero.Body.Gravity);
        }
    }
}
