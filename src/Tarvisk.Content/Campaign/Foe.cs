namespace Tarvisk.Content;

/// <summary>The enemy kinds, as levels name them.</summary>
public static class Foe
{
    public static readonly UnitId Green = new("City_Melee_GangGreen");
    public static readonly UnitId Blue = new("City_Melee_GangBlue");
    public static readonly UnitId Red = new("City_Melee_GangRed");
    public static readonly UnitId Punk = new("City_Melee_PunkRunning");
    public static readonly UnitId Sporty = new("City_Melee_Sporty");
    public static readonly UnitId Baton = new("City_Baton_Jock");
    public static readonly UnitId Shield = new("City_ShieldandBaton_Swat");
    public static readonly UnitId Pistol = new("City_Pistol_Bandit");
    public static readonly UnitId Rifle = new("City_Rifle_Bandit");
    public static readonly UnitId Bazooka = new("City_Bazooka_Bandit");
    public static readonly UnitId Boss = new("BossGang");

    // Those with a power, first trained against in the arena.
    public static readonly UnitId Grenadier = new("Arena_Grenadier");
    public static readonly UnitId Poisoner = new("Arena_Poisoner");
    public static readonly UnitId Flamer = new("Arena_Flamer");
    public static readonly UnitId Leaper = new("Arena_Leaper");
    public static readonly UnitId Charger = new("Arena_Charger");
    public static readonly UnitId Slammer = new("Arena_Slammer");
    public static readonly UnitId Sapper = new("Arena_Sapper");
    public static readonly UnitId Blinker = new("Arena_Blinker");
}
