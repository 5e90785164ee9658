/*
 * Shows a floating label for each combat message while the feature is on. Initialize fills a pool
 * of labels, Enable subscribes to the receiver, and each message then takes a free label or builds
 * another. A label is free while its IsPooled is true, and the list of labels only grows.
 */
using System.Diagnostics.CodeAnalysis;
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Gives each combat message a label, reusing those that have finished.</summary>
public sealed class CombatMessagesViewMediator(
    IWindowProvider windows,
    ICombatMessagesReceiver receiver,
    IConfigProviderService configs,
    IGameFeaturesConfiguration features
) : IViewMediator, INeedInitialize
{
    const int PreparedLabels = 5;

    readonly List<CombatMessageViewModel> labels = [];
    CombatMessagesViewModel viewModel = null!;

    public bool IsCombatMessagesFeatureEnabled => features.IsCombatMessagesFeatureEnabled;
    public CombatMessagesViewSettings MessagesViewSettings => configs.Require<CombatMessagesViewSettings>();

    public void Initialize()
    {
        // The view is made now, or the labels prepared here would have nothing to show them.
        viewModel = windows.GetPopup<CombatMessagesViewModel>().PresentedBy(this);
        for (var i = 0; i < PreparedLabels; i++)
            ConstructMessageViewModel().IsPooled.Value = true;
    }

    public void Enable()
    {
        viewModel.Show.Execute(null);
        // Unsubscribing first keeps a repeated Enable from showing each message twice, and drops
        // the handler if the feature has been turned off since.
        Disable();
        if (IsCombatMessagesFeatureEnabled)
            receiver.OnMessageReceived += HandleMessage;
    }

    public void Disable() => receiver.OnMessageReceived -= HandleMessage;

    CombatMessageViewModel ConstructMessageViewModel()
    {
        var label = new CombatMessageViewModel();
        labels.Add(label);
        viewModel.CreateMessage.Execute(label);
        return label;
    }

    void HandleMessage(CombatMessageData message)
    {
        var unit = message.handler;
        // A condition with no look configured, or a unit that is gone, gets no label.
        if (MessagesViewSettings.GetViewSettings(message.condition) is not { } look || !unit.Exists())
            return;

        var position = unit.Animator.IsExist
            ? unit.Animator.GetBone(MessagesViewSettings.spawnLabelOnUnitBone).Position
            : Vector3.Zero;
        // Points from the sender to the unit hit: centres at (0, 0, 0) and (3, 0, 4) give (0.6, 0,
        // 0.8). Without a sender it is zero.
        var direction = message.sender.Exists()
            ? (unit.Body.ColliderCenter - message.sender.Body.ColliderCenter).Normalized
            : Vector3.Zero;
        if (!TryGetFreeViewModel(out var label))
            label = ConstructMessageViewModel();
        // The copy keeps a label that changes its settings from changing the shared configuration.
        label.Setup.Execute(look with { }, message.value, position, direction);
        label.Move.Execute();
    }

    /// <summary>
    /// Marks the label as taken before handing it out, so the next message cannot get the same one.
    /// When none is free it returns false and the caller adds one, as for a sixth message while
    /// five are showing.
    /// </summary>
    bool TryGetFreeViewModel([NotNullWhen(true)] out CombatMessageViewModel? label)
    {
        label = labels.Find(static label => label.IsPooled.Value);
        label?.IsPooled.Value = false;
        return label is not null;
    }
}
