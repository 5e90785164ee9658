using System.Security.Cryptography;
using System.Text;
using R3;
using Tarvisk.Ai;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>The real game, with its real content, running in a headless host. The commands and the tests all play on it.</summary>
public sealed class GameSession : IDisposable
{
    // The bots read these every frame, and resolving them each time would fill the heap that the bench watches.
    IGameFactory? factory;
    IActiveEnemyProvider? enemies;
    GameStateMachine? states;

    /// <summary>Starts the game in the host. It loads over the next frames: see <see cref="WaitForControl"/>.</summary>
    public GameSession(HeadlessHost host, bool developerTools = false)
    {
        Host = host;
        Container = GameContent.Start(developerTools);
    }

    public HeadlessHost Host { get; }
    public Container Container { get; }
    public ScriptedInput Input => Host.Input;
    public IUnit Hero => (factory ??= Get<IGameFactory>()).Player;
    public IReadOnlyList<IUnit> Enemies => (enemies ??= Get<IActiveEnemyProvider>()).AliveEnemies;
    public Flow.IExitableState? State => (states ??= Get<GameStateMachine>()).ActiveState;
    public int CampaignLevel => Get<ICampaignProgressProvider>().Get().CurrentLevel;

    /// <summary>All that was logged as an error.</summary>
    public List<string> Errors => [.. Host.Errors];

    /// <summary>A game with the hero under control, on a fresh save or on the given one.</summary>
    public static GameSession Play(IPreferenceStore? save = null, int seed = 1, int framesPerSecond = 60) =>
        new GameSession(new HeadlessHost(seed, 1f / framesPerSecond, save)).WaitForControl();

    /// <summary>A saved game at that campaign level, changed further by <paramref name="prepare"/> through the game's services.</summary>
    public static IPreferenceStore SaveAt(int level, Action<GameSession>? prepare = null)
    {
        using var game = new GameSession(new HeadlessHost());
        game.Expect(() => game.State is not (BootstrapState or ServicesInitializeState), "the saved game to be made");
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = level);
        prepare?.Invoke(game);
        return game.Host.Storage;
    }

    /// <summary>Gives the saved game the hero, puts him at the head of the squad and teaches him every skill of his tree.</summary>
    /// <param name="everySkill">False leaves him only what joining gives, to learn the rest as the levels pay for it.</param>
    public static void Lead(GameSession game, CharacterId hero, bool everySkill = true)
    {
        var cheats = game.Get<ICheatService>();
        cheats.ApplyContent(new CharacterContent(hero, 1));
        if (game.Get<IHeroesSquadService>().TrySelect(hero) != SelectSquadHeroResponse.Success)
            throw new InvalidOperationException($"{hero} could not lead the squad.");
        if (everySkill)
            cheats.UnlockAllSkills();
    }

    /// <summary>Makes the level of that id the next one the saved game plays, with all those before it counted as won.</summary>
    public static void StartFrom(GameSession game, string id)
    {
        var level = game.Get<IMissionsStructureConstructor>().FirstLevelOf(id)
            ?? throw new ArgumentException($"The campaign plays no level {id}.");
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = level);
    }

    public T Get<T>()
        where T : notnull => Container.Resolve<T>();

    /// <param name="everyFrame">Runs before each frame of the wait.</param>
    public GameSession WaitForControl(Action? everyFrame = null)
    {
        Expect(
            () =>
            {
                everyFrame?.Invoke();
                return State is GameLoopState;
            },
            "the hero to come under control",
            seconds: 20
        );
        return this;
    }

    /// <summary>Steps until the condition holds, or throws with what was expected and the errors so far.</summary>
    public void Expect(Func<bool> condition, string what, float seconds = 10)
    {
        if (!Host.RunUntil(condition, seconds))
            throw new TimeoutException(
                $"Waited {seconds} s in {State?.GetType().Name} for {what}.\n{string.Join('\n', Errors.Distinct().Take(3))}"
            );
    }

    /// <summary>Fells every enemy as he comes until the mission is over, for what follows a fight.</summary>
    public void FellEnemiesUntilOver(IMissionLoop mission, string what, float seconds) =>
        Expect(
            () =>
            {
                foreach (var enemy in Enemies.ToList())
                    enemy.State.SetHealth(0);
                return mission.HasCompleted;
            },
            what,
            seconds
        );

    /// <summary>The buttons that a click would reach now.</summary>
    public static List<Button> Buttons() =>
        SceneObject.FindAll<Button>().FindAll(button => button.Answers && CanvasInput.CanTouch(button.Owner));

    /// <summary>Waits for a button on an object of that name, and clicks it with the mouse.</summary>
    public void Click(string name)
    {
        Button? button = null;
        Expect(() => (button = Buttons().Find(b => b.Owner.Name == name)) is not null, $"the button '{name}'");
        Click(button!);
    }

    public void Click(Component element)
    {
        Input.Click(element.Area().ScreenRect.Center);
        Host.Step(2);
    }

    /// <summary>Unlocks the hero who is next in line, and puts them in the squad.</summary>
    public void Recruit(CharacterId hero)
    {
        Get<IInventoryService>().AddCharacterParts(Get<ICharacterUnlockProvider>().Get().GetCharacterPartsRequired()!);
        Get<ICharacterService>().UnlockNext();
        Get<IHeroesSquadService>().TryAddCharacter(hero);
    }

    /// <summary>Where everyone stands, their health, the level, the cash and the skills: equal only for equal plays.</summary>
    public string StateHash()
    {
        var units = Enemies.Prepend(Hero).Select(unit => $"{unit.Body.Position} {unit.Health.CurrentHp}");
        var skills = Get<ISkillService>()
            .GetObtainedSkills(Get<IHeroesSquadService>().SelectedMember.CharacterId)
            .Select(skill => skill.Id);
        var state =
            $"{string.Join(';', units)} {CampaignLevel} {Get<IInventoryService>().GetCash().Amount} {string.Join(';', skills)}";
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state)))[..16];
    }

    public void Dispose() => Host.Dispose();
}
