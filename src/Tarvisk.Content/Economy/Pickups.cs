using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>The coins that burst from a defeated enemy or an opened box and fly to the hero.</summary>
public static class Pickups
{
    public const string Cash = "cashPickup";

    static readonly Material Gold = new(Shaders.Character);
    static readonly Lazy<Mesh> CoinMesh = new(() =>
        new MeshBuilder()
            .Paint(Color.Hex(0xF2B233), glow: 0.3f, gloss: 0.8f)
            .Cylinder(new(0, 0, -0.02f), new(0, 0, 0.02f), 0.13f, sides: 14)
            .Build()
    );

    public static PoolableElementContainer Pooled =>
        PoolableElementContainer.Of(
            Cash,
            new Template<WorldLoot>(() =>
            {
                // On the weapons' layer: it bounces on the street and never pushes a unit aside.
                var coin = new SceneObject("Coin") { Layer = UnitUtils.WeaponLayer };
                coin.With(
                    new MeshRenderer { Mesh = CoinMesh.Value, SharedMaterial = Gold },
                    new RigidBody
                    {
                        Mass = 0.05f,
                        Drag = 0.4f,
                        Bounciness = 0.4f,
                    },
                    new SphereCollider { Radius = 0.13f }
                );
                var loot = coin.Add(new WorldLoot { targetVerticalOffset = 0.4f });
                loot.collectEvent = () => GlobalAudioPlayer.PlaySFXAtPosition(Sfx.Coin, loot.Transform.Position);
                return loot;
            })
        );

    /// <summary>Ten coins at most, thrown out and up, resting a moment, then gathered in.</summary>
    public static SpawnLootManager Thrower =>
        new()
        {
            config = { settings = [new(new Cash(0), Cash)] },
            maxSpawnCount = 10,
            throwForce = new(0.12f, 0.2f),
            eulerRotation = new(-8, 8),
            cycleDuration = new(0.5f, 0.35f, 0.7f),
        };
}
