using R3;
using Tarvisk.Core;

namespace Tarvisk.Ui.Mediators;

public enum TriggerableActionTriggerType
{
    Login,
    PreloadState,
    PurchaserInitialized,
}

public interface ITriggerableAction
{
    /// <summary>Higher ones run first.</summary>
    int Priority { get; }

    Task Trigger();
}

/// <summary>Runs the actions registered for a moment of start-up, one after another.</summary>
public interface ITriggerableActionsQueueController
{
    void RegisterAction<T>(TriggerableActionTriggerType triggerType)
        where T : class, ITriggerableAction;

    /// <summary>A failure is logged and skips the remaining actions, but the task still completes.</summary>
    Task Trigger(TriggerableActionTriggerType triggerType);
}

public sealed class TriggerableActionsQueueController(Container container) : ITriggerableActionsQueueController
{
    readonly List<(TriggerableActionTriggerType Trigger, Func<ITriggerableAction> Create)> actions = [];

    public void RegisterAction<T>(TriggerableActionTriggerType triggerType)
        where T : class, ITriggerableAction => actions.Add((triggerType, () => container.Create<T>()));

    public async Task Trigger(TriggerableActionTriggerType triggerType)
    {
        try
        {
            var due = actions.Where(entry => entry.Trigger == triggerType).Select(entry => entry.Create()).ToList();
            foreach (var action in due.OrderByDescending(action => action.Priority))
                await action.Trigger();
        }
        catch (Exception error)
        {
            DevLogs.LogException(error);
        }
    }
}
