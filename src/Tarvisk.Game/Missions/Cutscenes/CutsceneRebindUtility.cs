/*
 * Swaps objects bound to a timeline's tracks, matching the old one by reference, and supplies the
 * Animator such a track may need, adding one where the object has none.
 */
namespace Tarvisk.Missions;

public static class CutsceneRebindUtility
{
    /// <summary>Gives the first track bound to the key to the replacement instead.</summary>
    public static void Rebind(TimelineDirector director, object? keyObject, object replacement)
    {
        if (keyObject is null)
            return;
        RebindFirst(director, keyObject, replacement);
    }

    public static Animator GetObjectAnimator(SceneObject sceneObject) =>
        sceneObject.Get<Animator>() ?? sceneObject.Add(new Animator());

    /// <summary>
    /// A replaced track no longer holds the key, so a repeated call reaches the next track bound to
    /// it. Unbound tracks are skipped, even for a null key.
    /// </summary>
    internal static void RebindFirst(TimelineDirector director, object? key, object? replacement)
    {
        foreach (var output in director.Asset?.Outputs ?? [])
        {
            var bound = director.GetGenericBinding(output);
            if (bound is null || !ReferenceEquals(bound, key))
                continue;
            director.SetGenericBinding(output, replacement);
            return;
        }
    }
}
