/*
 * Carries one squad card's values to its view. A binding goes to the view's member of the same
 * name, or to the one named in the attribute: State reaches MemberState, and Ultimate reaches
 * UltimateState.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public enum HeroSquadMemberState
{
    Selected,
    Active,
    Dead,
}

public enum HeroSquadMemberUltimate
{
    /// <summary>
    /// As the first value it is also the default, so a new card starts with its ultimate hidden.
    /// </summary>
    NotObtained,
    Active,
    ReadyToUse,
}

public sealed class HeroSquadMemberViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<Sprite?> Icon { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> Name { get; } = new();

    [DataBinding]
    public ReactiveProperty<HealthBarConfiguration?> HealthBarConfiguration { get; } = new();

    [DataBinding("MemberState")]
    public ReactiveProperty<HeroSquadMemberState> State { get; } = new();

    [DataBinding]
    public ReactiveProperty<float> Health { get; } = new();

    [DataBinding]
    public ReactiveProperty<float> AttackPower { get; } = new();

    [DataBinding("UltimateState")]
    public ReactiveProperty<HeroSquadMemberUltimate> Ultimate { get; } = new();

    public INotifyCommand<HeroSquadMemberViewModel> TrySelect { get; } = new NotifyCommand<HeroSquadMemberViewModel>();
}
