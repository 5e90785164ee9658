using Tarvisk.Content;

namespace Tarvisk.Playtest;

/// <summary>
/// Plays as a newcomer does. It knows only <see cref="IPicture"/>, what the screen shows, and acts only through the
/// keys and the mouse: it takes in whatever comes onto the screen a reaction time late, dodges about half of the blows
/// it sees coming, presses a few buttons a second, and turns the view no faster than a hand moves a mouse.
/// </summary>
public sealed class Novice(IPicture screen, ScriptedInput input, int seed) : IPlayer
{
    const float DodgeOdds = 0.5f;
    const float SecondsBetweenPresses = 0.25f;

    /// <summary>A finger drums faster on one key that the screen asks to be tapped, about five times a second.</summary>
    const float SecondsBetweenTaps = 0.19f;

    /// <summary>Degrees a second that a hand turns the view by; it slows as the aim closes in.</summary>
    const float TurnSpeed = 240;

    /// <summary>
    /// Degrees a second that the view sweeps by while looking for something, and when hurt by something unseen: slow
    /// enough for what passes through the view to stay there for a reaction time.
    /// </summary>
    const float SearchSpeed = 90;
    const float HurtSearchSpeed = 120;

    /// <summary>How near, in metres, an enemy with a warning must be for its blow to be seen coming.</summary>
    const float Reach = 4;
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

    /// <summary>Stands for all the laser sights on the hero, which are one warning however many there are.</summary>
    const int Laser = int.MinValue;

    readonly Noticed picture = new(screen, static () => Time.Real);
    readonly Random random = new(seed);
    readonly HashSet<int> answered = [];
    readonly HashSet<int> warnedNow = [];
    readonly HashSet<Key> held = [];

    /// <summary>The keys held down for a while, and when each is let go: every hand lets go on its own time.</summary>
    readonly Dictionary<Key, float> heldUntil = [];

    float lastPress = float.NegativeInfinity;
    float dodgeUntil;
    float dodgeSide;
    float degreesPerPixel = 0.15f;
    float lastHeading;
    float lastPixels;
    Vector3? lastSeen;
    float lastSeenAt = float.NegativeInfinity;
    float lastHealth = 1;
    float hurtAt = float.NegativeInfinity;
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

    static float Now => Time.Real;

    public void Decide()
    {
        picture.Look();
        TurnView(null);
        LetGoOfTimedHolds();
        if (picture.IsTapAsked)
            Drum(Key.F);
        else if (picture.IsPlaying)
            Play();
        else
        {
            LetGoAll();
            UseWindow();
        }
    }

    void Play()
    {
        if (picture.IsHintShown(SwingLesson.HoldHint))
        {
            HoldOnce(Key.Shift);
            input.Set(Key.W, true);
            return;
        }
        if (picture.IsHintShown(SwingLesson.ReleaseHint))
        {
            LetGoAll();
            return;
        }

        // The hint shows while the zip would land on the car that is being chased.
        if (picture.IsHintShown(Chase.ZipHint))
            Press(Key.E);

        var hero = picture.Hero;
        NoticeHurt();
        var enemy = Nearest(hero);
        if (enemy is { } seen)
            (lastSeen, lastSeenAt) = (seen.Head, Now);
        WatchWarnings(hero);

        if (Dodge())
        {
            if (enemy is { } aim)
                TurnView(aim.Head - hero);
        }
        else if (enemy is { } near && IsFightable(hero, near.Head))
            Fight(hero, near);
        else if (Goal() is { } goal)
            Travel(hero, goal);
        else if (lastSeen is { } remembered && Now - lastSeenAt < 4)
            Travel(hero, remembered);
        else
            LookAround();

        // A hint that names a key is followed, whatever else the hands are doing.
        if (picture.IsHintShown(Chase.RocketHint))
            Press(Key.X);
    }

    SeenEnemy? Nearest(Vector3 hero)
    {
        SeenEnemy? nearest = null;
        foreach (var enemy in picture.Enemies)
            if (nearest is not { } best || Flat(enemy.Head - hero) < Flat(best.Head - hero))
                nearest = enemy;
        return nearest;
    }

    bool IsFightable(Vector3 hero, Vector3 head) =>
        (head - hero) is { Flat.Length: < EngageRange, Y: > -3 and < 7 } && picture.Pose == HeroPose.Free;

    /// <summary>A place marker first, the newest one; else an alert over an enemy.</summary>
    Vector3? Goal()
    {
        Vector3? alert = null;
        var markers = picture.Markers;
        for (var i = markers.Count - 1; i >= 0; i--)
            if (!markers[i].IsAlert)
                return markers[i].Target;
            else
                alert ??= markers[i].Target;
        return alert;
    }

    void NoticeHurt()
    {
        var health = picture.HeroHealth;
        if (health < lastHealth - 0.001f)
            hurtAt = Now;
        lastHealth = health;
    }

    /// <summary>A warning, once taken in, is answered once, with a dodge or with nothing.</summary>
    void WatchWarnings(Vector3 hero)
    {
        // The answer stands while the warning does: an enemy who steps back out of reach and in again with the same
        // "!" still up is the same blow coming, not a new one.
        warnedNow.Clear();
        foreach (var enemy in picture.Enemies)
            if (enemy.IsWarning)
                warnedNow.Add(enemy.Id);
        var lasers = picture.LasersOnHero > 0;
        if (lasers)
            warnedNow.Add(Laser);
        answered.IntersectWith(warnedNow);
        foreach (var enemy in picture.Enemies)
            if (enemy.IsWarning && Flat(enemy.Head - hero) < Reach)
                Answer(enemy.Id);
        if (lasers)
            Answer(Laser);
    }

    void Answer(int id)
    {
        if (answered.Add(id) && random.NextSingle() < DodgeOdds)
            (dodgeUntil, dodgeSide) = (Now + 0.3f, random.Next(2) == 0 ? -90 : 90);
    }

    /// <summary>Steps aside as the evade button is pressed; false once that is done, or if no dodge is due.</summary>
    bool Dodge()
    {
        if (Now >= dodgeUntil)
            return false;
        LetGo(Key.Shift);
        input.Walk(dodgeSide);
        if (Press(Key.C))
            dodgeUntil = 0;
        return true;
    }

    void Fight(Vector3 hero, SeenEnemy enemy)
    {
        var way = (enemy.Head - hero).Flat;
        var turn = TurnView(way);
        // A flier hovering over the head of the one he fights comes down to him: the thrusters are let go of, and the
        // swing key lowers him. Held up there, he is out of every blow, and the enemy waits under him for good.
        if (picture.IsHovering && hero.Y > enemy.Head.Y + 0.5f)
        {
            LetGo(Key.Space);
            HoldOnce(Key.Shift);
        }
        else
            LetGo(Key.Shift);
        isSwinging = false;
        input.Walk(way.Length > 2.2f ? turn : null);
        if (way.Length < StrikeRange && MathF.Abs(turn) < 45)
            Strike();
    }

    void Strike()
    {
        var buttons = picture.Buttons;
        var roll = random.Next(100);
        if (Lit(buttons, Key.Q, charged: true) && roll < 50)
            Press(Key.Q);
        else if (Lit(buttons, Key.X) && roll < 15)
            Press(Key.X);
        else if (Lit(buttons, Key.MouseRight) && roll < 30)
            Press(Key.MouseRight);
        else if (Lit(buttons, Key.V) && roll < 40)
            Press(Key.V);
        // The zip's picture says it is for getting about; any other on that key is a power to try.
        else if (Lit(buttons, Key.E) && !Shows(buttons, Key.E, SkillIcons.Zip) && roll < 46)
            Press(Key.E);
        else if (roll < 52 && HeldAt(roll) is var key && Lit(buttons, key))
            HoldFor(key, 0.6f);
        else if (Lit(buttons, Key.MouseLeft))
            Press(Key.MouseLeft);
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

    static bool Lit(IReadOnlyList<SeenButton> buttons, Key key, bool charged = false)
    {
        foreach (var button in buttons)
            if (button.Key == key && button.IsLit && (!charged || button.Charge >= 0.999f))
                return true;
        return false;
    }

    static bool Shows(IReadOnlyList<SeenButton> buttons, Key key, Sprite icon)
    {
        foreach (var button in buttons)
            if (button.Key == key && button.Icon == icon)
                return true;
        return false;
    }

    void Travel(Vector3 hero, Vector3 goal)
    {
        var way = (goal - hero).Flat;
        var rise = goal.Y - hero.Y;
        NoticeStall(way.Length);
        if (Now < detourUntil)
            (way, rise) = (detour, 0);
        var isClimbing = rise > 2 || Now < climbUntil;
        var turn = TurnView(way);
        canFly |= picture.IsHovering;
        if (canFly)
        {
            Fly(hero, goal, way, turn);
            return;
        }

        switch (picture.Pose)
        {
            case HeroPose.OnWall when isClimbing:
                input.Walk(0);
                HoldOnce(Key.Shift);
                return;
            // A run along a wall goes on while a direction is held, until the swing button jumps the hero off.
            case HeroPose.OnWall:
                LetGo(Key.Shift);
                input.Walk(null);
                Press(Key.Shift);
                return;
            case HeroPose.Perched:
                Press(Key.Space);
                return;
        }

        input.Walk(turn);
        var isWallAhead = picture.IsWallAhead(way);
        // A swing is let go of before a wall: swung into, the wall catches the hero as they land.
        isSwinging = way.Length > (isSwinging ? SwingUntil : SwingFrom) && MathF.Abs(turn) < 35 && !isWallAhead;
        var climbs = (rise > 3 && way.Length < 25 || Now < climbUntil) && isWallAhead;
        if (isSwinging || climbs)
            HoldOnce(Key.Shift);
        else
            LetGo(Key.Shift);
    }

    /// <summary>
    /// Up on the jump key while the place is above or a wall ahead, and until over its edge; across, and down with the
    /// swing key near it.
    /// </summary>
    void Fly(Vector3 hero, Vector3 goal, Vector3 way, float turn)
    {
        var near = way.Length < LandWithin;
        if (!near && picture.IsWallAhead(way))
            risingUntil = Now + RiseOverEdgeSeconds;
        var rise = !near && (hero.Y < goal.Y + CruiseAbove - 0.5f || Now < risingUntil);
        input.Walk(way.Length > 1 ? turn : null);
        if (rise)
            HoldOnce(Key.Space);
        else
            LetGo(Key.Space);
        if (picture.IsHovering && !rise && (near || hero.Y > goal.Y + CruiseAbove + 1))
            HoldOnce(Key.Shift);
        else
            LetGo(Key.Shift);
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
        // A hero without a swing is tried once on the jump key held down, in case he flies.
        if (!CanSwing() && !triedFlying)
            triedFlying = HoldFor(Key.Space, 1.5f);
        else if (stalls++ % 2 == 0)
            climbUntil = Now + 8;
        else
        {
            detour = Quaternion.Euler(0, random.Next(360), 0) * Vector3.Forward * DetourReach;
            detourUntil = Now + 2.5f;
            Press(Key.Space);
        }
    }

    /// <summary>Nothing in sight: turn round to find what hit the hero, or to find a marker.</summary>
    void LookAround()
    {
        LetGo(Key.Shift);
        input.Walk(null);
        var isHurt = Now - hurtAt < 2;
        TurnView(
            Quaternion.Euler(0, picture.ViewHeading + 90, 0) * Vector3.Forward,
            isHurt ? HurtSearchSpeed : SearchSpeed
        );
    }

    /// <summary>
    /// Moves the mouse toward a heading at a hand's speed, and gives the degrees still to turn. How far a pixel turns
    /// the view is learnt from what the last movement did, as a player gets the feel of a new mouse.
    /// </summary>
    float TurnView(Vector3? direction, float speed = TurnSpeed)
    {
        var heading = picture.ViewHeading;
        if (direction is null)
        {
            var turned = Maths.DeltaAngle(lastHeading, heading);
            if (MathF.Abs(lastPixels) > 2 && MathF.Abs(turned) > 0.05f && MathF.Sign(turned) == MathF.Sign(lastPixels))
                degreesPerPixel = Maths.Clamp(Maths.Lerp(degreesPerPixel, turned / lastPixels, 0.1f), 0.02f, 1);
            (lastHeading, lastPixels) = (heading, 0);
            return 0;
        }
        var turn = Maths.DeltaAngle(heading, direction.Value.Heading);
        var most = speed * Time.UnscaledDelta;
        var step = Maths.Clamp(turn / 2, -most, most);
        lastPixels = step / degreesPerPixel;
        input.MoveMouse(new Vector2(lastPixels, 0));
        return turn;
    }

    /// <summary>A tap, if the hand is free: a player presses no more than four buttons a second.</summary>
    bool Press(Key key)
    {
        if (Now - lastPress < SecondsBetweenPresses)
            return false;
        lastPress = Now;
        input.Tap(key);
        return true;
    }

    void Drum(Key key)
    {
        LetGoAll();
        if (Now - lastPress < SecondsBetweenTaps * (0.9f + 0.2f * random.NextSingle()))
            return;
        lastPress = Now;
        input.Tap(key);
    }

    /// <summary>Holds a key down; putting it down is a press, keeping it there is not.</summary>
    void HoldOnce(Key key)
    {
        if (held.Contains(key) || Now - lastPress < SecondsBetweenPresses)
            return;
        lastPress = Now;
        held.Add(key);
        input.Press(key);
    }

    /// <summary>Holds a key down for a while; <see cref="LetGoOfTimedHolds"/> lets it go when its time is up.</summary>
    bool HoldFor(Key key, float seconds)
    {
        if (held.Contains(key) || Now - lastPress < SecondsBetweenPresses)
            return false;
        HoldOnce(key);
        heldUntil[key] = Now + seconds;
        return true;
    }

    void LetGoOfTimedHolds()
    {
        foreach (var (key, until) in heldUntil)
            if (Now >= until)
                LetGo(key);
    }

    void LetGo(Key key)
    {
        held.Remove(key);
        heldUntil.Remove(key);
        input.Release(key);
    }

    void LetGoAll()
    {
        held.Clear();
        heldUntil.Clear();
        input.ReleaseAll();
    }

    void UseWindow()
    {
        inTreeSince = picture.IsSkillTreeShown ? MathF.Min(inTreeSince, Now) : float.PositiveInfinity;
        if (Now < nextClick)
            return;
        nextClick = Now + SecondsBetweenClicks;
        if (Now - inTreeSince > 8)
            input.Tap(Key.Escape);
        else if (picture.WindowButtons is [_, ..] buttons)
            input.Click(buttons[random.Next(buttons.Count)]);
    }

    /// <summary>Whether the screen has a button on the swing key.</summary>
    bool CanSwing()
    {
        foreach (var button in picture.Buttons)
            if (button.Key == Key.Shift)
                return true;
        return false;
    }

    static float Flat(Vector3 way) => way.Flat.Length;
}
