/*
 * Records, saves, loads and replays snapshots in running games and checks that the state comes
 * back, or that a bad snapshot changes nothing. The mediator starts and stops recordings, saves
 * and applies snapshots; the provider lists and reads the files, and must be refreshed before it
 * shows a new one. Applying a snapshot starts the level again, so the tests wait for that before
 * they compare.
 */
using R3;
using Tarvisk.DevTools;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;

namespace Tarvisk.Tests.DevTools;

public sealed class SnapshotReplayTests
{
    const int FirstFight = 2;

    /// <summary>
    /// Reads the stored game itself and not the state in memory, so a write to the storage would
    /// show.
    /// </summary>
    static string SavedGame() => Preferences.Encrypted.GetString(GameStateStorage.GameStateKey);

    [Fact]
    public void A_recorded_fight_replays_to_the_same_state_holds_included()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        // Holds the frame in which the battle last started, or -1 while none has since it was
        // reset.
        var started = -1;
        game.Get<SignalBus>()
            .Subscribe<GameLoopSetStateSignal>(signal =>
            {
                if (signal.State == BattleLoopState.Started)
                    started = Time.Frame;
            });
        var recorder = game.Get<ISnapshotRecorder>();
        var mediator = game.Get<IGameSnapshotMediator>();

        mediator.StartRecording();
        game.Expect(() => started >= 0, "the level to start again for the recording", seconds: 20);
        var from = started;
        // The gang comes to the hero, who holds the attack, jumps and strikes again. A replay feeds one input a
        // frame, so that no two of these fall in the same frame: the keys would give their stick as well.
        game.Host.Run(3);
        game.Input.Press(Key.MouseLeft);
        game.Host.Run(1.5f);
        game.Input.Release(Key.MouseLeft);
        game.Host.Run(0.5f);
        game.Input.Tap(Key.Space);
        game.Host.Run(1);
        game.Input.Press(Key.MouseLeft);
        game.Host.Run(1);
        game.Input.ReleaseAll();
        game.Host.Run(1);
        // Frames are counted from the start of the battle, so that the replay can be measured from
        // its own start. With a start at frame 200 and an end at 500, the replay is compared 300
        // frames in.
        var frames = Time.Frame - from;
        // The hash is taken before the recording is stopped, so it belongs to the same frame as
        // the count above.
        var recorded = game.StateHash();
        mediator.StopRecording();
        game.Host.Step(2);
        Assert.False(recorder.IsRecording);

        var provider = game.Get<IGameSnapshotsProvider>();
        provider.Refresh();
        // Single checks that the recording left exactly one file and hands over its key.
        var snapshot = provider.Get(Assert.Single(provider.Keys))!;
        Assert.Contains(snapshot.InputActions, action => action is { Type: InputActionType.ButtonRelease });
        // Must be reset before SetState, or the wait would be met at once by the start of the
        // recorded battle.
        started = -1;
        mediator.SetState(snapshot);
        game.Expect(() => started >= 0, "the level to start again for the replay", seconds: 20);
        game.Expect(() => Time.Frame - started >= frames, "the replay to play as long", seconds: 20);

        Assert.Equal(recorded, game.StateHash());
        // A replay must give the controls back to the player when its inputs run out.
        Assert.True(game.Get<IPlayerInputActivator>().IsActivePlayerInput);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Each text passes the converter and fails only when it is applied: a seed that is no GUID,
    /// JSON cut off midway, a key the game does not know, a state with nothing in it, and a state
    /// with level -3 and no heroes.
    /// </summary>
    [Theory]
    [InlineData("damaged", "DeviceId;x\nRandomSeed;not a seed\n")]
    [InlineData("truncated", "ResearchedUnits;[]\nDeviceId;x\nGameState_x;{\"CampaignProgress\":{\"Curr")]
    [InlineData("foreign", "Colour;blue\nRandomSeed;00000000-0000-0000-0000-000000000001\n")]
    [InlineData("empty", "DeviceId;x\nGameState_x;{}\nRandomSeed;00000000-0000-0000-0000-000000000001\n")]
    [InlineData(
        "heroless",
        "DeviceId;x\nGameState_x;{\"CampaignProgress\":{\"CurrentLevel\":-3},\"Inventory\":{},\"CharacterSet\":{}}\n"
            + "RandomSeed;00000000-0000-0000-0000-000000000001\n"
    )]
    public void A_bad_snapshot_is_refused_in_the_panel_and_leaves_the_saved_game_as_it_was(string kind, string text)
    {
        using var game = new GameSession(
            new HeadlessHost(storage: GameSession.SaveAt(FirstFight)),
            developerTools: true
        ).WaitForControl();
        // Both the saved game and the device id are kept, since a snapshot carries a value for
        // each.
        var before = (SavedGame(), Preferences.Encrypted.GetString(DeviceSettingsProvider.DeviceIdKey));
        var snapshot = new GameSnapshotConverter().Convert(new TextAsset(kind, text));

        game.Get<IGameSnapshotMediator>().SetState(snapshot);

        var panel = (DebugOptionsPanel)game.Get<IDebugPanel>();
        var refusal =
            panel.Find(GameSnapshotsCheatOptions.Category, GameSnapshotMediator.RefusalOption)?.Value as string;
        // The refusal has to name the snapshot, and must be worded for a reader and not carry an
        // exception's name.
        Assert.Contains(kind, refusal);
        Assert.DoesNotContain("Exception", refusal);
        Assert.Contains(game.Host.Log.Entries, entry => entry.Message.Contains(refusal!));
        Assert.Equal(before, (SavedGame(), Preferences.Encrypted.GetString(DeviceSettingsProvider.DeviceIdKey)));
        // The game runs on for a while, to show that no restart was left waiting.
        game.Host.Run(1);
        Assert.Equal(FirstFight, game.CampaignLevel);
    }

    [Fact]
    public void A_second_save_in_the_same_second_keeps_the_first_file_and_says_so()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var mediator = game.Get<IGameSnapshotMediator>();

        mediator.SaveCurrentGameState();
        var io = game.Get<IGameSnapshotIO>();
        io.CacheKeys();
        var file = Path.Combine(GameSnapshotIO.SnapshotsPath, Assert.Single(io.Keys) + ".txt");
        var first = File.ReadAllText(file);
        // Follows the first save without a step between, so both ask for the same file name.
        mediator.SaveSnapshot();

        Assert.Equal(first, File.ReadAllText(file));
        Assert.Contains("---PLAYER---", first);
        Assert.Contains(game.Errors, error => error.Contains("was not saved"));
    }

    [Fact]
    public void A_snapshot_saved_in_a_fight_loads_back_to_the_same_enemies_and_progress()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        // Sorted names joined into one text, so the same enemies in another order still compare
        // equal.
        string Gang() => string.Join(',', game.Enemies.Select(enemy => $"{enemy.Stats.Preset.Id}").Order());
        game.Expect(() => game.Enemies.Count > 0, "the gang to be there");
        var gang = Gang();
        game.Host.Run(2);
        var mediator = game.Get<IGameSnapshotMediator>();
        mediator.SaveCurrentGameState();
        // Read at the time of the save. All of it is spent before the load, so only the snapshot
        // can bring it back.
        var cash = game.Get<IInventoryService>().GetCash().Amount;
        var provider = game.Get<IGameSnapshotsProvider>();
        provider.Refresh();
        var key = Assert.Single(provider.Keys);
        var snapshot = provider.Get(key)!;
        // The records of the units are written for a developer to read; loading starts the level again instead.
        var text = File.ReadAllText(Path.Combine(GameSnapshotIO.SnapshotsPath, key + ".txt"));
        // The text is cut from the section's heading onwards and one line break is taken off for
        // the heading itself: three enemies give four breaks, less one.
        Assert.Equal(
            game.Enemies.Count,
            text[text.IndexOf("---ENEMIES--", StringComparison.Ordinal)..].Count(c => c == '\n') - 1
        );

        // Meanwhile the player plays on and spends.
        game.Get<ICheatService>().ApplyContent(new ResourceContent(new Cash(-cash)));
        mediator.SetState(snapshot);
        // The battle in play has enemies too, so it must be seen to end before they are waited for
        // again.
        game.Expect(() => game.State is not GameLoopState, "the level to start again");
        game.WaitForControl();
        game.Expect(() => game.Enemies.Count > 0, "the gang to be back");

        Assert.Equal(gang, Gang());
        Assert.Equal((FirstFight, cash), (game.CampaignLevel, game.Get<IInventoryService>().GetCash().Amount));
        Assert.Empty(game.Errors);
    }
}
