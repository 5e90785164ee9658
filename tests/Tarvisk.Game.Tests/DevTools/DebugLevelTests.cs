/*
 * Sets up the debug level through the panel's options, restarts the scene and compares the enemies
 * that appear with the panel's list of kinds.
 */
using R3;
using Tarvisk.DevTools;

namespace Tarvisk.Tests.DevTools;

/// <summary>The debug level, played with one enemy row for every kind that its list names: each must spawn.</summary>
public sealed class DebugLevelTests
{
    [Fact]
    public void The_debug_level_spawns_one_of_every_enemy_that_its_rows_can_name()
    {
        using var game = new GameSession(
            new HeadlessHost(1, 1f / 60, GameSession.SaveAt(3)),
            developerTools: true
        ).WaitForControl();
        var panel = game.Get<DebugOptionsPanel>();
        var kinds = Enum.GetValues<DebugLevelCheatOptions.UnitId>();

        Find(panel, "Debug Level", "IsEnabled").Change(true);
        // Starts at 1 because the panel already has one enemy row, so 16 kinds need 15 more.
        for (var row = 1; row < kinds.Length; row++)
            Find(panel, "Debug Level", "Add Enemy").Invoke();
        var rows = panel.Options.Where(option => option is { Category: "Debug Level Enemies", Name: "Enemy" }).ToList();
        // Zip stops at the shorter side, so a missing row would only show in the comparison at the
        // end.
        foreach (var (row, kind) in rows.Zip(kinds))
            row.Change(kind);
        Find(panel, "Campaign", "Restart Scene").Invoke();
        game.WaitForControl();
        game.Expect(() => game.Enemies.Count >= kinds.Length, "every row's enemy", seconds: 20);

        // Both sides are sorted, since enemies may spawn in another order; a duplicate or an extra
        // enemy still fails.
        Assert.Equal(
            kinds.Select(kind => $"{kind}").Order(),
            game.Enemies.Select(enemy => $"{enemy.Stats.Preset.Id}").Order()
        );
        Assert.Empty(game.Errors);
    }

    static DebugOption Find(DebugOptionsPanel panel, string category, string name) =>
        panel.Find(category, name) ?? throw new InvalidOperationException($"The panel has no {category}/{name}");
}
