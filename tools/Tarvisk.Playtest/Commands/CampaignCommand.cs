/*
 * Plays a number of campaign levels with a bot, starting from the saved game in the run's folder,
 * and reports how they went. The command's action may first rewrite that saved game, once for the
 * squad's leader and once for the next level, each in a short session that is disposed before the
 * next one opens. Play then runs one session for all levels, and a single callback given to the
 * bot feeds the watchers, takes the pictures and decides when a level is over. The totals in the
 * play record run across levels, so figures for one level are differences from a snapshot taken at
 * its start.
 */
using System.CommandLine;
using R3;
using Tarvisk.Core;
using Tarvisk.Desktop;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

static class CampaignCommand
{
    /// <summary>
    /// The limit handed to PlayUntil for one level, menus after it included. A level that exceeds
    /// it ends the whole run.
    /// </summary>
    const float SecondsPerLevel = 420;
    const float SecondsBetweenShots = 3;
    const float LongHidden = 0.5f;

    public static Command Create()
    {
        var levels = new Option<int>("--levels")
        {
            Description = "How many levels to play.",
            HelpName = "N",
            Required = true,
        };
        var fps = new Option<int>("--fps")
        {
            Description = "Frames a second.",
            HelpName = "F",
            DefaultValueFactory = _ => 60,
        };
        var shots = new Option<DirectoryInfo>("--shots")
        {
            Description =
                "Draws, and saves a picture there every few seconds and once the hero is out of sight for half a second.",
            HelpName = "DIR",
        };
        var sound = new Option<FileInfo>("--sound")
        {
            Description = "Writes what the mixer plays to this WAV file, as the speaker would hear it.",
            HelpName = "FILE",
        };
        var player = Players.Option();
        var hero = new Option<string>("--hero")
        {
            Description =
                "Before the game starts, gives the saved game this hero at the head of the squad, with every skill.",
            HelpName = "H",
        };
        var skills = new Option<string>("--skills")
        {
            Description =
                "With --hero: all of his skills, or only those he joins with, the rest bought in the tree as the levels pay (earned).",
            HelpName = "all|earned",
            DefaultValueFactory = _ => "all",
        };
        // Any other word is rejected while parsing, so the comparison with "all" further down can
        // take everything else to mean "earned".
        skills.AcceptOnlyFromAmong("all", "earned");
        var trace = new Option<FileInfo>("--trace")
        {
            Description = "Writes a line of the state each frame to this file, to find where two runs part.",
            HelpName = "FILE",
            Hidden = true,
        };
        var from = new Option<string>("--from")
        {
            Description =
                "Before the game starts, sets the saved game to play the level of this id next, as if those before it were won.",
            HelpName = "ID",
        };
        return RunOptions.Command(
            "campaign",
            "Plays levels on from the saved game, with the menus between them.",
            [levels, fps, shots, sound, player, hero, skills, from, trace],
            (parsed, run) =>
            {
                // Both edits must come before Play, which reads the saved game they leave behind.
                // Without --hero the value of --skills is not looked at.
                if (parsed.GetValue(hero) is { } leader)
                    Lead(run, new(leader), parsed.GetValue(skills) == "all");
                if (parsed.GetValue(from) is { } id)
                    StartFrom(run, id);
                return Play(
                    run,
                    parsed.GetValue(levels),
                    parsed.GetValue(fps),
                    parsed.GetValue(shots)?.FullName,
                    parsed.GetValue(sound)?.FullName,
                    parsed.GetValue(player)!,
                    parsed.GetValue(trace)?.FullName
                );
            }
        );
    }

    /// <summary>Writes the hero into the saved game of the run's folder, in a game of its own that ends before play.</summary>
    static void Lead(Run run, CharacterId hero, bool everySkill)
    {
        // Disposed when the method returns, so this session is closed before another one opens on
        // the same saved game.
        using var setup = new GameSession(run.NewHost());
        // The configuration and the saved game are used only once the game has left both of its
        // starting states.
        setup.Expect(() => setup.State is not (BootstrapState or ServicesInitializeState), "the saved game to be made");
        // An unknown id stops the command here, before the squad in the saved game is touched.
        if (!setup.Get<ICharacterConfiguration>().GetAllCharacters().Contains(hero))
            throw new ArgumentException($"There is no hero {hero}.");
        GameSession.Lead(setup, hero, everySkill);
    }

    /// <summary>Writes the level of that id into the saved game of the run's folder as the next to play.</summary>
    static void StartFrom(Run run, string id)
    {
        using var setup = new GameSession(run.NewHost());
        setup.Expect(() => setup.State is not (BootstrapState or ServicesInitializeState), "the saved game to be made");
        GameSession.StartFrom(setup, id);
    }

    /// <summary>
    /// Gives the report and whether the run passed. The optional outputs (window, recorder, trace)
    /// are null when their option is absent, and the code below skips them by that null.
    /// </summary>
    static (object, bool) Play(
        Run run,
        int levels,
        int framesPerSecond,
        string? shots,
        string? sound,
        string player,
        string? trace
    )
    {
        using var window = shots is null ? null : new GameWindow();
        using var host = run.NewHost(framesPerSecond);
        using var recorder = sound is null ? null : new SoundRecorder(sound);
        AudioMixer.Current.Output = recorder;
        // Read before the window is attached, so that the check below compares the window with the
        // size the host chose by itself.
        var screen = host.World.ScreenSize;
        // At the window's own size the game would see and turn otherwise than the run without --shots.
        var view = window is null ? null : WindowedHost.LookingOn(window, host);
        if (view is not null && view.Window.Size != screen)
            Console.Error.WriteLine(
                $"The window could not be made {screen.X}×{screen.Y}; at {view.Window.Size.X}×{view.Window.Size.Y} the game may play otherwise than without --shots."
            );
        var game = new GameSession(host);
        var record = new PlayRecord(game);
        // Nothing reads this variable; it is held so that the trace is disposed, with the other
        // outputs, when Play returns.
        using var frames = trace is null ? null : new FrameTrace(game, trace);
        // The first mission is built before the hero comes under control, and a lesson may end within a frame.
        game.WaitForControl(record.WatchMissions);
        // The bot gets the same SkillsUsed that the report reads at the end.
        var bot = Players.Make(player, game, run.Seed, record.SkillsUsed);
        var objective = new ObjectiveWatch(game);
        // This and the flag below live outside the loop, so the spacing of pictures and a streak
        // out of sight carry over from one level to the next.
        var nextShot = 0f;
        var hiddenShot = false;
        List<int> deathsByLevel = [];
        List<float> secondsToObjective = [];
        var sight = new SightWatch(game);
        List<float> hidden = [],
            longestHidden = [];
        List<string> hiddenBy = [];

        for (var played = 0; played < levels; played++)
        {
            // With 2 deaths before the level and 5 after it, the level is charged with 3. The
            // level number is kept too, because the game's own number moves on while the bot
            // plays.
            var (level, began, wonBefore, deathsBefore) = (
                game.CampaignLevel,
                Time.Real,
                record.LevelsWon,
                record.Deaths
            );
            objective.Begin();
            var ended = bot.PlayUntil(
                game,
                () =>
                {
                    // The watchers run before the end is tested, so the frame that ends a level
                    // still counts towards it.
                    record.Watch();
                    objective.Watch();
                    sight.Watch();
                    recorder?.Listen();
                    // A hero hidden for longer than the eye forgives is photographed once in each streak.
                    if (sight.Streak > LongHidden && !hiddenShot)
                    {
                        // Set even when there is no window. In that case the call below stops at
                        // the null view and the path, which needs a folder, is never built.
                        hiddenShot = true;
                        view?.Photograph()
                            .Save(Path.Combine(shots!, $"level{level:00}-{Time.Real - began:000}s-hidden.png"));
                    }
                    // Clears the flag only when the streak is back at zero. A streak that reaches
                    // 0.6 s gives one picture, and the next picture needs a new streak that again
                    // passes 0.5 s.
                    hiddenShot &= sight.Streak > 0;
                    if (view is not null && Time.Real >= nextShot)
                    {
                        // At 12.4 s into level 3 this is level03-012s.png. The suffix on the other
                        // picture keeps the two apart when both fall due in one frame.
                        view.Photograph().Save(Path.Combine(shots!, $"level{level:00}-{Time.Real - began:000}s.png"));
                        nextShot = Time.Real + SecondsBetweenShots;
                    }
                    // A higher level number is not enough: the game loop must be running again.
                    // The menus therefore count towards the level just played, and the next round
                    // of the loop starts in play.
                    return game.CampaignLevel > level && game.State is GameLoopState;
                },
                SecondsPerLevel
            );

            // Taken for an unfinished level as well, so each list in the report has one entry for
            // each level tried, in the same order.
            var (hiddenInLevel, longestInLevel, longestCause) = sight.Take();
            hidden.Add(MathF.Round(hiddenInLevel, 2));
            longestHidden.Add(MathF.Round(longestInLevel, 2));
            hiddenBy.Add(longestCause);
            // A level counts as won only if the record's total of wins rose during it; one that
            // ended without that is called lost.
            Console.WriteLine(
                ended
                    ? $"Level {level} was {(record.LevelsWon > wonBefore ? "won" : "lost")} in {Time.Real - began:0} s; health fell to {record.TakeLowestHealth():P0}."
                    : $"Level {level} did not end: {game.State?.GetType().Name}, the hero at {game.Hero.Body.Position}, {game.Enemies.Count} enemies left{string.Concat(game.Enemies.Select(enemy => $", {enemy.Stats.Preset.Id} at {enemy.Body.Position} with {enemy.State.HealthNormalized:P0} {string.Join(' ', enemy.State.Attributes.Attributes)}{Mind(enemy)}"))}."
            );
            deathsByLevel.Add(record.Deaths - deathsBefore);
            // A level that ends without sending the hero anywhere took its whole length to get there.
            secondsToObjective.Add(MathF.Round(objective.Seconds ?? Time.Real - began, 1));
            // The next level cannot be measured from the middle of this one, so the run stops,
            // with this level's figures already in the lists.
            if (!ended)
                break;
        }

        var errors = Run.ReportErrors(game);
        // The run passes only if the wins equal the levels asked for, no errors were reported and
        // no sample clipped. Without a recorder the clipped count is taken as 0 for this test,
        // while the report shows null.
        return (
            new
            {
                levelsWon = record.LevelsWon,
                deaths = record.Deaths,
                deathsByLevel,
                secondsToObjective,
                errors,
                frames = Time.Frame,
                campaignLevel = game.CampaignLevel,
                skillsUsed = record.SkillsUsed,
                skillsNotUsed = record.SkillsNotUsed,
                missionKinds = record.MissionKinds,
                bossesBeaten = record.BossesBeaten,
                heroesOwned = record.HeroesOwned,
                graphNodesUsed = GraphNodeCounter.Used,
                graphNodesNotUsed = GraphNodeCounter.Offered.Except(GraphNodeCounter.Used.Keys),
                windowsShown = record.WindowsShown,
                hiddenSeconds = hidden,
                longestHiddenSeconds = longestHidden,
                longestHiddenBy = hiddenBy,
                stateHash = game.StateHash(),
                soundsPlayed = recorder?.SoundsPlayed,
                clippedSamples = recorder?.ClippedSamples,
                soundPeak = recorder?.Peak,
            },
            record.LevelsWon == levels && errors == 0 && (recorder?.ClippedSamples ?? 0) == 0
        );
    }

    // What an enemy that outlasted its level was about: whether it still thinks, where it came in, what it is doing.
    static string Mind(IUnit enemy) =>
        enemy.Body.Transform.Get<Tarvisk.Ai.EnemyController>() is { } mind
            ? $" (thinking {mind.EnableAI}, running {mind.IsRunning}, came in at {enemy.Body.InitialPosition}, {mind.BehaviourProvider.DebugState}, {mind.Tactic}, reactions {string.Join('+', enemy.CombatManager.ReactionManager.ActiveReactions.Select(r => r.GetType().Name))})"
            : "";
}
