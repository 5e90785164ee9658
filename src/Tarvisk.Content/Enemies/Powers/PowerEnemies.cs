using Tarvisk.Combat;
using static Tarvisk.Content.Assault;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Rises, hangs and falls in that much of the throw's time.</summary>
    static Curve Arc => Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    /// <summary>A blow that comes from a blast, whose effect shows where it burst rather than on the victim.</summary>
    static DamageObject Blast(Move move, float damage, float reach)
    {
        var blast = Floor(move, damage);
        blast.effects = new()
        {
            effect = Effects.Explosion,
            showFX = false,
            sound = Sfx.Explosion,
            shakeCamera = 1,
        };
        blast.collider = new() { collider = new(reach * 2, 2, reach * 2), heightOffset = 1 };
        return blast;
    }
}
