using R3;
using Tarvisk.Flow;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>
/// Tells the player, once play has begun, what was set aside from the data folder and what the game goes on from. The
/// log says it too, but a player who starts the game from a menu never sees the log.
/// </summary>
public sealed class StorageNoticeViewMediator(IWindowProvider windows, ISignalObservable signals)
    : SignalPopupMediator<StorageNoticePopupViewModel, GameLoopSetStateSignal>(windows, signals),
        IInitializable
{
    const float Seconds = 14;

    int told;

    protected override void Handle(GameLoopSetStateSignal signal)
    {
        var notices = Preferences.Notices;
        if (signal.State != BattleLoopState.Started || told == notices.Count)
            return;
        var news = notices.Skip(told).ToList();
        told = notices.Count;
        ViewModel.Show.Execute(null);
        ViewModel.ShowNotices.Execute(new(news, Seconds));
    }
}
