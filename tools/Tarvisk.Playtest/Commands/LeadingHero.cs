namespace Tarvisk.Playtest;

/// <summary>Writes a saved game in which a hero is owned, leads the squad and knows every skill of their tree.</summary>
static class LeadingHero
{
    public static void Save(Run run, string hero)
    {
        var id = new CharacterId(hero);
        using var host = run.NewHost();
        using var game = new GameSession(host);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "the saved game to be made");
        var cheats = game.Get<ICheatService>();
        if (!game.Get<IGameStateStorage>().Get().CharacterSet.OwnedIds().Contains(id))
            cheats.ApplyContent(new CharacterContent(id, 1));
        var picked = game.Get<IHeroesSquadService>().TrySelect(id);
        if (picked != SelectSquadHeroResponse.Success)
            throw new ArgumentException($"{hero} can't lead the squad: {picked}");
        cheats.UnlockAllSkills();
    }
}
