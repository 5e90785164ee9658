namespace Tarvisk.Tests.Playtest;

public sealed class NoviceTests
{
    const int FirstFight = 2;

    /// <summary>Seconds from the novice's choice to dodge until its press at the latest, and a frame more.</summary>
    const float DodgeWindow = 0.35f;

    static readonly Key[] Buttons =
    [
        Key.MouseLeft,
        Key.MouseRight,
        Key.Space,
        Key.Shift,
        Key.C,
        Key.E,
        Key.F,
        Key.Q,
        Key.V,
        Key.X,
    ];

    [Fact]
    public void A_novice_wins_the_first_fight_pressing_four_buttons_a_second_at_most_and_dodging_late_and_not_always()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var mission = game.Get<IGameFactory>().Mission!;
        var deaths = 0;
        game.Get<IPlayerProvider>().Subscribe<UnitDeathSignal>(() => deaths++);
        var (picture, novice) = (new Picture(game), Players.Make(Players.Novice, game, seed: 1));
        List<float> presses = [];
        // How long the oldest warning had been up at each dodge.
        List<float> dodges = [];
        Dictionary<int, float> warnedSince = [];
        HashSet<(int Enemy, float Since)> seenComing = [];
        // The longest that a warning had been up in each recent frame: a dodge may be pressed a moment after its warning went.
        Queue<(float At, float Longest)> recent = [];

        var won = novice.PlayUntil(
            game,
            () =>
            {
                foreach (var key in Buttons)
                    if (Input.WasPressed(key))
                        presses.Add(Time.Real);
                // An enemy's "!" within reach, shown for long enough to be answered, is a blow seen coming.
                var hero = picture.Hero;
                var now = picture
                    .Enemies.Where(enemy => enemy.IsWarning && (enemy.Head - hero).Flat.Length < 4)
                    .Select(enemy => enemy.Id)
                    .ToHashSet();
                foreach (var id in warnedSince.Keys.Where(id => !now.Contains(id)).ToList())
                    warnedSince.Remove(id);
                foreach (var id in now)
                    if (Time.Real - (warnedSince.TryAdd(id, Time.Real) ? Time.Real : warnedSince[id]) >= 0.45f)
                        seenComing.Add((id, warnedSince[id]));
                // The novice steps aside for a short while before it presses, and the press shows a frame after it
                // chose it: by then the warning may have gone.
                recent.Enqueue(
                    (Time.Real, warnedSince.Values.Select(since => Time.Real - since).DefaultIfEmpty(0).Max())
                );
                while (Time.Real - recent.Peek().At > DodgeWindow)
                    recent.Dequeue();
                if (Input.WasPressed(Key.C))
                    dodges.Add(recent.Max(frame => frame.Longest));
                return mission.HasCompleted;
            },
            seconds: 180
        );

        Assert.True(won && deaths == 0, $"Won: {won}, deaths: {deaths}");
        Assert.True(mission.State is MissionState.CompleteWithSuccess or MissionState.Initialization);
        for (var i = 4; i < presses.Count; i++)
            Assert.True(presses[i] - presses[i - 4] >= 0.99f, $"Five presses within a second, at {presses[i]:0.00} s");
        Assert.InRange(dodges.Count, seenComing.Count / 4, seenComing.Count * 3 / 4);
        Assert.All(dodges, shown => Assert.True(shown >= 0.44f, $"A dodge {shown:0.00} s after the warning"));
        Assert.Empty(game.Errors);
    }
}
