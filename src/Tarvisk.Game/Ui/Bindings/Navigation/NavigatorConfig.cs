namespace Tarvisk.Ui.Bindings;

/// <param name="AnchorViews">Windows that start the history afresh.</param>
/// <param name="TransitionActions">What else to show or hide on a switch. The first rule for a pair wins.</param>
public sealed record NavigatorConfig(
    IReadOnlyList<Type> AnchorViews,
    IReadOnlyList<(WindowTransition Transition, IReadOnlyList<ITransitionAction> Actions)> TransitionActions
);

public sealed record WindowTransition(Type From, Type To)
{
    public static WindowTransition Between<TFrom, TTo>()
        where TFrom : IWindowViewModelBase
        where TTo : IWindowViewModelBase => new(typeof(TFrom), typeof(TTo));

    public bool Equal(IWindowViewModelBase? from, IWindowViewModelBase? to) =>
        from?.GetType() == From && to?.GetType() == To;
}
