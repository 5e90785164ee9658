namespace Tarvisk.Playtest;

/// <summary>
/// What a person has taken in of the picture: each thing that comes onto the screen (a hint, a prompt, a marker, an
/// enemy, his warning, a laser, a lit button, a window's button, a change of the hero's pose) is known only once it
/// has been there for a reaction time, and forgotten as soon as it goes. What stays on the screen, as the hero, his
/// bar and the view, is followed as it moves.
/// </summary>
/// <remarks>
/// The whole screen is looked at once a frame, by <see cref="Look"/>, so that a thing is timed from when it appeared
/// whether or not the player was minding it. A hint is looked for from the first time it is asked about.
/// </remarks>
public sealed class Noticed(IPicture screen, Func<float> clock) : IPicture
{
    public const float ReactionSeconds = 0.45f;

    /// <summary>A thing gone from the screen for longer than this is new when it comes back.</summary>
    const float Blink = 0.1f;

    enum Thing
    {
        Playing,
        TapAsked,
        SkillTree,
        Pose,
        Hovering,
        Enemy,
        Warning,
        Laser,
        Marker,
        Lit,
        WindowButton,
        Hint,
    }

    readonly record struct Sighting(Thing Kind, int Id, string? Name = null);

    readonly Dictionary<Sighting, (float Since, float Last)> sightings = [];
    readonly List<Sighting> gone = [];
    readonly List<string> hints = [];
    readonly HashSet<string> hintsKnown = [];
    readonly List<SeenEnemy> enemies = [];
    readonly List<SeenMarker> markers = [];
    readonly List<SeenButton> buttons = [];
    readonly List<Vector2> windowButtons = [];
    float now;
    float lastSweep;
    bool isPlaying;
    bool isTapAsked;
    bool isSkillTreeShown;
    HeroPose pose;
    bool isHovering;
    int lasers;

    public bool IsPlaying => isPlaying;
    public Vector3 Hero => screen.Hero;
    public float HeroHealth => screen.HeroHealth;
    public HeroPose Pose => pose;
    public bool IsHovering => isHovering;
    public float ViewHeading => screen.ViewHeading;
    public IReadOnlyList<SeenEnemy> Enemies => enemies;
    public int LasersOnHero => lasers;
    public IReadOnlyList<SeenMarker> Markers => markers;
    public IReadOnlyList<SeenButton> Buttons => buttons;
    public IReadOnlyList<Vector2> WindowButtons => windowButtons;
    public bool IsTapAsked => isTapAsked;
    public bool IsSkillTreeShown => isSkillTreeShown;

    public bool IsHintShown(string hint)
    {
        if (!hints.Contains(hint))
        {
            hints.Add(hint);
            if (screen.IsHintShown(hint))
                Knows(new(Thing.Hint, 0, hint));
        }
        return hintsKnown.Contains(hint);
    }

    public bool IsWallAhead(Vector3 direction) => screen.IsWallAhead(direction);

    /// <summary>Takes in the screen of this frame.</summary>
    public void Look()
    {
        now = clock();
        isPlaying = screen.IsPlaying && Knows(new(Thing.Playing, 0));
        isTapAsked = screen.IsTapAsked && Knows(new(Thing.TapAsked, 0));
        isSkillTreeShown = screen.IsSkillTreeShown && Knows(new(Thing.SkillTree, 0));
        if (screen.Pose is var shownPose && shownPose != pose && Knows(new(Thing.Pose, (int)shownPose)))
            pose = shownPose;
        if (screen.IsHovering != isHovering && Knows(new(Thing.Hovering, isHovering ? 0 : 1)))
            isHovering = !isHovering;
        lasers = screen.LasersOnHero is > 0 and var shown && Knows(new(Thing.Laser, 0)) ? shown : 0;

        enemies.Clear();
        // An enemy who comes into sight with his warning up is taken in with it, in one reaction time.
        foreach (var enemy in screen.Enemies)
        {
            var isWarning = enemy.IsWarning && Knows(new(Thing.Warning, enemy.Id));
            if (Knows(new(Thing.Enemy, enemy.Id)))
                enemies.Add(enemy with { IsWarning = isWarning });
        }
        markers.Clear();
        foreach (var marker in screen.Markers)
            if (Knows(new(Thing.Marker, marker.Id)))
                markers.Add(marker);
        buttons.Clear();
        foreach (var button in screen.Buttons)
            buttons.Add(button with { IsLit = button.IsLit && Knows(new(Thing.Lit, (int)button.Key)) });
        windowButtons.Clear();
        foreach (var button in screen.WindowButtons)
            if (Knows(new(Thing.WindowButton, Maths.RoundToInt(button.X) * 8192 + Maths.RoundToInt(button.Y))))
                windowButtons.Add(button);
        hintsKnown.Clear();
        foreach (var hint in hints)
            if (screen.IsHintShown(hint) && Knows(new(Thing.Hint, 0, hint)))
                hintsKnown.Add(hint);

        ForgetWhatWent();
    }

    /// <summary>Whether a thing on the screen now has been there, without a break, for a reaction time.</summary>
    bool Knows(Sighting thing)
    {
        var since = sightings.TryGetValue(thing, out var seen) && now - seen.Last <= Blink ? seen.Since : now;
        sightings[thing] = (since, now);
        return now - since >= ReactionSeconds;
    }

    void ForgetWhatWent()
    {
        if (now - lastSweep < 1)
            return;
        lastSweep = now;
        foreach (var (thing, seen) in sightings)
            if (now - seen.Last > Blink)
                gone.Add(thing);
        foreach (var thing in gone)
            sightings.Remove(thing);
        gone.Clear();
    }
}
