using R3;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

public sealed class SaveProblemTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarvisk").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_save_that_fails_is_told_on_the_screen_until_one_lands_by_itself()
    {
        var log = new MemoryLog();
        using var game = new GameSession(
            new HeadlessHost(storage: new FilePreferenceStore(folder, log), dataFolder: folder, log: log)
        ).WaitForControl();
        var notice = Assert.Single(SceneObject.FindAll<SaveProblemView>());
        Assert.False(notice.Panel.ActiveInHierarchy);

        // A folder in the save's way stands in for a full disk, which it outlasts as the disk would.
        var blocker = Directory.CreateDirectory(Path.Combine(folder, "saving.tmp"));
        Preferences.Plain.SetInt("probe", 1);
        game.Host.Step(2);
        Assert.True(notice.Panel.ActiveInHierarchy);
        Assert.StartsWith("Progress can't be saved: ", notice.Text.Text);

        blocker.Delete();
        game.Expect(() => !notice.Panel.ActiveInHierarchy, "the notice to go once the save lands", seconds: 5);
        Assert.Contains("Progress is saved again.", log.Entries.Select(entry => entry.Message));
    }
}
