namespace Tarvisk.Ui.Views;

/// <summary>
/// What the hit series and the delivery counter share. Their marks are counted from the end of the list, and each has
/// a canvas group and a clip player.
/// </summary>
static class MarkRow
{
    public static SceneObject? Mark(this List<SceneObject> marks, int number) =>
        marks.ElementAtOrDefault(^(number + 1));

    public static void Offer(this List<SceneObject> marks, int count)
    {
        for (var i = 0; i < marks.Count; i++)
        {
            marks[^(i + 1)].SetActive(i < count);
            marks[^(i + 1)].Require<CanvasGroup>().Alpha = 1;
        }
    }

    public static void HideAll(this List<SceneObject> marks, string clipName)
    {
        foreach (var mark in marks)
        {
            mark.Require<CanvasGroup>().Alpha = 0;
            mark.Require<ClipPlayer>().Play(clipName);
        }
    }

    /// <summary>Swells a label, changes its text at the peak and shrinks it again.</summary>
    public static Routine Pop(TextLabel label, string text, float delay, float duration, float peak)
    {
        yield return Wait.Seconds(delay);
        yield return Scale(1, peak);
        label.Text = text;
        yield return Scale(peak, 1);
        label.Transform.LocalScale = Vector3.One;

        Routine Scale(float from, float to)
        {
            for (var timer = 0f; timer < duration; timer += Time.Delta)
            {
                label.Transform.LocalScale = Vector3.One * Maths.Lerp(from, to, timer / duration);
                yield return null;
            }
        }
    }
}
