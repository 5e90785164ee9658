namespace Tarvisk.Content;

/// <summary>Every kind of unit of one running game.</summary>
public sealed class Population
{
    public Population()
    {
        var (weblord, nyxara) = (Hero(Roster.Weblord, Bodies.Weblord), Hero(Roster.Nyxara, Bodies.Nyxara));
        var brutor = Hero(Roster.Brutor, Bodies.Brutor);
        brutor.stats = UnitRules.Stats(1.6f);
        // The flier has no wall run: he goes up on his thrusters.
        var armorjet = Hero(Roster.Armorjet, Bodies.Armorjet);
        armorjet.movement.enableWallRunning = false;
        var bulwarden = Hero(Roster.Bulwarden, Bodies.Bulwarden);
        var mercblade = Hero(Roster.Mercblade, Bodies.Mercblade);
        Skills = new()
        {
            skinDecoders =
            [
                WeblordSkills.Create().Equip(weblord),
                NyxaraSkills.Create().Equip(nyxara),
                BrutorSkills.Create().Equip(brutor),
                ArmorjetSkills.Create().Equip(armorjet),
                BulwardenSkills.Create().Equip(bulwarden),
                MercbladeSkills.Create().Equip(mercblade),
            ],
        };
        Database = new() { Units = [weblord, nyxara, brutor, armorjet, bulwarden, mercblade, .. Enemies.All] };
    }

    public AllUnitsDatabase Database { get; }
    public UnitsSkillsDictionary Skills { get; }

    /// <summary>What heroes and enemies have in common.</summary>
    public static UnitPreset Preset(string id, Body body, MovementStats movement, float weight = 1) =>
        new()
        {
            id = id,
            SecretUniqueKey = id,
            localizedName = Phrases.Get($"Unit.{body.Name}"),
            skin = body,
            movement = movement,
            stats = UnitRules.Stats(weight),
            idleStyle = CommonMoves.AlertStyle,
            idleSpecial = CommonMoves.AlertStyle,
            moveStyle = CommonMoves.AlertStyle,
            enableRelaxStyle = true,
            idleRelaxStyle = CommonMoves.RelaxedStyle,
            idleRelaxSpecial = [CommonMoves.LookAround.Variant, CommonMoves.Stretch.Variant],
            moveRelaxStyle = CommonMoves.RelaxedStyle,
            standConfig = { idle = CommonMoves.RelaxedStyle },
        };

    static UnitPreset Hero(CharacterId id, Body body)
    {
        var hero = Preset(id, body, HeroMovement.Stats);
        hero.deathSound = Sfx.HeroDeath;
        return hero;
    }
}
