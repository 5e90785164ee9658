using Tarvisk.Content;

namespace Tarvisk.Playtest;

/// <summary>The knight in the arena, worked by his keys as the player works them, each of his moves on a thug.</summary>
sealed class KnightGallery : IGallerySubject
{
    static readonly ArenaMove[] Moves =
    [
        new("combo", Key.MouseLeft, false, 1.5f),
        new("power-splash", Key.MouseLeft, true, 1.5f),
        new("lightning-hammer", Key.X, false, 6),
        new("storm", Key.X, true, 5),
        new("shield-rain", Key.V, false, 8),
        new("bouncing-shield", Key.MouseRight, false, 7),
        new("dash-escape", Key.C, true, 2),
        new("fatality", Key.Q, false, 2, FullPower: true),
    ];

    public string Name => "knight";

    public void Shoot(Studio studio) => KeysInTheArena.Shoot(studio, Shop.BulwardenOffer, Roster.Bulwarden, Moves);
}
