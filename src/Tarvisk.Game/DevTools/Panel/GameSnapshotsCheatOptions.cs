/*
 * Keeps the snapshot category of the options panel in step with the snapshots on offer and the
 * recording state. The constructor adds the recording button and a button for each key straight to
 * the panel, while the methods marked with Option appear once this object is added as a container.
 * A snapshot button hands its snapshot to the mediator; saving, and toggling the recording,
 * rebuild the snapshot buttons.
 */
namespace Tarvisk.DevTools;

/// <summary>A button for every snapshot that can be loaded, and saving and recording of new ones.</summary>
public sealed class GameSnapshotsCheatOptions : ICheatOptions
{
    public const string Category = "Y Snapshot";

    readonly IGameSnapshotsProvider snapshots;
    readonly IGameSnapshotMediator mediator;
    readonly IDebugPanel panel;
    DebugOption? recordingOption;

    public GameSnapshotsCheatOptions(
        IGameSnapshotsProvider snapshots,
        IGameSnapshotMediator mediator,
        IDebugPanel panel
    )
    {
        (this.snapshots, this.mediator, this.panel) = (snapshots, mediator, panel);
        ReGenerateOptions();
        // Nothing else would ever offer the recording.
        UpdateRecordingOption();
    }

    public sealed record GameSnapshotOptionsData(int Index, string Name, DebugOption SnapshotNameOption);

    public List<GameSnapshotOptionsData> SnapshotOptionsData { get; } = [];

    [Option(Category, "Save whole state")]
    public void SaveWholeState()
    {
        mediator.SaveCurrentGameState();
        ReGenerateOptions();
    }

    [Option(Category, "Refresh")]
    public void ReGenerateOptions()
    {
        // RemoveOption needs the same objects that were added, so the panel is emptied of them
        // before the list is cleared.
        foreach (var row in SnapshotOptionsData)
            panel.RemoveOption(row.SnapshotNameOption);
        SnapshotOptionsData.Clear();
        snapshots.Refresh();
        foreach (var key in snapshots.Keys)
        {
            var index = SnapshotOptionsData.Count;
            // Sorts start behind the recording button's 3: the third key has index 2 and sort 6.
            // Options without a sort come last.
            var button = DebugOption.Button(key, Category, index + 4, () => LoadSnapshot(key));
            SnapshotOptionsData.Add(new(index, key, button));
            panel.AddOption(button);
        }
    }

    public void LoadSnapshot(string key)
    {
        if (snapshots.Get(key) is { } snapshot)
            mediator.SetState(snapshot);
    }

    /// <summary>
    /// The caption is fixed when a button is built, so each toggle replaces the button.
    /// </summary>
    void UpdateRecordingOption()
    {
        if (recordingOption is not null)
            panel.RemoveOption(recordingOption);
        var recording = mediator.IsRecording;
        recordingOption = DebugOption.Button(recording ? "Stop Recording" : "Start Recording", Category, 3, () =>
        {
            if (mediator.IsRecording)
                mediator.StopRecording();
            else
                mediator.StartRecording();
            UpdateRecordingOption();
            ReGenerateOptions();
        });
        panel.AddOption(recordingOption);
    }
}
