namespace Tarvisk.Playtest;

/// <summary>Clicks its way through whatever window is up, and visits the skill tree when there is something to buy.</summary>
sealed class MenuUser(GameSession game, Random random)
{
    const float SecondsBetweenClicks = 0.6f;

    float nextClick;

    public bool IsShopping { get; private set; }

    public bool TryGoShopping()
    {
        IsShopping = Affordable() is not null && Time.Real >= nextClick;
        if (IsShopping)
        {
            game.Input.Tap(Key.Tab);
            nextClick = Time.Real + SecondsBetweenClicks;
        }
        return IsShopping;
    }

    public void Act()
    {
        if (Time.Real < nextClick)
            return;
        nextClick = Time.Real + SecondsBetweenClicks;
        IsShopping = false;
        if (SceneObject.Find<SkillsScreenView>() is not null)
            Shop();
        else if (!Cursor.Captured && GameSession.Buttons() is [_, ..] buttons)
            Click(buttons[random.Next(buttons.Count)]);
    }

    SkillId? Affordable()
    {
        var hero = game.Get<IHeroesSquadService>().SelectedMember.CharacterId;
        var skills = game.Get<ISkillService>();
        return skills.GetUnlockedSkills(hero).FirstOrDefault(skill => skills.CanObtain(hero, skill.Id))?.Id;
    }

    void Shop()
    {
        var wanted = Affordable();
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
