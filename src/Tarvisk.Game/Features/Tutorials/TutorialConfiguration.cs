namespace Tarvisk.Features;

public sealed class TutorialConfiguration
{
    /// <summary>The arrows that lead through the menus.</summary>
    public MetaTutorialConfiguration Meta = new();

    /// <summary>The hints of the battle.</summary>
    public SkillTutorialConfiguration Skills = new();
}

public interface ITutorialCondition
{
    /// <param name="container">Where a condition gets its collaborators, the first time it is checked.</param>
    bool Check(Container container);
}

public interface ITutorialAction
{
    void Execute(Container container);
}

static class TutorialLists
{
    /// <summary>An empty list holds.</summary>
    public static bool AllHold(this IReadOnlyList<ITutorialCondition> conditions, Container container)
    {
        for (var i = 0; i < conditions.Count; i++)
            if (!conditions[i].Check(container))
                return false;
        return true;
    }

    public static void Execute(this List<ITutorialAction> actions, Container container)
    {
        foreach (var action in actions)
            action.Execute(container);
    }
}
