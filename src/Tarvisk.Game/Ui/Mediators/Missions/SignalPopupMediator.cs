/*
 * Gives popups driven by a signal a shared base, with three small mediators built on it for
 * dialogue, the missions journal and the vignette. Initialize fetches the popup and subscribes
 * Handle, which each subclass uses to turn the signal into a command on its view model. The
 * subscription lasts until Dispose, whatever Enable and Disable do.
 */
using Tarvisk.Flow;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>The mediator of a popup that only passes one signal on, whether the popup is shown or not.</summary>
public abstract class SignalPopupMediator<TViewModel, TSignal>(IWindowProvider windows, ISignalObservable signals)
    : IViewMediator,
        IDisposable
    where TViewModel : class, IPopupViewModelBase
{
    /// <summary>
    /// Null until Initialize has run, so subclasses must not use it in a constructor.
    /// </summary>
    protected TViewModel ViewModel { get; private set; } = null!;

    /// <summary>
    /// Also serves as the Initialize of the interface that each subclass adds to its own
    /// declaration.
    /// </summary>
    public void Initialize()
    {
        ViewModel = windows.GetPopup<TViewModel>().PresentedBy(this);
        // Subscribed after ViewModel is set, because Handle uses it as soon as a signal arrives.
        signals.Subscribe<TSignal>(Handle);
    }

    public void Enable() => ViewModel.Show.Execute(null);

    public void Disable() { }

    /// <summary>
    /// Must name the same method as Subscribe: delegates match by target and method, so a lambda
    /// here would remove nothing.
    /// </summary>
    public void Dispose() => signals.Unsubscribe<TSignal>(Handle);

    protected abstract void Handle(TSignal signal);
}

public sealed class DialoguePopupViewMediator(IWindowProvider windows, ISignalObservable signals)
    : SignalPopupMediator<DialoguePopupViewModel, WalkieTalkieMessageSignal>(windows, signals),
        IInitializable
{
    protected override void Handle(WalkieTalkieMessageSignal signal) =>
        ViewModel.ShowMessage.Execute(
            new MessageDetails(
                signal.Author,
                signal.Message,
                signal.Duration,
                signal.AuthorPhrase,
                signal.MessagePhrase
            )
        );
}

public sealed class MissionsJournalPopupViewMediator(IWindowProvider windows, ISignalObservable signals)
    : SignalPopupMediator<MissionsJournalPopupViewModel, ShowMissionInJournalSignal>(windows, signals),
        IInitializable
{
    /// <summary>
    /// The cast in HandleNewMission goes by number, so reordering either enum changes the kind a
    /// record is shown as.
    /// </summary>
    protected override void Handle(ShowMissionInJournalSignal signal) => HandleNewMission(signal);

    // The journal's kinds share their numbers with the first kinds of mission.
    void HandleNewMission(ShowMissionInJournalSignal signal) =>
        ViewModel.ShowRecord.Execute(
            new MissionJournalRecordDetails(
                (JournalMissionType)signal.MissionType,
                signal.Name,
                signal.ShowDuration,
                signal.NamePhrase
            )
        );
}

/// <summary>
/// The sender decides how the vignette looks, as the signal's config goes to Blink unchanged.
/// </summary>
public sealed class VignettePopupViewMediator(IWindowProvider windows, ISignalObservable signals)
    : SignalPopupMediator<VignettePopupViewModel, ShowVignetteSignal>(windows, signals),
        IInitializable
{
    protected override void Handle(ShowVignetteSignal signal) => ShowVignette(signal);

    void ShowVignette(ShowVignetteSignal signal) => ViewModel.Blink.Execute(signal.Config);
}
