/*
 * Checks how the solution is put together, from three sources: assembly references, type
 * dependencies read by ArchUnitNET, and the source text on disk. KnowsOnly and UsingsBeyond put
 * the same rule to types and to text, and Holds turns broken rules into one failure message. The
 * tests that read source find it through SourceTree, so they have to run from somewhere beneath
 * the solution's folder.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using ArchUnitNET.Fluent;
using ArchUnitNET.Loader;
using R3;
using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.Flow;
using static ArchUnitNET.Fluent.ArchRuleDefinition;

namespace Tarvisk.Tests;

public class ArchitectureTests
{
    /// <summary>
    /// Each assembly is reached through a type that lives in it, so moving one of these types to
    /// another project changes what the tests examine.
    /// </summary>
    static readonly Assembly EngineAssembly = typeof(World).Assembly;
    static readonly Assembly GameAssembly = typeof(GameStateMachine).Assembly;
    static readonly Assembly ContentAssembly = typeof(GameContent).Assembly;

    [Fact]
    public void References_run_one_way_and_only_the_desktop_knows_the_window_library()
    {
        var declared = DeclaredReferences();
        foreach (
            var (assembly, allowed) in new (Assembly, string[])[]
            {
                (EngineAssembly, []),
                (GameAssembly, ["Tarvisk.Engine"]),
                (ContentAssembly, ["Tarvisk.Engine", "Tarvisk.Game"]),
            }
        )
        {
            // The compiler drops a reference that nothing uses yet, so the project's own list is read too.
            var used = assembly.GetReferencedAssemblies().Select(reference => reference.Name!);
            // The indexer throws if the build's list has no entry for the assembly, so a missing
            // entry can't pass as having no references.
            var references = used.Concat(declared[assembly.GetName().Name!]);
            // Compares whole sequences: the allowed names must be in sorted order, and each must
            // really be referenced, not just permitted. Packages with other prefixes are ignored,
            // while a Raylib one shows up as an extra item and fails.
            Assert.Equal(
                allowed,
                references.Where(name => name.StartsWith("Tarvisk") || name.StartsWith("Raylib")).Distinct().Order()
            );
        }
    }

    /// <summary>Each project's packages and projects as its file names them, from the list that the build left here.</summary>
    static Dictionary<string, string[]> DeclaredReferences()
    {
        var list = Path.Combine(
            AppContext.BaseDirectory,
            $"{typeof(ArchitectureTests).Assembly.GetName().Name}.deps.json"
        );
        using var document = JsonDocument.Parse(File.ReadAllText(list));
        // Reads the first target only. Its keys have the form name/version, and the split below
        // keeps the name.
        var libraries = document.RootElement.GetProperty("targets").EnumerateObject().First().Value.EnumerateObject();
        return libraries.ToDictionary(
            library => library.Name.Split('/')[0],
            library =>
                library.Value.TryGetProperty("dependencies", out var dependencies)
                    ? [.. dependencies.EnumerateObject().Select(dependency => dependency.Name)]
                    : Array.Empty<string>()
        );
    }

    [Fact]
    public void Views_know_no_mediator_and_the_binding_library_knows_no_window()
    {
        var game = new ArchLoader().LoadAssembly(GameAssembly).Build();
        // The second rule's pattern is anchored at both ends, so it matches Tarvisk.Units but not
        // a namespace nested in it.
        IArchRule[] rules =
        [
            Types()
                .That()
                .ResideInNamespace("Tarvisk.Ui.Views")
                .Should()
                .NotDependOnAny(Types().That().HaveNameEndingWith("Mediator").Or().ResideInNamespace("Tarvisk.Ai")),
            Types()
                .That()
                .ResideInNamespace("Tarvisk.Ui.Bindings")
                .Should()
                .NotDependOnAny(
                    Types()
                        .That()
                        .ResideInNamespaceMatching(@"^Tarvisk\.(Ui\.Views|Ui\.Mediators|Flow|Units|Missions)$")
                ),
        ];
        // Asserting on the descriptions, not on a flag, puts the broken rules into the failure
        // message.
        Assert.Empty(
            rules
                .SelectMany(rule => rule.Evaluate(game))
                .Where(result => !result.Passed)
                .Select(result => result.Description)
        );
    }

    [Fact]
    public void Core_knows_no_other_room_of_the_game_and_the_languages_know_only_core()
    {
        var game = new ArchLoader().LoadAssembly(GameAssembly).Build();
        // Core may know only itself and the engine; Localization may know Core as well.
        Holds(game, KnowsOnly("Core"), KnowsOnly("Localization", "Core"));
        // The compiler folds another room's constants into the assembly, and a room named only in a comment leaves no
        // trace there at all: the files' own usings tell both.
        Assert.Empty(UsingsBeyond("Core"));
        Assert.Empty(UsingsBeyond("Localization", "Core"));
    }

    /// <summary>The usings, in the files of a room, that name a room of the game other than those given.</summary>
    static IEnumerable<string> UsingsBeyond(string room, params string[] rooms)
    {
        var known = string.Join('|', ((string[])[room, .. rooms, "Engine"]).Select(Regex.Escape));
        // Finds plain, static and alias usings. With Core known, "using Tarvisk.Units;" matches
        // and "using Tarvisk.Core.X;" doesn't; the closing [.;] keeps a longer name that merely
        // begins with Core from passing as Core.
        var beyond = new Regex($@"^using (static )?(\w+ = )?Tarvisk\.(?!({known})[.;])");
        // The room's name serves as its folder too; if there is no such folder, the enumeration
        // throws instead of finding nothing.
        var folder = Path.Combine(SourceTree(), "src", "Tarvisk.Game", room);
        return Directory
            .EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file =>
                File.ReadLines(file)
                    .Where(line => beyond.IsMatch(line))
                    .Select(line => $"{Path.GetRelativePath(folder, file)}: {line}")
            );
    }

    [Fact]
    public void The_game_names_no_hero_enemy_or_boss_of_the_content_beyond_the_lists_its_rules_give()
    {
        // The panel's lists are its rules' own, held to the roster by PanelListTests, and so are the kinds of the
        // movement machines, named after the two heroes who move their own way.
        string[] lists =
        [
            "DevTools/Panel/DebugLevelCheatOptions.cs",
            "DevTools/Panel/HeroSkillIds.cs",
            "DevTools/Panel/CheatOptions.Skills.cs",
            "Movement/Machines/MovementStateMachineFactoryConfiguration.cs",
            "Movement/Machines/AbstractMovementStateMachineFactory.cs",
        ];
        // Takes the names of the fields as well as the ids added below, since code could name a
        // kind either way.
        var kinds = typeof(Enemies)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType.IsAssignableTo(typeof(EnemyKind)))
            .Select(field => field.Name);
        var names = kinds
            .Concat(Enemies.Kinds.Select(kind => $"{kind.Id}"))
            .Concat(Tarvisk.Content.Heroes.All.Select(hero => $"{hero.Id}"))
            .Distinct();
        // Word boundaries make this match whole identifiers: a kind called Green would be found in
        // Enemies.Green but not in GreenLight. The whole text is searched, so a name in a comment
        // or a string counts too.
        var character = new Regex($@"\b({string.Join('|', names.Select(Regex.Escape))})\b");
        var game = Path.Combine(SourceTree(), "src", "Tarvisk.Game");
        // Paths are made relative to the game's folder so they can be compared with the list
        // above; build output under obj and bin is left out.
        var named = Directory
            .EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(game, file))
            .Where(file => !file.StartsWith("obj/") && !file.StartsWith("bin/") && !lists.Contains(file))
            .SelectMany(file =>
                character.Matches(File.ReadAllText(Path.Combine(game, file))).Select(match => $"{file}: {match.Value}")
            );
        Assert.Empty(named);
    }

    static string SourceTree()
    {
        // Climbs from the test's output folder until one holds the solution file. Above the root
        // Parent is null, which ends the loop and leads to the exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Tarvisk.slnx")))
                return folder.FullName;
        throw new InvalidOperationException($"No source tree above {AppContext.BaseDirectory}.");
    }

    [Fact]
    public void Only_the_city_touches_the_live_state_of_a_car()
    {
        var game = new ArchLoader().LoadAssembly(GameAssembly).Build();
        // The optional group takes in nested namespaces: Tarvisk.City and Tarvisk.City.X may use
        // CarState, but a Tarvisk.CityX may not.
        Holds(
            game,
            Types()
                .That()
                .DoNotResideInNamespaceMatching(@"^Tarvisk\.City(\..+)?$")
                .Should()
                .NotDependOnAny(Types().That().Are(typeof(CarState)))
        );
    }

    /// <summary>The types of a room depend on the engine, on the rooms named and on no other room of the game.</summary>
    static IArchRule KnowsOnly(string room, params string[] rooms)
    {
        var known = string.Join('|', ((string[])[room, .. rooms, "Engine"]).Select(Regex.Escape));
        // Here the $ sits inside the lookahead, so just the exact namespaces are exempt: for Core,
        // a dependency on Tarvisk.Core passes, while Tarvisk.Units or a nested Tarvisk.Core.X
        // breaks the rule.
        return Types()
            .That()
            .ResideInNamespace($"Tarvisk.{room}")
            .Should()
            .NotDependOnAny(Types().That().ResideInNamespaceMatching($@"^Tarvisk\.(?!({known})$)"));
    }

    /// <summary>Fails with every broken rule's description, one to a line.</summary>
    static void Holds(ArchUnitNET.Domain.Architecture game, params IArchRule[] rules)
    {
        // Collected into a list because the result is both counted and joined, and the rules
        // should be evaluated once.
        var broken = rules
            .SelectMany(rule => rule.Evaluate(game))
            .Where(result => !result.Passed)
            .Select(result => result.Description)
            .ToList();
        if (broken.Count > 0)
            Assert.Fail(string.Join('\n', broken));
    }

    [Fact]
    public void The_game_keeps_no_state_in_statics_so_every_world_starts_fresh()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Readonly fields and constants pass; what remains could be reassigned and so carry over
        // from one world to the next. A static property with a setter is caught through its
        // private backing field. Types whose names start with '<' are generated for lambdas and
        // the like, and their caches are writable.
        var writable = GameAssembly
            .GetTypes()
            .Where(type => !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral);
        Assert.Empty(writable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }
}
