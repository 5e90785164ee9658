using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class IndicatorsPopupView : PopupViewBase<IndicatorsPopupViewModel>
{
    /// <summary>Of the body that the camera follows, in metres: how far it reaches up from its feet, and to each side.</summary>
    const float BodyHeight = 1.9f;
    const float BodyHalfWidth = 0.45f;

    readonly WidgetList<IndicatorViewModel> indicators = [];

    public required WebIndicatorView WebIndicatorView { get; init; }

    public bool IsWebIndicatorVisible
    {
        set => WebIndicatorView.IsActive = value;
    }
    public bool IsWebIndicatorHasMissionStyle
    {
        set => WebIndicatorView.IsMissionStyle = value;
    }
    public Vector3 WebIndicatorPosition
    {
        get;
        set
        {
            field = value;
            PlaceWebIndicator();
        }
    }

    public void AddIndicator(IndicatorViewModel viewModel)
    {
        if (!indicators.Exists(view => view.ViewModel.Id.Value == viewModel.Id.Value))
            indicators.Build(ComponentFactory, viewModel, Transform);
    }

    public void RemoveIndicator(string id) => indicators.DestroyFirst(marker => marker.Id.Value == id);

    public void ClearAllIndicators() => indicators.DestroyAll();

    protected override void OnBind()
    {
        Disposables.Add(ViewModel.AddIndicator.Listen(AddIndicator));
        Disposables.Add(ViewModel.ClearAllIndicators.Listen(ClearAllIndicators));
        Disposables.Add(ViewModel.RemoveIndicator.Listen(RemoveIndicator));
    }

    // The camera moves under a zip point that stays where it is.
    protected override void OnLateFrame()
    {
        if (WebIndicatorView.Owner.ActiveSelf)
            PlaceWebIndicator();
    }

    void PlaceWebIndicator()
    {
        if (Camera.Main is not { } camera)
            return;

        var point = camera.WorldToScreen(WebIndicatorPosition) / Engine.Canvas.ScaleFactor;
        WebIndicatorView.rectTransform.AnchoredPosition = ClearOfTheHero(camera, new Vector2(point.X, point.Y));
    }

    /// <summary>
    /// An anchor straight ahead of the hero lies behind his back on the screen: its ring goes up over his head, on the
    /// same line, so that it marks the way without hiding him; and on over a marker lifted there too, as a fight's on
    /// the roof ahead of him, so that neither hides the other.
    /// </summary>
    Vector2 ClearOfTheHero(Camera camera, Vector2 ring)
    {
        if (HeroOnScreen(camera) is not { } hero)
            return ring;
        var radius = WebIndicatorView.rectTransform.Size.X / 2;
        if (!hero.Grown(radius).Contains(ring))
            return ring;
        ring = ring with { Y = hero.Max.Y + radius };
        foreach (var marker in indicators)
            if (marker is IndicatorView { LiftedOver: { } covered } && covered.Grown(radius).Contains(ring))
                ring = ring with { Y = covered.Max.Y + radius };
        return ring;
    }

    /// <summary>Where the body that the camera follows is drawn, in canvas units from the bottom left; none if behind.</summary>
    internal static Rect? HeroOnScreen(Camera camera)
    {
        if (camera.Followed is not { } hero || !hero.Exists())
            return null;
        var scale = Engine.Canvas.ScaleFactor;
        var feet = camera.WorldToScreen(hero.Position) / scale;
        var head = camera.WorldToScreen(hero.Position + Vector3.Up * BodyHeight) / scale;
        if (feet.Z <= 0 || head.Z <= 0)
            return null;
        var halfWidth = BodyHalfWidth / (2 * camera.Slope * head.Z) * camera.PixelSize.Y / scale;
        var (bottom, top) = (MathF.Min(feet.Y, head.Y), MathF.Max(feet.Y, head.Y));
        return new Rect(head.X - halfWidth, bottom, 2 * halfWidth, top - bottom);
    }
}
