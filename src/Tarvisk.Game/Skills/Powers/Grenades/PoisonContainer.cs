/*
 * On breaking, stops the thrower, sets a PoisonField going with the skill's poison settings if the
 * receiver still exists, shows the pooled effect either way and destroys its own object.
 */
using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>Leaves a poison field where it breaks.</summary>
public sealed class PoisonContainer : AbstractThrowableContainer
{
    /// <summary>A pool tag.</summary>
    public string spawnEffect = "";
    public Template<PoisonField>? field;

    protected override void BreakContainer(Vector3 pos)
    {
        DevLogs.Log("Break potion container");
        thrower.Enabled = false;
        Rb?.UseGravity = false;
        if (field is not null && Receiver.Exists())
        {
            // Settings must be a ThrowPoisonSkillModel here; a container set up with another
            // skill's model fails on this cast.
            var model = (ThrowPoisonSkillModel)Settings;
            var cloud = field.Instantiate(position: Transform.Position);
            cloud.Init(model.poisonSettings, Receiver).StartAttackSequence();
        }
        PoolsManager.Instance?.RetrieveElement<ProgressivePoolObject>(spawnEffect, effect =>
            effect.Transform.Position = pos
        );
        Owner.Destroy();
    }
}
