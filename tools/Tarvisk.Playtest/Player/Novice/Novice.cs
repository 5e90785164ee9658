using Tarvisk.Content;

namespace Tarvisk.Playtest;

/// <summary>
/// Plays as a newcomer does. It knows only what its <see cref="NoviceEyes"/> take in of the screen, a reaction time
/// late, and acts only through its <see cref="NoviceHands"/> on the keys and the mouse: it dodges about half of the
/// blows it sees coming, goes for the enemy or the marker it sees, and looks round for them when it sees neither.
/// </summary>
public sealed class Novice : IPlayer
{
    const float DodgeOdds = 0.5f;

    /// <summary>
    /// Degrees a second that the view sweeps by while looking for something, and when hurt by something unseen: slow
    /// enough for what passes through the view to stay there for a reaction time.
    /// </summary>
    const float SearchSpeed = 90;
    const float HurtSearchSpeed = 120;

    const float EngageRange = 15;
    const float StrikeRange = 5;
    const float SwingFrom = 50;
    const float SwingUntil = 30;
    const float StallSeconds = 4;

    /// <summary>Near enough to a place for its fight or its ring to be about to begin.</summary>
    const float ArrivedWithin = 8;

    /// <summary>How far above the place a flier keeps on his way there, and how near it he comes down.</summary>
    const float CruiseAbove = 8;
    const float LandWithin = 6;

    /// <summary>
    /// How long a flier keeps rising once the wall ahead is no longer in front of him: the roof's edge clears his
    /// middle before his feet, and whoever sinks back then hangs under it.
    /// </summary>
    const float RiseOverEdgeSeconds = 0.6f;

    /// <summary>How far off a detour heads: a way, not a place to land on.</summary>
    const float DetourReach = 20;
    const float SecondsBetweenClicks = 0.6f;

    readonly NoviceEyes eyes;
    readonly NoviceHands hands;
    readonly Random random;
    readonly HashSet<int> answered = [];

    float dodgeUntil;
    float dodgeSide;
    float closest = float.PositiveInfinity;
    float closestAt;
    int stalls;
    float climbUntil;
    Vector3 detour;
    float detourUntil;
    float risingUntil;
    bool isSwinging;
    float nextClick;
    float inTreeSince = float.PositiveInfinity;

    /// <summary>Learnt the first time the hero is seen to hang in the air: holding the jump key flies him.</summary>
    bool canFly;
    bool triedFlying;

    /// <summary>The key that the screen showed for coming down, once seen while hovering.</summary>
    Key? sinkKey;

    public Novice(IPicture screen, ScriptedInput input, int seed)
    {
        eyes = new NoviceEyes(screen);
        hands = new NoviceHands(input, eyes);
        random = new Random(seed);
    }

    static float Now => Time.Real;

    public void Decide()
    {
        eyes.Look();
        hands.FeelTheView();
        hands.LetGoOfTimedHolds();
        if (eyes.IsTapAsked)
            hands.Drum(Key.F, random.NextSingle());
        else if (eyes.IsPlaying)
            Play();
        else
        {
            hands.LetGoAll();
            UseWindow();
        }
    }

    void Play()
    {
        if (eyes.IsHintShown(SwingLesson.HoldHint))
        {
            hands.HoldOnce(Key.Shift);
            hands.HoldForward();
            return;
        }
        if (eyes.IsHintShown(SwingLesson.ReleaseHint))
        {
            hands.LetGoAll();
            return;
        }

        // The hint shows while the zip would land on the car that is being chased.
        if (eyes.IsHintShown(Chase.ZipHint))
            hands.Press(Key.E);

        eyes.TakeInTheFight();
        var hero = eyes.Hero;
        var enemy = eyes.Nearest;
        AnswerWarnings();

        if (Dodge())
        {
            if (enemy is { } aim)
                hands.TurnView(aim.Head - hero);
        }
        else if (enemy is { } near && IsFightable(hero, near.Head))
            Fight(hero, near);
        else if (Goal() is { } goal)
            Travel(hero, goal.Target, goal.IsHeightKnown, goal.IsBelow);
        else if (eyes.RememberedEnemy is { } remembered)
            Travel(hero, remembered);
        else
            LookAround();

        // A hint that names a key is followed, whatever else the hands are doing.
        if (eyes.IsHintShown(Chase.RocketHint))
            hands.Press(Key.X);
    }

    /// <summary>Near enough, and not far above or below; a hovering flier also takes on one he can come down to.</summary>
    bool IsFightable(Vector3 hero, Vector3 head) =>
        (head - hero) is { Flat.Length: < EngageRange, Y: < 7 } way
        && way.Y > (eyes.IsHovering ? -CruiseAbove - 4 : -3)
        && eyes.Pose == HeroPose.Free;

    /// <summary>A place marker first, the newest one; else an alert over an enemy.</summary>
    SeenMarker? Goal()
    {
        SeenMarker? alert = null;
        var markers = eyes.Markers;
        for (var i = markers.Count - 1; i >= 0; i--)
            if (!markers[i].IsAlert)
                return markers[i];
            else
                alert ??= markers[i];
        return alert;
    }

    /// <summary>A warning, once taken in, is answered once, with a dodge or with nothing.</summary>
    void AnswerWarnings()
    {
        // The answer stands while the warning does: an enemy who steps back out of reach and in again with the same
        // "!" still up is the same blow coming, not a new one.
        answered.IntersectWith(eyes.Warnings);
        foreach (var warning in eyes.WarningsInReach)
            if (answered.Add(warning) && random.NextSingle() < DodgeOdds)
                (dodgeUntil, dodgeSide) = (Now + 0.3f, random.Next(2) == 0 ? -90 : 90);
    }

    /// <summary>Steps aside as the evade button is pressed; false once that is done, or if no dodge is due.</summary>
    bool Dodge()
    {
        if (Now >= dodgeUntil)
            return false;
        hands.LetGo(Key.Shift);
        hands.Walk(dodgeSide);
        if (hands.Press(Key.C))
            dodgeUntil = 0;
        return true;
    }

    void Fight(Vector3 hero, SeenEnemy enemy)
    {
        var way = (enemy.Head - hero).Flat;
        var turn = hands.TurnView(way);
        // A flier hovering over the head of the one he fights comes down to him: the thrusters are let go of, and the
        // key that the screen shows for coming down lowers him. Held up there, he is out of every blow, and the enemy
        // waits under him for good. So he does when the attack button is dark, which says no blow starts from up there.
        var isAbove = eyes.IsHovering && (hero.Y > enemy.Head.Y + 0.5f || !eyes.IsLit(Key.MouseLeft));
        if (isAbove)
            hands.LetGo(Key.Space);
        HoldSink(isAbove);
        if (!isAbove)
            hands.LetGo(Key.Shift);
        isSwinging = false;
        hands.Walk(way.Length > 2.2f ? turn : null);
        if (way.Length < StrikeRange && MathF.Abs(turn) < 45)
            Strike();
    }

    void Strike()
    {
        var roll = random.Next(100);
        if (eyes.IsLit(Key.Q, charged: true) && roll < 50)
            hands.Press(Key.Q);
        else if (eyes.IsLit(Key.X) && roll < 15)
            hands.Press(Key.X);
        else if (eyes.IsLit(Key.MouseRight) && roll < 30)
            hands.Press(Key.MouseRight);
        else if (eyes.IsLit(Key.V) && roll < 40)
            hands.Press(Key.V);
        // The zip's picture says it is for getting about; any other on that key is a power to try.
        else if (eyes.IsLit(Key.E) && !eyes.Shows(Key.E, SkillIcons.Zip) && roll < 46)
            hands.Press(Key.E);
        else if (roll < 52 && HeldAt(roll) is var key && eyes.IsLit(key))
            hands.HoldFor(key, 0.6f);
        else if (eyes.IsLit(Key.MouseLeft))
            hands.Press(Key.MouseLeft);
    }

    /// <summary>A few buttons do something else when held down, as their tutorial says.</summary>
    static Key HeldAt(int roll) =>
        roll switch
        {
            < 48 => Key.X,
            < 49 => Key.C,
            < 50 => Key.V,
            < 51 => Key.MouseRight,
            _ => Key.MouseLeft,
        };

    /// <param name="isHeightKnown">Whether the screen shows how high the goal is.</param>
    /// <param name="isBelow">Whether its marker points down out of the picture.</param>
    void Travel(Vector3 hero, Vector3 goal, bool isHeightKnown = true, bool isBelow = false)
    {
        var way = (goal - hero).Flat;
        var rise = goal.Y - hero.Y;
        NoticeStall(way.Length);
        if (Now < detourUntil)
            (way, rise) = (detour, 0);
        var isClimbing = rise > 2 || Now < climbUntil;
        var turn = hands.TurnView(way);
        canFly |= eyes.IsHovering;
        if (canFly)
        {
            Fly(hero, goal, way, turn, isHeightKnown, isBelow);
            return;
        }

        switch (eyes.Pose)
        {
            case HeroPose.OnWall when isClimbing:
                hands.Walk(0);
                hands.HoldOnce(Key.Shift);
                return;
            // A run along a wall goes on while a direction is held, until the swing button jumps the hero off.
            case HeroPose.OnWall:
                hands.LetGo(Key.Shift);
                hands.Walk(null);
                hands.Press(Key.Shift);
                return;
            case HeroPose.Perched:
                hands.Press(Key.Space);
                return;
        }

        hands.Walk(turn);
        var isWallAhead = eyes.IsWallAhead(way);
        // A swing is let go of before a wall: swung into, the wall catches the hero as they land.
        isSwinging = way.Length > (isSwinging ? SwingUntil : SwingFrom) && MathF.Abs(turn) < 35 && !isWallAhead;
        var climbs = (rise > 3 && way.Length < 25 || Now < climbUntil) && isWallAhead;
        if (isSwinging || climbs)
            hands.HoldOnce(Key.Shift);
        else
            hands.LetGo(Key.Shift);
    }

    /// <summary>
    /// Up on the jump key while the place is above or a wall ahead, and until over its edge; across, and down on the
    /// key shown for it near the place. A place whose marker is at the screen's edge shows no height: he keeps his own
    /// for it, and comes down while its arrow points down under him.
    /// </summary>
    void Fly(Vector3 hero, Vector3 goal, Vector3 way, float turn, bool isHeightKnown, bool isBelow)
    {
        var near = way.Length < LandWithin;
        if (!near && eyes.IsWallAhead(way))
            risingUntil = Now + RiseOverEdgeSeconds;
        var rise = !near && (isHeightKnown && hero.Y < goal.Y + CruiseAbove - 0.5f || Now < risingUntil);
        hands.Walk(way.Length > 1 ? turn : null);
        if (rise)
            hands.HoldOnce(Key.Space);
        else
            hands.LetGo(Key.Space);
        var isHigh = isHeightKnown ? hero.Y > goal.Y + CruiseAbove + 1 : isBelow;
        HoldSink(eyes.IsHovering && !rise && (near || isHigh));
    }

    /// <summary>Holds the key that the screen showed for coming down, or lets it go; before it has shown one, none.</summary>
    void HoldSink(bool down)
    {
        if (eyes.IsHovering && eyes.KeyShowing(SkillIcons.Sink) is { } shown)
            sinkKey = shown;
        if (sinkKey is not { } key)
            return;
        if (down)
            hands.HoldOnce(key);
        else
            hands.LetGo(key);
    }

    /// <summary>
    /// Gets no nearer for a while: something stands in the way. The first time, go up and over it; the next, try
    /// another way for a moment; and so on by turns.
    /// </summary>
    void NoticeStall(float distance)
    {
        if (distance < closest - 3 || distance > closest + 30)
            (closest, closestAt) = (distance, Now);
        if (Now - closestAt < StallSeconds || distance < ArrivedWithin)
            return;
        (closest, closestAt) = (distance, Now);
        // A hero without a swing, with no button on its key, is tried once on the jump key held down, in case he flies.
        if (!eyes.HasButton(Key.Shift) && !triedFlying)
            triedFlying = hands.HoldFor(Key.Space, 1.5f);
        else if (stalls++ % 2 == 0)
            climbUntil = Now + 8;
        else
        {
            detour = Quaternion.Euler(0, random.Next(360), 0) * Vector3.Forward * DetourReach;
            detourUntil = Now + 2.5f;
            hands.Press(Key.Space);
        }
    }

    /// <summary>Nothing in sight: turn round to find what hit the hero, or to find a marker.</summary>
    void LookAround()
    {
        // A flier who sees nothing stays where he is, and never climbs away looking.
        if (canFly)
            hands.LetGo(Key.Space);
        hands.LetGo(Key.Shift);
        hands.Walk(null);
        hands.TurnView(
            Quaternion.Euler(0, eyes.ViewHeading + 90, 0) * Vector3.Forward,
            eyes.IsHurtLately ? HurtSearchSpeed : SearchSpeed
        );
    }

    void UseWindow()
    {
        inTreeSince = eyes.IsSkillTreeShown ? MathF.Min(inTreeSince, Now) : float.PositiveInfinity;
        if (Now < nextClick)
            return;
        nextClick = Now + SecondsBetweenClicks;
        if (Now - inTreeSince > 8)
            hands.Tap(Key.Escape);
        else if (eyes.WindowButtons is [_, ..] buttons)
            hands.Click(buttons[random.Next(buttons.Count)]);
    }
}
