using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>
/// How long the hero was out of the camera's sight in fights. Rays go from the lens to seven points of the body in the
/// picture; what they meet hides a point unless it is drawn thinned out there: a figure in the way, or a prop that gives
/// way.
/// </summary>
public sealed class SightWatch(GameSession game)
{
    /// <summary>A body of which fewer points can be seen is lost to the eye.</summary>
    const int FewestSeen = 3;

    /// <summary>Below this share of its pixels, a prop that gives way no longer hides anything.</summary>
    const float KeptToHide = 0.5f;

    /// <summary>The points of the body that the rays go to.</summary>
    public static readonly HumanBone[] Points =
    [
        HumanBone.Head,
        HumanBone.Chest,
        HumanBone.Hips,
        HumanBone.LeftHand,
        HumanBone.RightHand,
        HumanBone.LeftFoot,
        HumanBone.RightFoot,
    ];

    static readonly LayerMask InTheWay =
        CityLayers.Blocking | LayerMask.Of(UnitUtils.EnemyLayerName, UnitUtils.SkillLayerName, "DestroyableObject");

    readonly RayHit[] hits = new RayHit[16];
    float streak;
    string cause = "";

    /// <summary>Real seconds that the hero has been hidden at one go until now; 0 while seen.</summary>
    public float Streak => streak;

    /// <summary>Real seconds hidden since this was last asked.</summary>
    public float HiddenSeconds { get; private set; }

    /// <summary>The longest the hero has been hidden at one go, in real seconds, since this was last asked.</summary>
    public float LongestHidden { get; private set; }

    /// <summary>What hid the hero when that began: a blink, the edge of the picture, or the name of what stood in the way.</summary>
    public string LongestCause { get; private set; } = "";

    /// <summary>Call once a frame.</summary>
    public void Watch()
    {
        var hero = game.Hero;
        if (
            game.State is not GameLoopState
            || !hero.Exists()
            || !hero.State.IsBattle
            || hero.Health.CurrentHp <= 0
            || Camera.Main is not { } camera
            || Sees(camera, hero)
        )
        {
            streak = 0;
            return;
        }
        HiddenSeconds += Time.UnscaledDelta;
        if ((streak += Time.UnscaledDelta) > LongestHidden)
            (LongestHidden, LongestCause) = (streak, cause);
    }

    public (float Hidden, float Longest, string Cause) Take()
    {
        var taken = (HiddenSeconds, LongestHidden, LongestCause);
        (HiddenSeconds, LongestHidden, LongestCause) = (0, 0, "");
        return taken;
    }

    bool Sees(Camera camera, IUnit hero)
    {
        // A body that blinks or has been switched off is out of sight wherever it stands.
        if (hero.Animator.SelectedSkin is not { Enabled: true, Owner.ActiveInHierarchy: true })
            return Blame("a blink");
        var eye = camera.Transform.Position;
        var seen = 0;
        foreach (var bone in Points)
            if (
                hero.Animator.GetBone(bone) is { } point
                && Clear(camera, hero, eye, point.Position)
                && ++seen >= FewestSeen
            )
                return true;
        return false;
    }

    bool Clear(Camera camera, IUnit hero, Vector3 eye, Vector3 point)
    {
        if (camera.WorldToViewport(point) is not { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 })
            return Blame("the edge of the picture");
        var way = point - eye;
        var count = Physics.Raycast(eye, way.Normalized, hits, way.Length, InTheWay, triggers: false);
        for (var i = 0; i < count; i++)
            if (Hides(camera, hero, hits[i], way.Length))
                return Blame(hits[i].Owner.Name);
        return true;
    }

    // Only the start of a streak is kept, so that the name costs nothing while the hero stays hidden.
    bool Blame(string what)
    {
        if (streak == 0)
            cause = what;
        return false;
    }

    /// <summary>
    /// How many of the body's points in the picture something among <paramref name="inTheWay"/> hides from the lens,
    /// by the same rules as the watch's own: what gives way, or is drawn thinned out, hides nothing.
    /// </summary>
    public int HiddenPoints(Camera camera, IUnit hero, LayerMask inTheWay)
    {
        var eye = camera.Transform.Position;
        var hidden = 0;
        foreach (var bone in Points)
        {
            if (hero.Animator.GetBone(bone) is not { } point)
                continue;
            var way = point.Position - eye;
            var count = Physics.Raycast(eye, way.Normalized, hits, way.Length, inTheWay, triggers: false);
            for (var i = 0; i < count; i++)
                if (Hides(camera, hero, hits[i], way.Length))
                {
                    hidden++;
                    break;
                }
        }
        return hidden;
    }

    bool Hides(Camera camera, IUnit hero, in RayHit hit, float pointDistance)
    {
        var owner = hit.Transform;
        if (owner.IsChildOf(hero.Body.Transform))
            return false;
        // A figure that grapples the hero from behind holds the body inside its collider, but is drawn behind it.
        if (owner.Owner.GetInChildren<SkinnedRenderer>() is { Bones: [var hips, ..] } figure)
            return Vector3.Distance(camera.Transform.Position, hips.Position) < pointDistance
                && !camera.Screens(hips.Position, figure.Mesh.Bounds.Size.Y * figure.Transform.WorldScale.Y);
        // A prop keeps its own drawn mesh when it has one; the city's are drawn apart from their colliders.
        if (owner.Owner.GetInChildren<MeshRenderer>() is { } drawn)
            return !drawn.GivesWay || camera.KeptOfGivingWay(hit.Point) >= KeptToHide;
        return owner.Owner.Layer != Layers.Index(CityLayers.Obstacle) && !IsTopOfObstacle(hit.Collider)
            || camera.KeptOfGivingWay(hit.Point) >= KeptToHide;
    }

    /// <summary>
    /// Whether a collider is the floor on top of a post or a prop that a body can stand on. It is drawn as nothing but
    /// the top of the prop, which gives way with the rest of it: a tree's, for one, is in its crown.
    /// </summary>
    static bool IsTopOfObstacle(Collider collider) =>
        collider.Owner.Layer == Layers.Index(CityLayers.Ground)
        && Physics.CheckSphere(collider.Bounds.Center, 0.01f, LayerMask.Of(CityLayers.Obstacle), triggers: false);
}
