namespace Tarvisk.Playtest;

/// <summary>
/// What the novice sees: the screen as it has <see cref="Noticed"/> it, a reaction time late, and what it makes of that
/// in a fight: which enemy is nearest, where the last one was seen, whether the hero was just hurt, and which warnings
/// are up and which of them within reach. It is all that the novice's choices read.
/// </summary>
public sealed class NoviceEyes(IPicture screen)
{
    /// <summary>How near, in metres, an enemy with a warning must be for its blow to be seen coming.</summary>
    const float Reach = 4;

    /// <summary>How long an enemy gone from sight is still remembered where he was last seen.</summary>
    const float RememberedFor = 4;

    /// <summary>How long a drop of the hero's bar is still in mind.</summary>
    const float HurtFor = 2;

    /// <summary>Stands for all the laser sights on the hero, which are one warning however many there are.</summary>
    const int Laser = int.MinValue;

    readonly Noticed picture = new(screen, static () => Time.Real);
    readonly HashSet<int> warnings = [];
    readonly List<int> warningsInReach = [];
    Vector3 hero;
    SeenEnemy? nearest;
    Vector3? lastSeen;
    float lastSeenAt = float.NegativeInfinity;
    float lastHealth = 1;
    float hurtAt = float.NegativeInfinity;

    static float Now => Time.Real;

    public bool IsPlaying => picture.IsPlaying;
    public bool IsTapAsked => picture.IsTapAsked;
    public bool IsSkillTreeShown => picture.IsSkillTreeShown;
    public HeroPose Pose => picture.Pose;
    public bool IsHovering => picture.IsHovering;
    public float ViewHeading => picture.ViewHeading;
    public IReadOnlyList<SeenMarker> Markers => picture.Markers;
    public IReadOnlyList<Vector2> WindowButtons => picture.WindowButtons;

    public bool IsHintShown(string hint) => picture.IsHintShown(hint);

    public bool IsWallAhead(Vector3 direction) => picture.IsWallAhead(direction);

    /// <summary>Where the hero stood when the fight was last taken in.</summary>
    public Vector3 Hero => hero;

    /// <summary>The enemy nearest the hero on the ground, among those taken in.</summary>
    public SeenEnemy? Nearest => nearest;

    /// <summary>Where an enemy was last seen, while that is still in mind.</summary>
    public Vector3? RememberedEnemy =>
        lastSeen is { } remembered && Now - lastSeenAt < RememberedFor ? remembered : null;

    /// <summary>Whether the hero's bar dropped a moment ago, by whatever hit him.</summary>
    public bool IsHurtLately => Now - hurtAt < HurtFor;

    /// <summary>The warnings up now, an enemy's by his bar and all the lasers on the hero as one.</summary>
    public IReadOnlySet<int> Warnings => warnings;

    /// <summary>Those of <see cref="Warnings"/> whose blow is seen coming: an enemy's within reach, then the lasers'.</summary>
    public IReadOnlyList<int> WarningsInReach => warningsInReach;

    /// <summary>Takes in the screen of this frame; a person looks at the whole of it whether minding it or not.</summary>
    public void Look() => picture.Look();

    /// <summary>
    /// Takes in the fight on the screen: the hero, his bar, the enemies and their warnings. Asked on the frames the
    /// novice plays, so that a drop of the bar is told against the last of them.
    /// </summary>
    public void TakeInTheFight()
    {
        hero = picture.Hero;
        var health = picture.HeroHealth;
        if (health < lastHealth - 0.001f)
            hurtAt = Now;
        lastHealth = health;

        nearest = null;
        foreach (var enemy in picture.Enemies)
            if (nearest is not { } best || Flat(enemy.Head - hero) < Flat(best.Head - hero))
                nearest = enemy;
        if (nearest is { } seen)
            (lastSeen, lastSeenAt) = (seen.Head, Now);

        warnings.Clear();
        warningsInReach.Clear();
        foreach (var enemy in picture.Enemies)
            if (enemy.IsWarning)
                warnings.Add(enemy.Id);
        var lasers = picture.LasersOnHero > 0;
        if (lasers)
            warnings.Add(Laser);
        foreach (var enemy in picture.Enemies)
            if (enemy.IsWarning && Flat(enemy.Head - hero) < Reach)
                warningsInReach.Add(enemy.Id);
        if (lasers)
            warningsInReach.Add(Laser);
    }

    /// <summary>Whether a skill button on that key is lit, and with <paramref name="charged"/> its ring full.</summary>
    public bool IsLit(Key key, bool charged = false)
    {
        foreach (var button in picture.Buttons)
            if (button.Key == key && button.IsLit && (!charged || button.Charge >= 0.999f))
                return true;
        return false;
    }

    /// <summary>Whether a skill button on that key shows that picture.</summary>
    public bool Shows(Key key, Sprite icon)
    {
        foreach (var button in picture.Buttons)
            if (button.Key == key && button.Icon == icon)
                return true;
        return false;
    }

    /// <summary>The key of the skill button that shows that picture, if one is up.</summary>
    public Key? KeyShowing(Sprite icon)
    {
        foreach (var button in picture.Buttons)
            if (button.Icon == icon)
                return button.Key;
        return null;
    }

    /// <summary>Whether the screen has a skill button on that key, lit or not.</summary>
    public bool HasButton(Key key)
    {
        foreach (var button in picture.Buttons)
            if (button.Key == key)
                return true;
        return false;
    }

    static float Flat(Vector3 way) => way.Flat.Length;
}
