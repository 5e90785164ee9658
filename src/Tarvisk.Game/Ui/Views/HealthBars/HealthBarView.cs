using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A health bar that follows a head about the screen.</summary>
public sealed class HealthBarView : ComponentViewBase<HealthBarViewModel>
{
    const float VisibilityDelay = 0.1f;

    // Metres to come back inside the limit before showing again, so that a unit standing on it does not flicker.
    const float DistanceSlack = 2;

    /// <summary>Shown while the unit has leave to attack.</summary>
    public SceneObject? attackIcon;
    public Vector3 headOffset;
    public required HealthBar healthView;

    /// <summary>The most pixels it moves in one frame.</summary>
    public float moveSpeed = 4;

    /// <summary>
    /// Beyond this many metres from the camera the bar hides; 0 for no limit. A far enemy's bar lands near the middle
    /// of the screen, over the hero, and at that range says nothing the player can act on.
    /// </summary>
    public float maxDistance;

    /// <summary>
    /// What hides a bar when it stands between the camera and the head: a bar seen through a house or a roof would
    /// point at an enemy the player cannot see, and crowd the fight he can. Nothing for bars that always show.
    /// </summary>
    public LayerMask sightMask;

    // How wide the hero stands on the screen against how tall, his arms and a margin included.
    const float HeroWidthShare = 0.5f;

    readonly CoroutineContainer visibilityRoutine = new();
    StandingFigure hero;
    bool isClearOfHero = true;
    Vector3 lastPosition;
    bool wasOnScreen = true;
    bool isNear = true;
    bool isClear = true;
    bool isInSight = true;

    public float Health
    {
        set => healthView.SetHealth(value);
    }
    public bool HasAttackToken
    {
        set => attackIcon?.SetActive(value);
    }
    public bool IsInvisible
    {
        get;
        set
        {
            field = value;
            ApplyVisibility();
        }
    }
    public Vector3 HeadPosition
    {
        set => lastPosition = value + headOffset;
    }
    public HealthBarConfiguration? Configuration
    {
        set => healthView.SetConfiguration(value);
    }
    public StandingFigure Hero
    {
        set => hero = value;
    }

    Canvas? AnchorCanvas => field ??= GetInParents<Canvas>();

    public void Init(Vector3 position, Camera? camera)
    {
        HeadPosition = position;
        Transform.Position = UiUtility.WorldToUISpace(AnchorCanvas, lastPosition, camera);
        CheckRange(camera);
        CheckSight(camera);
    }

    public void UpdatePosition(Camera? camera)
    {
        if (!camera.Exists() || !Owner.ActiveInHierarchy || AnchorCanvas is null)
            return;

        var target = UiUtility.WorldToUISpace(AnchorCanvas, lastPosition, camera);
        Transform.Position = Vector3.MoveTowards(Transform.Position, target, moveSpeed);
        CheckRange(camera);
        CheckSight(camera);
        CheckInterface();
        CheckHero(camera);
        var isOnScreen = target.Z >= 0 && Engine.Canvas.PixelRect.Contains(new Vector2(target.X, target.Y));
        if (isOnScreen == wasOnScreen)
            return;

        wasOnScreen = isOnScreen;
        if (!visibilityRoutine.IsPlaying)
            visibilityRoutine.Start(CoroutineExtention.WaitAndStart(VisibilityDelay, ApplyVisibility));
    }

    // Unlike the edge of the screen, range changes slowly, so it applies at once: a bar made during slow motion would
    // otherwise wait out the edge's delay in game time, and show meanwhile.
    void CheckRange(Camera? camera)
    {
        if (maxDistance <= 0 || !camera.Exists())
            return;
        var near =
            Vector3.Distance(camera.Transform.Position, lastPosition) <= maxDistance + (isNear ? DistanceSlack : 0);
        if (near == isNear)
            return;
        isNear = near;
        ApplyVisibility();
    }

    // At once as well: walking round a corner the enemy goes out of sight in a step, and so does his bar.
    void CheckSight(Camera? camera)
    {
        if (sightMask == LayerMask.None || !camera.Exists() || !isNear)
            return;
        var seen = !Physics.Linecast(camera.Transform.Position, lastPosition, out _, sightMask, triggers: false);
        if (seen == isInSight)
            return;
        isInSight = seen;
        ApplyVisibility();
    }

    // At once too: a bar that slid under a card's name for a tenth of a second would still be seen there.
    void CheckInterface()
    {
        var clear = !KeepsBarsOff.Covers(this.Area().ScreenRect);
        if (clear == isClear)
            return;
        isClear = clear;
        ApplyVisibility();
    }

    // At once as well, and for the same reason: an enemy below the hero, seen past him from above, would otherwise have
    // his bar drawn across the hero, as if it were the hero's. Only a bar below his feet gives way: one of an enemy on
    // his own ground, ahead of him or at his fist, stays, with its warning.
    void CheckHero(Camera camera)
    {
        var clear = true;
        if (hero.Exists && lastPosition.Y < hero.Feet.Y && AnchorCanvas is { } canvas)
        {
            var eye = camera.Transform.Position;
            var middle = (hero.Feet + hero.Top) / 2;
            if (Vector3.Distance(eye, lastPosition) > Vector3.Distance(eye, middle))
            {
                var (feet, top) = (
                    UiUtility.WorldToUISpace(canvas, hero.Feet, camera),
                    UiUtility.WorldToUISpace(canvas, hero.Top, camera)
                );
                if (feet.Z >= 0 && top.Z >= 0)
                {
                    var (low, high) = (new Vector2(feet.X, feet.Y), new Vector2(top.X, top.Y));
                    var half = Vector2.Distance(low, high) * HeroWidthShare / 2;
                    var figure = Rect.FromCorners(
                        Vector2.Min(low, high) - new Vector2(half, 0),
                        Vector2.Max(low, high) + new Vector2(half, 0)
                    );
                    clear = !figure.Overlaps(this.Area().ScreenRect);
                }
            }
        }
        if (clear == isClearOfHero)
            return;
        isClearOfHero = clear;
        ApplyVisibility();
    }

    void ApplyVisibility() =>
        Canvas?.Alpha = wasOnScreen && isNear && isInSight && isClear && isClearOfHero && !IsInvisible ? 1 : 0;
}
