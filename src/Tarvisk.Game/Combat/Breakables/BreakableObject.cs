/*
 * Answers a blow on a prop with a sound, a broken copy in its place and perhaps a thrown item. It
 * keeps no count of hits, so unless destroyOnHit is set, each further blow runs the whole sequence
 * again.
 */
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Combat;

public sealed class BreakableObject : Component, IDamagable
{
    const float DropSpeed = 8;

    public string hitSFX = "";

    /// <summary>The broken version.</summary>
    public Template? destroyedGO;

    /// <summary>Turns the broken version by which side the blow came from.</summary>
    public bool orientToImpactDir;

    /// <summary>Thrown up when hit; it needs a rigid body.</summary>
    public Template? spawnItem;

    /// <summary>Percent.</summary>
    public float spawnChance = 100;
    public bool destroyOnHit;

    public void TakeHit(DamageObject damage)
    {
        var position = Transform.Position;
        GlobalAudioPlayer.PlaySFXAtPosition(hitSFX, position);
        var broken = destroyedGO?.Instantiate(position: position);
        if (orientToImpactDir && damage.TemporaryData.Inflictor is { } inflictor)
            broken?.Transform.Forward = inflictor.Body.Position.X >= position.X ? Vector3.Forward : Vector3.Back;
        // The comparison is strict: with a chance of 30, a roll of 12 throws the item and a roll
        // of 30 does not.
        if (spawnItem != null && spawnChance > Rng.Range(0, 100))
            spawnItem.Instantiate(position: position).Require<RigidBody>().Velocity = Vector3.Up * DropSpeed;
        if (destroyOnHit)
            Owner.Destroy();
    }

    protected override void OnFirstFrame() => Owner.Layer = Layers.Index("DestroyableObject");
}
