/*
 * Steers the hero by turning the view and setting keys afresh on each call of HeadFor, so it has
 * to be called again and again while the journey lasts. A hero with the flying state machine is
 * handed to Fly; for others NextWaypoint picks a spot and says whether a wall must be climbed to
 * reach it. Both ways share the stall check, whose random detour overrides the chosen direction
 * for a moment. The swing state is also kept between calls, since it decides which distance limit
 * applies next.
 */
using R3;
using Tarvisk.Movement;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>
/// Gets the hero to a place: swinging down the long streets, running round corners, and up walls to roofs. A flier
/// goes over the roofs instead, and comes down by the place.
/// </summary>
sealed class Traveller(GameSession game, Random random)
{
    /// <summary>
    /// Two limits keep the swing from flickering: at 60 away a swing under way goes on, but a new
    /// one doesn't start.
    /// </summary>
    const float SwingFrom = 70;
    const float SwingUntil = 45;
    const float StallSeconds = 4;
    const float CruiseAbove = 8;
    const float LandWithin = 6;

    /// <summary>
    /// Refilled by each search in NextWaypoint, so FirstCornerAway reads the corners of the latest
    /// one.
    /// </summary>
    readonly NavPath path = new();
    Vector3 lastPlace;
    float lastMoved;
    Vector3 detour;
    float detourUntil;
    bool isSwinging;

    public void HeadFor(Vector3? destination)
    {
        var (input, hero) = (game.Input, game.Hero);
        if (destination is not { } goal)
        {
            input.ReleaseAll();
            return;
        }

        var here = hero.Body.Position;
        if (Flies(hero))
        {
            Fly(here, goal);
            return;
        }
        var (waypoint, mustClimb) = NextWaypoint(here, goal);
        var way = (waypoint - here).Flat;
        NoticeStall(here);
        // A detour also drops the climb, or the hero would keep running up the wall he is stuck
        // on.
        if (Time.Elapsed < detourUntil)
            (way, mustClimb) = (detour, false);

        var turn = input.LookToward(way);
        var isOnWall = hero.State.IsWallRunning || hero.State.PrepareForWallRunning;
        isSwinging =
            way.Length > (isSwinging ? SwingUntil : SwingFrom) && MathF.Abs(turn) < 30 && (!isOnWall || mustClimb);
        // On a wall the view's turn is ignored: 0 keeps him going straight ahead for a climb, and
        // null lets the direction keys go.
        input.Walk(
            isOnWall
                ? mustClimb
                    ? 0
                    : null
                : turn
        );
        input.Set(Key.Shift, isSwinging || mustClimb && (isOnWall || IsWallAhead(here, way)));
        if (hero.State.Attributes.Has(UnitAttributesUtility.OnPillar) && Time.Frame % 10 == 0)
            input.Tap(Key.Space);
        // A run that has nowhere to go holds the hero on the wall until the swing button jumps it off.
        else if (isOnWall && !mustClimb && Time.Frame % 10 == 0)
            input.Tap(Key.Shift);
    }

    bool Flies(IUnit hero) =>
        game.Get<IMovementStateMachineFactoryConfiguration>().GetStateMachineFactoryType(hero)
        == MovementStateMachineFactoryType.Armorjet;

    /// <summary>Up on the thrusters, straight across above the roofs, and down with the sinking key once near.</summary>
    void Fly(Vector3 here, Vector3 goal)
    {
        var (input, hero) = (game.Input, game.Hero);
        var way = (goal - here).Flat;
        NoticeStall(here);
        if (Time.Elapsed < detourUntil)
            way = detour;
        var near = way.Length < LandWithin;
        var hovering = hero.State.Attributes.Has(UnitAttributesUtility.FloatInAir);
        var height = near ? goal.Y : MathF.Max(goal.Y, Ground(goal)) + CruiseAbove;
        // IsWallAhead casts from one above the point it is given, so the second call looks at the
        // height of the hero's position itself. With a goal at 20 above ground at 0, height is 28:
        // he rises below 27.5, sinks above 29 and holds between.
        var rise = !near && (here.Y < height - 0.5f || IsWallAhead(here, way) || IsWallAhead(here + Vector3.Down, way));
        input.Walk(way.Length > 1 ? input.LookToward(way) : null);
        input.Set(Key.Space, rise);
        input.Set(Key.Shift, hovering && !rise && (near || here.Y > height + 1));
    }

    static float Ground(Vector3 at) =>
        Physics.Raycast(at + Vector3.Up * 100, Vector3.Down, out var hit, 200, Content.CityLayers.Walkable)
            ? hit.Point.Y
            : at.Y;

    static bool IsWallAhead(Vector3 here, Vector3 way) =>
        Physics.Raycast(here + Vector3.Up, way.Normalized, out _, 1.5f, Content.CityLayers.Walls);

    (Vector3 Waypoint, bool MustClimb) NextWaypoint(Vector3 here, Vector3 goal)
    {
        var ground = Physics.Raycast(here + Vector3.Up, Vector3.Down, out var hit, 200, Content.CityLayers.Walkable)
            ? hit.Point
            : here;
        // A path that stops short of the goal isn't enough here; it falls through to the street
        // walk or the climb.
        var hasPath =
            Navigation.SamplePosition(ground, out var start, 3)
            && Navigation.FindPath(start, goal, Navigation.AllAreas, path);
        if (hasPath && path.Status == NavPathStatus.Complete)
            return (FirstCornerAway(here) ?? goal, false);

        // From the street, walk round to the foot of the right building; from a roof, just go.
        if (
            ground.Y < 1
            && Navigation.SamplePosition(goal.Flat, out var foot, 50)
            && foot.Y < 1
            && Vector3.Distance(here.Flat, foot.Flat) > 12
            && Navigation.FindPath(start, foot, Navigation.AllAreas, path)
        )
            return (FirstCornerAway(here) ?? goal, false);
        return (goal, true);
    }

    Vector3? FirstCornerAway(Vector3 here)
    {
        // The first corner is where the path starts, and corners within 0.8 on the flat count as
        // reached.
        foreach (var corner in path.Corners.Skip(1))
            if ((corner - here).Flat.Length > 0.8f)
                return corner;
        return null;
    }

    void NoticeStall(Vector3 here)
    {
        // Height counts as progress too, so a climb isn't taken for a stall.
        if (Vector3.Distance(here, lastPlace) > 3)
            (lastPlace, lastMoved) = (here, Time.Elapsed);
        if (Time.Elapsed - lastMoved < StallSeconds)
            return;
        // Restarting the clock here leaves four seconds before another detour, longer than the 1.5
        // this one lasts.
        detour = Quaternion.Euler(0, random.Next(360), 0) * Vector3.Forward;
        (lastMoved, detourUntil) = (Time.Elapsed, Time.Elapsed + 1.5f);
        game.Input.Tap(Key.Space);
    }
}
