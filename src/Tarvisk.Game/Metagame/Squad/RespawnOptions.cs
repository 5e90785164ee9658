using Tarvisk.Ui.Views;

namespace Tarvisk.Metagame;

public static class RespawnOptions
{
    /// <summary>What the respawn popup offers first: a restart when nobody is left, else the hero himself if he still stands, else another.</summary>
    public static RespawnButtonOption RespawnOption(this IHeroesSquadService squad) =>
        squad.Members.All(member => member.Health.Value <= 0) ? RespawnButtonOption.Restart
        : squad.SelectedMember.Health.Value > 0 ? RespawnButtonOption.Continue
        : RespawnButtonOption.SelectAliveCharacter;
}
