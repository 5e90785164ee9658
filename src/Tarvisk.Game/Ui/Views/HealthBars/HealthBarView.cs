namespace Tarvisk.Ui.Views;

/// <summary>A health bar that follows a head about the screen.</summary>
public sealed class HealthBarView : ComponentViewBase<HealthBarViewModel>
{
    const float VisibilityDelay = 0.1f;

    /// <summary>Shown while the unit has leave to attack.</summary>
    public SceneObject? attackIcon;
    public Vector3 headOffset;
    public required HealthBar healthView;

    /// <summary>The most pixels it moves in one frame.</summary>
    public float moveSpeed = 4;

    /// <summary>
    /// Beyond this many metres from the camera the bar counts as off screen; 0 for no limit. A far enemy's bar
    /// lands near the middle of the screen, over the hero, and at that range says nothing the player can act on.
    /// </summary>
    public float maxDistance;

    readonly CoroutineContainer visibilityRoutine = new();
    Vector3 lastPosition;
    bool wasOnScreen = true;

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

    Canvas? AnchorCanvas => field ??= GetInParents<Canvas>();

    public void Init(Vector3 position, Camera? camera)
    {
        HeadPosition = position;
        Transform.Position = UiUtility.WorldToUISpace(AnchorCanvas, lastPosition, camera);
    }

    public void UpdatePosition(Camera? camera)
    {
        if (!camera.Exists() || !Owner.ActiveInHierarchy || AnchorCanvas is null)
            return;

        var target = UiUtility.WorldToUISpace(AnchorCanvas, lastPosition, camera);
        Transform.Position = Vector3.MoveTowards(Transform.Position, target, moveSpeed);
        var isOnScreen =
            target.Z >= 0
            && Engine.Canvas.PixelRect.Contains(new Vector2(target.X, target.Y))
            && (maxDistance <= 0 || Vector3.Distance(camera!.Transform.Position, lastPosition) <= maxDistance);
        if (isOnScreen == wasOnScreen)
            return;

        wasOnScreen = isOnScreen;
        if (!visibilityRoutine.IsPlaying)
            visibilityRoutine.Start(CoroutineExtention.WaitAndStart(VisibilityDelay, ApplyVisibility));
    }

    void ApplyVisibility() => Canvas?.Alpha = wasOnScreen && !IsInvisible ? 1 : 0;
}
