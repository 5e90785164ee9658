/*
 * Lets a developer compose a test level from the panel: whether it is on, its scene and its enemy
 * rows. Each row owns two panel options, a kind and a count, which are added and removed with it.
 * DebugLevelEnemies reads the rows through DebugLevelEnemies on the interface when the level is
 * staged and makes one spawn point for each known kind.
 */
using R3;
using Tarvisk.Missions;

namespace Tarvisk.DevTools;

/// <summary>Plays every mission in a test scene, and keeps a list of enemy rows for it.</summary>
public sealed class DebugLevelCheatOptions : ICheatOptions, IDebugLevelCheatOptions
{
    const string Category = "Debug Level";
    const string EnemiesCategory = "Debug Level Enemies";

    readonly LevelsGeneratorConfig levels;
    readonly IDebugPanel panel;
    readonly IUnitsDatabase units;
    /// <summary>
    /// A row's Index equals its place in the list. This holds because rows are added and removed
    /// only at the end.
    /// </summary>
    readonly List<EnemyOptionsData> rows = [];

    public DebugLevelCheatOptions(LevelsGeneratorConfig levels, IDebugPanel panel, IUnitsDatabase units)
    {
        (this.levels, this.panel, this.units) = (levels, panel, units);
        // Starts with one row, and RemoveEnemyOption keeps it, so the list is never empty
        // afterwards.
        AddEnemyOption();
    }

    /// <summary>
    /// The names are data: DebugSceneName returns them as text, so renaming one changes the scene
    /// asked for.
    /// </summary>
    public enum SceneName
    {
        City_empty,
        Bank_test,
    }

    /// <summary>Every enemy kind, each value named by its preset's id.</summary>
    public enum UnitId
    {
        City_Baton_Jock,
        City_Bazooka_Bandit,
        City_Melee_GangGreen,
        City_Melee_GangBlue,
        City_Melee_GangRed,
        City_Melee_PunkRunning,
        City_Melee_Sporty,
        City_Pistol_Bandit,
        City_Rifle_Bandit,
        City_ShieldandBaton_Swat,
        BossVarkun,
        BossSelvane,
        BossGang,
        BossGrondak,
        BossTorvane,
        BossKeldrin,
    }

    /// <summary>
    /// Keeps its two options as well as the values, since the panel needs the same objects back to
    /// remove them.
    /// </summary>
    public sealed class EnemyOptionsData(int index)
    {
        public int Index => index;
        public UnitId EnemyUnitId = UnitId.City_Baton_Jock;
        public int EnemyUnitCount = 1;
        public DebugOption? EnemyUnitIdOption;
        public DebugOption? EnemyUnitCountOption;
    }

    /// <summary>
    /// Reads and writes the first level set only, and throws if there is none.
    /// </summary>
    [Option(Category, "IsEnabled", Sort = 0)]
    public bool IsDebugLevelEnabled
    {
        get => levels.LevelsSet[0].EnableDebug;
        set => levels.LevelsSet[0].EnableDebug = value;
    }

    [Option(Category, "Scene Name", Sort = 1)]
    public SceneName Scene { get; set; }

    public string DebugSceneName => $"{Scene}";

    /// <summary>
    /// Built anew on each read, so the caller gets a snapshot that later edits to the rows don't
    /// alter.
    /// </summary>
    public IReadOnlyList<(string UnitId, int Count)> DebugLevelEnemies =>
        [.. rows.Select(row => ($"{row.EnemyUnitId}", row.EnemyUnitCount))];

    [Option(Category, "Add Enemy", Sort = 2)]
    public void AddEnemyOption()
    {
        var row = new EnemyOptionsData(rows.Count);
        rows.Add(row);
        // Fixed for the closures below. It also orders the panel: row 0 takes sorts 0 and 1, row 1
        // takes 2 and 3, so each count follows its kind.
        var place = row.Index;
        row.EnemyUnitIdOption = DebugOption.Property(
            "Enemy",
            EnemiesCategory,
            2 * place,
            typeof(UnitId),
            () => rows[place].EnemyUnitId,
            value => rows[place].EnemyUnitId = (UnitId)value!,
            describe: Describe
        );
        // The lower bound keeps a count from reaching 0: a step down from 1 is clamped back to 1.
        // The upper bound is in effect int.MaxValue, which DebugOption.Clamp applies to integers.
        row.EnemyUnitCountOption = DebugOption.Property(
            "Count",
            EnemiesCategory,
            2 * place + 1,
            typeof(int),
            () => rows[place].EnemyUnitCount,
            value => rows[place].EnemyUnitCount = (int)value!,
            (1, double.MaxValue)
        );
        panel.AddOption(row.EnemyUnitIdOption);
        panel.AddOption(row.EnemyUnitCountOption);
    }

    // The bosses that are listed before they have been built say so, and spawn nothing.
    string Describe(object? kind) =>
        units.Find(new Core.UnitId($"{kind}")) is null ? $"{kind} (not in the game yet)" : $"{kind}";

    /// <summary>The first row always stays.</summary>
    [Option(Category, "Remove Enemy", Sort = 3)]
    public void RemoveEnemyOption()
    {
        if (rows.Count <= 1)
            return;
        var last = rows[^1];
        // Taking the last row leaves the other places unchanged. With three rows, place 2 goes,
        // and the next row added gets it again.
        rows.RemoveAt(rows.Count - 1);
        panel.RemoveOption(last.EnemyUnitIdOption!);
        panel.RemoveOption(last.EnemyUnitCountOption!);
    }
}
