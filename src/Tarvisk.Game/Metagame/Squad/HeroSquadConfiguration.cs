namespace Tarvisk.Metagame;

public sealed class SquadConfig
{
    public int MembersAmountLimit;

    /// <summary>The share of gained attack power that reaches the members who are not in play.</summary>
    public float AttackPowerIncomeScale;

    /// <summary>The effect played where heroes change places.</summary>
    public required string ChangeEffect;

    /// <summary>The skill families that a change of hero may cut short.</summary>
    public string[] AvailableToInterruptFamilies = [];

    /// <summary>The unit attributes that pass from one hero to the next.</summary>
    public List<string> AttributesToSave = [];
}

public interface IHeroSquadConfiguration
{
    int MembersAmountLimit { get; }
    float AttackPowerScale { get; }
    string ChangeEffect { get; }
    string[] AvailableToInterruptFamilies { get; }
    List<string> AttributesToSave { get; }
}

public sealed class HeroSquadConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IHeroSquadConfiguration
{
    public int MembersAmountLimit => GameConfig.SquadConfig.MembersAmountLimit;
    public float AttackPowerScale => GameConfig.SquadConfig.AttackPowerIncomeScale;
    public string ChangeEffect => GameConfig.SquadConfig.ChangeEffect;
    public string[] AvailableToInterruptFamilies => GameConfig.SquadConfig.AvailableToInterruptFamilies;
    public List<string> AttributesToSave => GameConfig.SquadConfig.AttributesToSave;
}
