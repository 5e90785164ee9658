namespace Tarvisk.DevTools;

/// <summary>One option on the panel: its name, and a button or the value between a step down and a step up.</summary>
public sealed class DebugOptionRow : Component
{
    public required TextLabel nameLabel;
    public required TextLabel valueLabel;
    public required Button lessButton;
    public required Button moreButton;
    public required Button actionButton;
    public required TextLabel actionCaption;
    public required Image highlight;

    public DebugOption? Option { get; private set; }

    /// <summary>Reports a failure of the option to the panel rather than losing it.</summary>
    public event Action<Exception>? Failed;

    public void Show(DebugOption option)
    {
        Option = option;
        nameLabel.Text = option.Name;
        var steps = option.CanWrite && option.Kind is OptionKind.Integer or OptionKind.Float or OptionKind.Enum;
        lessButton.Owner.SetActive(steps);
        moreButton.Owner.SetActive(steps);
        actionButton.Owner.SetActive(option.Kind is OptionKind.Action or OptionKind.Toggle);
        actionCaption.Text = option.Kind == OptionKind.Action ? "Run" : option.ValueText;
        valueLabel.Owner.SetActive(option.Kind is not (OptionKind.Action or OptionKind.Toggle));
        Refresh();
    }

    public void Refresh()
    {
        if (Option is not { } option)
            return;
        if (option.Kind == OptionKind.Toggle)
            actionCaption.Text = option.ValueText;
        else if (option.Kind != OptionKind.Action)
            valueLabel.Text = option.ValueText;
    }

    public void SetSelected(bool selected) => highlight.Enabled = selected;

    /// <summary>A button runs, a switch turns, a number or a list steps by one.</summary>
    public void Activate() => Try(() => (Option?.Kind is OptionKind.Action ? (Action)Option.Invoke : Step1)());

    public void Step(int direction) => Try(() => Option?.Step(direction));

    protected override void OnCreated()
    {
        actionButton.Clicked += Activate;
        lessButton.Clicked += () => Step(-1);
        moreButton.Clicked += () => Step(1);
    }

    void Step1() => Option?.Step(1);

    void Try(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Failed?.Invoke(
                exception is System.Reflection.TargetInvocationException { InnerException: { } inner }
                    ? inner
                    : exception
            );
        }
        Refresh();
    }
}
