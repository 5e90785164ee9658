namespace Tarvisk.Ui.Views;

/// <summary>Sets one bool of an animator, for a template to wire to an event.</summary>
public sealed class AnimatorHelper : Component
{
    public required CanvasAnimator animator;
    public required string param;

    public void SetBool(bool value)
    {
        if (animator.Owner.ActiveInHierarchy && animator.Parameters.Count > 0)
            animator.SetBool(param, value);
    }
}
