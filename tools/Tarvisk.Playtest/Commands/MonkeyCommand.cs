using System.CommandLine;
using Tarvisk.DevTools;
using Tarvisk.Missions;

namespace Tarvisk.Playtest;

static class MonkeyCommand
{
    /// <summary>Forward comes often, so that the monkey gets somewhere.</summary>
    static readonly Key[] Held =
    [
        Key.W,
        Key.W,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Shift,
        Key.Shift,
        Key.MouseLeft,
        Key.MouseRight,
    ];
    static readonly Key[] Tapped =
    [
        Key.MouseLeft,
        Key.MouseLeft,
        Key.MouseLeft,
        Key.MouseRight,
        Key.Space,
        Key.E,
        Key.E,
        Key.C,
        Key.F,
        Key.Q,
        Key.R,
        Key.X,
        Key.V,
        Key.Digit1,
        Key.Digit2,
    ];

    /// <summary>The keys that open and close windows; rarer, or the monkey would spend its time in menus.</summary>
    // F1 opens the developer options panel, which a game without them must not have.
    static readonly Key[] Windows = [Key.Escape, Key.Escape, Key.Enter, Key.Tab, Key.B, Key.O, Key.P, Key.G, Key.F1];

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes")
        {
            Description = "How long to play, in the game's time.",
            HelpName = "M",
            Required = true,
        };
        var player = Players.Option();
        return RunOptions.Command(
            "monkey",
            "Presses random keys and clicks, with uneven frame times.",
            [minutes, player],
            (parsed, run) => Play(run, parsed.GetValue(minutes), parsed.GetValue(player)!)
        );
    }

    static (object, bool) Play(Run run, float minutes, string player)
    {
        using var host = run.NewHost();
        var game = new GameSession(host).WaitForControl();
        var random = new Random(run.Seed);
        var (bot, watch, record) = (Players.Make(player, game, run.Seed), new StuckWatch(game), new PlayRecord(game));
        string? stuck = null;
        // The memory at the start and at the end tell whether a long run keeps what it no longer needs.
        var workingSetMbStart = Environment.WorkingSet >> 20;
        var errorsTold = host.Errors.Count;

        while (stuck is null && Time.Real < minutes * 60)
        {
            // Where each error came, so that its level can be played again on its own.
            if (host.Errors.Count > errorsTold)
            {
                errorsTold = host.Errors.Count;
                Console.Error.WriteLine(
                    $"An error at {Time.Real:0} s in level {game.CampaignLevel}, {game.Get<ICurrentMissionService>().Current?.GetType().Name}"
                );
            }
            host.FrameTime = random.Next(100) == 0 ? 0.25f : 1f / random.Next(20, 61);
            // Alone, a monkey would never leave the first level. The player takes a third of the time, to bring it to fights and menus.
            if (Time.Real % 45 < 15)
                bot.Decide();
            else
                Flail(game.Input, random);
            host.Step();
            stuck = watch.Check();
            record.Watch();
        }

        if (stuck is not null)
            Console.Error.WriteLine($"Stuck at {Time.Real:0} s in level {game.CampaignLevel}: {stuck}");
        var errors = Run.ReportErrors(game);
        var developerPanel = SceneObject.FindAll<DebugPanelView>(includeInactive: true).Count;
        if (developerPanel > 0 || game.Get<IDebugPanel>().IsVisible)
            Console.Error.WriteLine("The developer options panel could be reached without the developer option");
        return (
            new
            {
                frames = Time.Frame,
                errors,
                stuck = stuck is null ? 0 : 1,
                developerPanel,
                campaignLevel = game.CampaignLevel,
                windowsShown = record.WindowsShown,
                workingSetMbStart,
                workingSetMbEnd = Environment.WorkingSet >> 20,
            },
            stuck is null && errors == 0 && developerPanel == 0
        );
    }

    static void Flail(ScriptedInput input, Random random)
    {
        input.MoveMouse(new Vector2(Maths.Noise(Time.Real) * 80 - 40, random.Next(-8, 9)));
        switch (random.Next(400))
        {
            case < 30:
                input.Set(Held[random.Next(Held.Length)], random.Next(2) == 0);
                break;
            case < 70:
                input.Tap(Tapped[random.Next(Tapped.Length)]);
                break;
            case < 72:
                input.Tap(Windows[random.Next(Windows.Length)]);
                break;
            case < 73:
                input.Tap((Key)random.Next((int)Key.MouseMiddle + 1));
                break;
            case < 75:
                input.Scroll(random.Next(-3, 4));
                break;
            case < 90 when !Cursor.Captured && GameSession.Buttons() is [_, ..] buttons:
                input.Click(buttons[random.Next(buttons.Count)].Area().ScreenRect.Center);
                break;
            case < 100:
                input.Click(new Vector2(random.Next(Screen.Width), random.Next(Screen.Height)));
                break;
        }
    }
}
