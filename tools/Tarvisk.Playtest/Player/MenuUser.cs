using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Playtest;

/// <summary>
/// Clicks its way through whatever window is up, and visits the skill tree when there is something to buy. Like a
/// person with a favourite hero, it leads with him once he is won, and until then with the newest hero to join, and
/// it keeps enough in hand to teach the favourite most of his tree when he comes. It spends on the hero it wants to
/// lead, and tries a move before it buys another on the same key.
/// </summary>
/// <param name="favourite">Which hero of the roster it likes best, counted round from the first, and back from it when below.</param>
/// <param name="skillsUsed">The skills, by id, that have been seen to take effect; without it, nothing waits on them.</param>
sealed class MenuUser(GameSession game, Random random, int favourite = 0, IReadOnlySet<string>? skillsUsed = null)
{
    const float SecondsBetweenClicks = 0.6f;

    /// <summary>A switch in a fight is quick: free the cursor, click the card, take the cursor back.</summary>
    const float SecondsBetweenSwitchClicks = 0.1f;

    /// <summary>About what a whole tree costs, which stays in hand until the favourite is won.</summary>
    const int KeptForFavourite = 2600;

    /// <summary>How long a learned move is given to be tried, in seconds of fighting, before a skill on its key is bought anyway.</summary>
    const float SecondsToTry = 120;

    /// <summary>How often it looks at the squad and at the prices, to see whether the hero it wants leads and what he can learn.</summary>
    const float SecondsBetweenLooks = 1;

    /// <summary>How long to leave the squad alone after a switch that did not take.</summary>
    const float SecondsAfterFailedSwitch = 20;

    float nextClick;
    float nextSwitch;
    float nextShop;
    int switchClicks;
    int longTravelLevel = -1;
    readonly Dictionary<string, float> foughtWhenLearned = [];

    /// <summary>The seconds that each hero has fought while leading, by hero.</summary>
    readonly Dictionary<string, float> fought = [];

    public bool IsShopping { get; private set; }

    /// <summary>The cursor is free to click a hero's card on the battle screen.</summary>
    public bool IsSwitching { get; private set; }

    /// <summary>Call each frame of play: moves are tried in fights, so only a fight's time counts towards trying them.</summary>
    public void NoticeFighting()
    {
        if (skillsUsed is not null && game.Hero.State.IsBattle)
            fought[$"{Leader}"] = fought.GetValueOrDefault($"{Leader}") + Time.UnscaledDelta;
    }

    /// <summary>Opens the skill tree, which stops the game, when there is something to buy.</summary>
    public bool TryGoShopping()
    {
        if (Time.Real < nextShop)
            return false;
        nextShop = Time.Real + SecondsBetweenLooks;
        IsShopping = Affordable() is not null && Time.Real >= nextClick;
        if (IsShopping)
        {
            game.Input.Tap(Key.Tab);
            nextClick = Time.Real + SecondsBetweenClicks;
        }
        return IsShopping;
    }

    /// <summary>Frees the cursor to pick another hero on the squad's cards, when the one it wants is not leading.</summary>
    public bool TryChangeLeader()
    {
        if (Time.Real < nextClick || Time.Real < nextSwitch)
            return false;
        nextSwitch = Time.Real + SecondsBetweenLooks;
        // A hero lent for the level is the one to play it with, and one handed a chase the one to catch the car.
        if (
            IsLent(Leader)
            || game.Get<ICurrentMissionService>().Current is ChaseCarMissionInfo
            || Wanted() is not { } wanted
            || wanted == Leader
        )
            return false;
        game.Input.Tap(Key.Escape);
        (IsSwitching, switchClicks, nextClick) = (true, 0, Time.Real + SecondsBetweenSwitchClicks);
        return true;
    }

    public void Act()
    {
        if (Time.Real < nextClick)
            return;
        nextClick = Time.Real + SecondsBetweenClicks;
        IsShopping = false;
        if (IsSwitching)
        {
            nextClick = Time.Real + SecondsBetweenSwitchClicks;
            Switch();
        }
        else if (SceneObject.Find<SkillsScreenView>() is not null)
            Shop();
        else if (!Cursor.Captured && GameSession.Buttons() is [_, ..] buttons)
            Click(buttons[random.Next(buttons.Count)]);
    }

    CharacterId Leader => game.Get<IHeroesSquadService>().SelectedMember.CharacterId;

    CharacterId Favourite
    {
        get
        {
            var roster = game.Get<ICharacterConfiguration>().GetAllCharacters();
            return roster[(favourite % roster.Count + roster.Count) % roster.Count];
        }
    }

    bool IsLent(CharacterId hero) => game.Get<IGameStateStorage>().Get().CharacterSet.IsLent(hero);

    /// <summary>A level whose place the hero has long been on his way to is handed to the squad's first hero.</summary>
    public void NoticeLongTravel() => longTravelLevel = game.CampaignLevel;

    /// <summary>
    /// The favourite once he stands in the squad; until then the newest hero to have joined it. On a level whose
    /// place is hard to get to, the first hero of the squad, who was won first and swings there.
    /// </summary>
    CharacterId? Wanted()
    {
        var members = game.Get<IHeroesSquadService>()
            .Members.Where(member => member.Health.Value > 0 && !IsLent(member.CharacterId))
            .Select(member => member.CharacterId)
            .ToList();
        if (longTravelLevel == game.CampaignLevel)
            return members.FirstOrDefault();
        return members.Contains(Favourite) ? Favourite : members.LastOrDefault();
    }

    /// <summary>Clicks the wanted hero's card, and takes the cursor back once he leads or the cards won't have it.</summary>
    void Switch()
    {
        if (Cursor.Captured && switchClicks == 0)
        {
            game.Input.Tap(Key.Escape);
            switchClicks++;
            return;
        }
        var wanted = Wanted();
        var card = wanted is { } hero ? CardOf(hero) : null;
        if (wanted is null || wanted == Leader || card is null || switchClicks++ > 4)
        {
            if (wanted != Leader)
                nextSwitch = Time.Real + SecondsAfterFailedSwitch;
            if (!Cursor.Captured)
                game.Input.Tap(Key.Escape);
            IsSwitching = false;
            return;
        }
        Click(card);
    }

    Button? CardOf(CharacterId hero)
    {
        var name = game.Get<ICharactersProvider>().GetInfo(hero)?.Preset.Name;
        return SceneObject
            .FindAll<HeroSquadMemberView>()
            .Find(card => card.Owner.ActiveInHierarchy && card.nameLabel.Text == name)
            ?.selectButton;
    }

    /// <summary>The hero it spends on: the one it wants to lead, whom the tree must show first.</summary>
    CharacterId? Shopper => Wanted() is { } hero && !IsLent(hero) ? hero : null;

    SkillId? Affordable()
    {
        if (Shopper is not { } hero)
            return null;
        var skills = game.Get<ISkillService>();
        var owned = game.Get<IGameStateStorage>().Get().CharacterSet.OwnedIds();
        var cash = game.Get<IInventoryService>().GetCash().Amount;
        var spare = hero == Favourite || owned.Contains(Favourite) ? cash : cash - KeptForFavourite;
        var learned = skills.GetObtainedSkills(hero);
        var foughtSoFar = fought.GetValueOrDefault($"{hero}");
        foreach (var skill in learned)
            foughtWhenLearned.TryAdd($"{hero}/{skill.Id}", foughtSoFar);
        return skills
            .GetUnlockedSkills(hero)
            .FirstOrDefault(skill =>
                skills.CanObtain(hero, skill.Id) && PriceOf(skill) <= spare && !WaitsOnUntried(hero, learned, skill)
            )
            ?.Id;
    }

    static int PriceOf(Skill skill) => (skill.LevelUpPrice as ResourcePrice)?.FindResource<Cash>()?.Amount ?? 0;

    /// <summary>
    /// Whether the skill is played on a key of a learned move that has not been tried yet, for a while: bought, it
    /// could take the key over before the move had ever been seen. A passive skill, which may change any move, waits
    /// on every untried one.
    /// </summary>
    bool WaitsOnUntried(CharacterId hero, IReadOnlyList<Skill> learned, Skill skill)
    {
        if (skillsUsed is null)
            return false;
        var foughtSoFar = fought.GetValueOrDefault($"{hero}");
        foreach (var known in learned)
            if (
                !skillsUsed.Contains($"{known.Id}")
                && foughtSoFar - foughtWhenLearned[$"{hero}/{known.Id}"] < SecondsToTry
                && (
                    skill.ComboSequence.Count == 0
                    || known.ComboSequence.Any(key => skill.ComboSequence.Any(other => other.IconId == key.IconId))
                )
            )
                return true;
        return false;
    }

    void Shop()
    {
        var wanted = Affordable();
        var shown = game.Get<IViewCharactersProvider>().SelectedCharacter.Id;
        // The tree opens on the hero who leads; another is chosen on the portraits beside it.
        if (wanted is not null && Shopper is { } hero && hero != shown)
        {
            if (
                SceneObject
                    .FindAll<CharacterSelectButtonView>()
                    .Find(portrait => portrait.CharacterId == $"{hero}" && portrait.Owner.ActiveInHierarchy) is
                { } portrait
            )
                Click(portrait.selectButton);
            else
                game.Input.Tap(Key.Escape);
            return;
        }
        var slot = game.Get<IWindowModelsFactory>()
            .Build<SkillsScreenViewModel>()
            .SkillTreeViewModel.Slots.FirstOrDefault(slot => slot.SkillId.Value == wanted?.ToString());
        var buy = GameSession.Buttons().Find(button => button.GetInParents<SkillDetailsView>() is not null);
        if (slot is null || slot.IsSelected.Value && buy is null)
            game.Input.Tap(Key.Escape);
        else
            Click(slot.IsSelected.Value ? buy! : slot.SceneObject.Value!.GetInChildren<Button>()!);
    }

    void Click(Component element) => game.Input.Click(element.Area().ScreenRect.Center);
}
