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

    [Fact]
    public void A_reason_that_names_a_deep_data_folder_is_cut_so_that_the_notice_stays_readable()
    {
        // Nearly as deep as a folder may be and still hold the save's own files.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Paths this long need the system to take them.");
        var deep = DeepFolder.Make(folder, 4000);
        var log = new MemoryLog();
        using var game = new GameSession(
            new HeadlessHost(storage: new FilePreferenceStore(deep, log), dataFolder: deep, log: log)
        ).WaitForControl();
        var notice = Assert.Single(SceneObject.FindAll<SaveProblemView>());

        Directory.CreateDirectory(Path.Combine(deep, "saving.tmp"));
        Preferences.Plain.SetInt("probe", 1);
        game.Host.Step(2);
        Assert.True(notice.Panel.ActiveInHierarchy);
        // Shrunk no further than this, it fits its box: no word sticks out of it.
        Assert.InRange(notice.Text.ShownSize, 0.8f * notice.Text.FontSize, notice.Text.FontSize);
        Assert.Contains(log.Entries, entry => entry.Message.Contains(Path.Combine(deep, "saving.tmp")));
    }
}
