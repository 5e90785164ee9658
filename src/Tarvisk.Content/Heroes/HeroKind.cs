using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Movement;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>
/// A hero, declared once: his id, body, health and strength, the skills he has and can learn, his pictures, the offer
/// that sells him and the parts that win him. The roster, the units, the shop, the skins and the cast are all made
/// from these.
/// </summary>
public sealed class HeroKind
{
    public required CharacterId Id { get; init; }
    public required Body Body { get; init; }

    /// <summary>His health at the first level, which grows from there.</summary>
    public required float Health { get; init; }

    /// <summary>What his blows are worth beside the others' at the same level.</summary>
    public required float Damage { get; init; }

    /// <summary>The skills he knows from the start.</summary>
    public required Func<List<SkillId>> Defaults { get; init; }

    /// <summary>The nodes of his skill tree, each with its price and the nodes it leads to.</summary>
    public required Func<IEnumerable<SkillConfig>> Tree { get; init; }

    /// <summary>What his skills do and the keys that perform them.</summary>
    public required Func<SkillKit> Skills { get; init; }

    public required Func<HeroPictures> Pictures { get; init; }

    /// <summary>The tree of nodes that he shares with the first heroes, if he learns from it.</summary>
    public SkillTree? SharedTree { get; init; }

    /// <summary>What his unit has otherwise than every hero's.</summary>
    public Action<UnitPreset>? Fit { get; init; }

    /// <summary>The offer that sells him with three of his skills, if he is sold.</summary>
    public HeroOffer? Offer { get; init; }

    /// <summary>How the rewards win him, if he isn't had from the start.</summary>
    public HeroParts? Parts { get; init; }

    /// <summary>How he moves, if otherwise than on foot and on lines.</summary>
    public HeroTravel? Travel { get; init; }

    /// <summary>
    /// Where he stands among those who swing, whom the swing lesson calls in, the lowest first; none if he doesn't swing.
    /// </summary>
    public int? SwingsInLesson { get; init; }

    /// <summary>The class whose fields are his own clips, if he has any.</summary>
    public Type? Moves { get; init; }

    public override string ToString() => Id.ToString();
}

/// <summary>An offer that grants the hero and then the skills it names.</summary>
public sealed record HeroOffer(OfferId Id, Func<IContent[]> Skills);

/// <summary>The state machine that moves the hero, and its settings.</summary>
public sealed record HeroTravel(MovementStateMachineFactoryType Machine, Func<ThirdPersonMovementSettings> Settings);

/// <param name="FromLevel">The campaign level from which his parts are handed out in the rewards.</param>
/// <param name="Needed">How many parts unlock him.</param>
/// <param name="PerLevel">How many parts a level's rewards bring.</param>
public sealed record HeroParts(int FromLevel, int Needed, int PerLevel);
