/*
 * Builds one figure from a body's template and stills its animator, so that Take can place and
 * pose it by hand, again and again.
 */
using Tarvisk.Content;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>A body posed by hand for a picture, with its weapon if asked.</summary>
sealed class Sitter
{
    readonly HumanRig rig;

    public Sitter(Body body, bool armed)
    {
        Skin = body.Template.Instantiate();
        Skin.Require<Animator>().Enabled = false;
        rig = HumanRig.Find(Skin.Transform)!;
        if (!armed)
            return;
        // Not keeping the world pose makes the weapon's local offset count from the hand, which
        // then carries it through each pose.
        body.Weapon?.Build("Weapon").Transform.SetParent(rig[HumanBone.RightHand], keepWorldPose: false);
        body.Weapon?.OffHand?.Build("OffHand").Transform.SetParent(rig[HumanBone.LeftHand], keepWorldPose: false);
    }

    public UnitAnimator Skin { get; }

    /// <summary>
    /// Moves this same figure, at height and depth 0, and returns it for chaining; a second call
    /// replaces the first placing.
    /// </summary>
    public Sitter Take(Pose pose, float x, float yaw)
    {
        Skin.Transform.SetPose(new(x, 0, 0), Quaternion.Euler(0, yaw, 0));
        rig.Apply(pose);
        return this;
    }
}
