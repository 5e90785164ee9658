/*
 * Steers the hero to a mission marker with mouse and keys, swinging until he is a set distance
 * away, then checks how close he lands. The condition given to RunUntil doubles as the player,
 * working the inputs anew on each check.
 */
using Tarvisk.Content;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Skills;

public sealed class SwingAimTests : ArenaTest
{
    /// <summary>Well inside the ring that a hero must reach.</summary>
    const float Near = 8;

    [Theory]
    [InlineData("TowerCrossing", 10)]
    [InlineData("TowerCrossing", 20)]
    [InlineData("TowerCrossing", 30)]
    [InlineData("GrandCrossing", 10)]
    [InlineData("GrandCrossing", 20)]
    [InlineData("GrandCrossing", 30)]
    public void A_player_who_lets_go_of_a_swing_near_a_marker_and_steers_for_it_lands_near_it(
        string place,
        float letGoAt
    )
    {
        var goal = MissionPlaces.All.First(p => p.Id == place).Position;
        var (landed, released, swung) = (default(Vector3?), false, false);
        // As a person plays: look at the marker with the mouse, swing towards it, let go, and push for it.
        Host.RunUntil(
            () =>
            {
                // Height is dropped, so a marker below or above the hero does not count as
                // distance to go.
                var way = (goal - Hero.Body.Position).Flat;
                var turn = Input.LookToward(way);
                Input.Walk(way.Length > 2 ? turn : null);
                swung |= Hero.CombatManager.ActiveSkills.ActiveSkill is WebSwingingSkill;
                if (!released)
                {
                    // Once true this stays true, since the branch is not entered again. Shift goes
                    // up in the same frame and stays up, and a landing counts from the next check
                    // on.
                    released = way.Length < letGoAt;
                    Input.Set(Key.Shift, !released && MathF.Abs(turn) < 30);
                }
                else if (Hero.State.IsOnGround)
                    landed = Hero.Body.Position;
                return landed is not null;
            },
            seconds: 40
        );
        // Without this, a hero who merely walked to the marker would pass.
        Assert.True(swung);
        Assert.NotNull(landed);
        Assert.InRange(Vector3.Distance(landed.Value.Flat, goal.Flat), 0, Near);
    }
}
