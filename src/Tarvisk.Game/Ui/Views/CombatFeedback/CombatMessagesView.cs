namespace Tarvisk.Ui.Views;

public sealed class CombatMessagesView : PopupViewBase<CombatMessagesViewModel>
{
    public required Transform labelsParent;
    public required Template<CombatMessageView> labelTemplate;

    public void CreateComponent(CombatMessageViewModel viewModel)
    {
        var label = labelTemplate.Instantiate(labelsParent);
        label.Owner.SetActive(false);
        label.Bind(viewModel);
    }
}
