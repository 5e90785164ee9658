using Tarvisk.Content;

namespace Tarvisk.Playtest;

/// <summary>The sellsword in the arena, worked by his keys as the player works them, each of his moves on a thug.</summary>
sealed class MercbladeGallery : IGallerySubject
{
    static readonly ArenaMove[] Moves =
    [
        new("combo", Key.MouseLeft, false, 1.5f),
        new("cleaver", Key.MouseLeft, true, 4),
        new("flash-step", Key.MouseRight, false, 8),
        new("chain-cut", Key.MouseRight, false, 5, Crowd: true),
        new("live-rounds", Key.V, false, 10),
        new("hailstorm", Key.V, false, 10, Crowd: true),
        new("stun-charge", Key.X, false, 8),
        new("shadow-line", Key.X, true, 6, Crowd: true),
        // His blades and his two bikes take turns, each where it reaches.
        new("finisher-close", Key.Q, false, 2, FullPower: true),
        new("finisher-near", Key.Q, false, 6.5f, FullPower: true),
        new("finisher-far", Key.Q, false, 12, FullPower: true),
    ];

    public string Name => "mercblade";

    public void Shoot(Studio studio) => KeysInTheArena.Shoot(studio, Shop.MercbladeOffer, Roster.Mercblade, Moves);
}
