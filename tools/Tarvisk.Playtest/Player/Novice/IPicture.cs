namespace Tarvisk.Playtest;

/// <summary>
/// All that the novice knows of the game: what a person sees on the screen, read from what is drawn. It holds no
/// skill's state, no enemy's intent and no value that the picture does not show.
/// </summary>
public interface IPicture
{
    /// <summary>Whether the battle is on the screen with the cursor hidden, so that the keys move the hero.</summary>
    bool IsPlaying { get; }

    /// <summary>Where the hero stands, as drawn.</summary>
    Vector3 Hero { get; }

    /// <summary>The hero's health bar in the corner, from 0 to 1.</summary>
    float HeroHealth { get; }

    /// <summary>The hero is drawn running on a wall, or crouched on a pole.</summary>
    HeroPose Pose { get; }

    /// <summary>The hero is drawn hanging in the air on his thrusters.</summary>
    bool IsHovering { get; }

    /// <summary>The heading in which the view looks, in degrees.</summary>
    float ViewHeading { get; }

    /// <summary>The enemies whose health bars are on the screen.</summary>
    IReadOnlyList<SeenEnemy> Enemies { get; }

    /// <summary>The laser sights, some of whose beam is in the view, that end on the hero or pass close by.</summary>
    int LasersOnHero { get; }

    /// <summary>Where the markers point: mission markers, and alerts over enemies.</summary>
    IReadOnlyList<SeenMarker> Markers { get; }

    /// <summary>The skill buttons on the screen, as drawn: their key, whether they are lit, and their charge ring.</summary>
    IReadOnlyList<SeenButton> Buttons { get; }

    /// <summary>The buttons of the windows over the battle or between levels, where a click would reach them.</summary>
    IReadOnlyList<Vector2> WindowButtons { get; }

    /// <summary>Whether a hint of a lesson, by its name, is on the screen.</summary>
    bool IsHintShown(string hint);

    /// <summary>Whether a quick-time button is on the screen, asking for fast taps on its key.</summary>
    bool IsTapAsked { get; }

    /// <summary>Whether the skill tree is on the screen.</summary>
    bool IsSkillTreeShown { get; }

    /// <summary>Whether the picture shows a wall right in front of the hero in that direction.</summary>
    bool IsWallAhead(Vector3 direction);
}

public enum HeroPose
{
    Free,
    OnWall,
    Perched,
}

/// <param name="Id">Tells the same bar from frame to frame.</param>
/// <param name="Head">Where its bar hangs.</param>
/// <param name="IsWarning">The "!" over its bar.</param>
public readonly record struct SeenEnemy(int Id, Vector3 Head, bool IsWarning, float Health);

/// <param name="Id">Tells the same marker from frame to frame.</param>
/// <param name="Target">Where the marker says its place is, as far as the screen tells.</param>
/// <param name="IsAlert">An alert over an enemy, not a place to go.</param>
/// <param name="IsHeightKnown">Drawn on its place, so that how high it is shows; at the edge it does not.</param>
/// <param name="IsBelow">At the bottom edge, pointing down out of the picture.</param>
public readonly record struct SeenMarker(
    int Id,
    Vector3 Target,
    bool IsAlert,
    bool IsHeightKnown = true,
    bool IsBelow = false
);

/// <param name="IsLit">Lit, with no cooldown shade over it.</param>
/// <param name="Charge">How far its ring has filled, for a button that has one.</param>
/// <param name="Icon">The picture on it.</param>
public readonly record struct SeenButton(Key Key, bool IsLit, float? Charge, Sprite? Icon = null);
