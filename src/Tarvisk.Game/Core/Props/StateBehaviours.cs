namespace Tarvisk.Core;

/// <summary>On entering its state, jumps to one of several at random.</summary>
/// <param name="triggerName">Its "Id" parameter is told which one was drawn.</param>
public sealed class AnimatorRandomStateBehaviour(string triggerName, params string[] statesNames)
    : AnimatorStateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorState state)
    {
        var index = RandomServiceProvider.Get().Range(0, statesNames.Length);
        animator.SetInt(triggerName + "Id", index);
        if (Animator.Hash(statesNames[index]) != state.NameHash)
            animator.Play(statesNames[index]);
    }
}

/// <summary>Switches an object under a bone for as long as its state lasts.</summary>
public sealed class SceneObjectEnableStateBehaviour(string sceneObjectName, HumanBone targetBone, bool enable)
    : AnimatorStateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorState state) => Switch(animator, enable);

    public override void OnStateExit(Animator animator, AnimatorState state) => Switch(animator, !enable);

    void Switch(Animator animator, bool on) => animator.GetBone(targetBone)?.Find(sceneObjectName)?.Owner.SetActive(on);
}
