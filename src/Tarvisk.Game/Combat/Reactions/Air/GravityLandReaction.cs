namespace Tarvisk.Combat;

public class GravityLandReactionData : UnitReactionData;
