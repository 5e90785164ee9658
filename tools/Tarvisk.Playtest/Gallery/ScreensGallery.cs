using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>
/// The battle screen in a fight, the skill tree and a level's reward, at every window size and in every language that
/// was asked for: what a player on any screen sees most.
/// </summary>
sealed class ScreensGallery : IGallerySubject
{
    Studio studio = null!;
    GameSession game = null!;

    public string Name => "screens";

    SignalBus Signals => game.Get<SignalBus>();
    IUINavigator Navigator => game.Get<IUINavigator>();

    public void Shoot(Studio studio)
    {
        this.studio = studio;
        game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = Arena.QuietLevel);
        var arena = new Arena(game.WaitForControl());
        game.Recruit(Roster.Nyxara);
        game.Host.Run(2);

        // The windows between levels first, as they come after a fight that has ended.
        foreach (var language in studio.Framing.Languages)
        {
            game.Get<LanguageController>().SetLanguage(language);
            var tag = Tag(language);
            Prepare();
            var skills = Navigator.Show<SkillsScreenViewModel>();
            game.Host.Step();
            game.Click(skills.SkillTreeViewModel.Slots.First(slot => slot.CanUpgradeSkill.Value).View.Value!);
            game.Host.Run(0.6f);
            Take($"skills-{tag}");
            Navigator.Back();

            // As after a level: the hero's progress, the roulette, then the skills to buy.
            Navigator.Show<LevelRewardsHyperCasualHeroUnlockViewModel>();
            game.Host.Run(1.5f);
            Navigator.Show<LevelRewardsHyperCasualRouletteViewModel>();
            game.Host.Run(0.7f);
            game.Click("Roulette.Skip");
            game.Host.Run(1.1f);
            Take($"reward-{tag}");
            Navigator.Show<BattleScreenViewModel>();
            game.Host.Run(1);
        }

        IUnit[] thugs =
        [
            arena.Spawn(Foe.Boss, new Vector3(0.3f, 0, 2.2f), thinks: false),
            arena.Spawn(Foe.Green, new Vector3(-3, 0, 4), thinks: false),
            arena.Spawn(Foe.Pistol, new Vector3(4, 0, 7), thinks: false),
        ];
        foreach (var language in studio.Framing.Languages)
        {
            game.Get<LanguageController>().SetLanguage(language);
            Fight(thugs);
            Take($"battle-{Tag(language)}");
            game.Host.Run(3.4f);
        }
    }

    static string Tag(SystemLanguage language) => language.ToString().ToLowerInvariant();

    /// <summary>Blows from several sides in a short time, so that numbers, bars and the combo meter all show.</summary>
    void Fight(IUnit[] thugs)
    {
        Signals.Fire(new WalkieTalkieMessageSignal("Tarvisk", Phrases.Get("Update.Text").Value, 2));
        Signals.Fire(new ShowMissionInJournalSignal(MissionType.BossFight, Phrases.Get("Battle.NextWave").Value, 2));
        Signals.Fire(new SetActiveTimerPopupSignal(true, 42));
        Signals.Fire(new ShowAlertSignal("Gunman", thugs[2].Animator.GetBone(HumanBone.Head), thugs[2]));
        game.Hero.State.ReceiveAttackPower(game.Hero.State.AttackPowerForUltimate * 0.3f);
        for (var hit = 0; hit < 6; hit++)
        {
            // The boss takes most, so that the gang is still standing for the next language.
            var (victim, damage) = hit % 3 == 2 ? (thugs[1], 12) : (thugs[0], 38);
            Arena.Hit(game.Hero, victim, new DamageObject { data = { damage = damage } });
            Signals.Fire(new ShowHitsDamageSignal(hit, 6, 1 + hit * 0.25f));
            game.Host.Run(0.12f);
        }
        game.Host.Run(0.2f);
    }

    /// <summary>Puts the saved game just after a won level, with coins to spend.</summary>
    void Prepare()
    {
        var progress = game.Get<ICampaignProgressProvider>().Get();
        progress.CurrentLevel = 2;
        progress.CompleteLevel([Rewards.Coins(130)], isBoss: false, MetaGameType.Cases, hasCompleteScreen: true);
        game.Get<IInventoryService>().GetCash().SetAmount(120);
        game.Get<IInventoryDecorator>().Reset();
    }

    /// <summary>Stops time while the pictures are taken, so that each size shows the same moment.</summary>
    void Take(string name)
    {
        var pace = Time.Scale;
        Time.Scale = 0;
        foreach (var (width, height) in studio.Framing.Sizes)
        {
            studio.Host.Resize(width, height);
            game.Host.Step(2);
            studio.Save($"{name}-{width}x{height}");
        }
        Time.Scale = pace;
    }
}
