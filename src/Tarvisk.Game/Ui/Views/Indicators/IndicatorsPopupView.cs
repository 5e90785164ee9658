namespace Tarvisk.Ui.Views;

public sealed class IndicatorsPopupView : PopupViewBase<IndicatorsPopupViewModel>
{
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

    void PlaceWebIndicator()
    {
        if (Camera.Main is not { } camera)
            return;

        var point = camera.WorldToScreen(WebIndicatorPosition) / Engine.Canvas.ScaleFactor;
        WebIndicatorView.rectTransform.AnchoredPosition = new Vector2(point.X, point.Y);
    }
}
