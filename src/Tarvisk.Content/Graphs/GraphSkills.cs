using static Tarvisk.Skills.SkillContextUtility;

namespace Tarvisk.Content;

/// <summary>The skills whose behaviour is a graph, one file for each. Every graph's name is unique.</summary>
public static class GraphSkills
{
    public static ContextBasedSkillModel[] All =>
        [
            Vault.Model,
            Burst.Model,
            Shockwave.Model,
            Boomerang.Model,
            BullRush.Model,
            SpringKick.Model,
            Whirl.Model,
            Laser.Model,
            GroundWave.Model,
            .. BrutorGraphs.All,
            Riptide.Model,
            Riptide.Volley,
            Stormcall.Model,
            Stormcall.Tempest,
            DashStrike.Model,
        ];

    /// <summary>An enemy's attack that a graph plays, known by the graph's name.</summary>
    public static ContextBasedSkillModel Attack(
        SkillContext graph,
        float cooldown,
        int priority,
        Vector2 range,
        SearchUnitConfig search
    ) =>
        new()
        {
            key = graph.Name,
            skillFamily = Families.Attack,
            cooldown = cooldown,
            breakPriority = priority,
            usageRange = range,
            searchConfig = search,
            context = graph,
        };

    /// <summary>The variables that every graph skill is given.</summary>
    public static List<SharedVariable> Given(params List<SharedVariable> own) =>
        [
            Vars.Graph(UnitVariableKey, new UnitSharedVariable()),
            Vars.Graph(EnemyTargetsKey, new UnitListSharedVariable()),
            Vars.Graph(UsageRangeVariableKey, new Vector2SharedVariable()),
            Vars.Graph(SkillButtonVariableKey, new ButtonStateSharedVariable(ButtonState.None)),
            Vars.Graph(JoystickKey, new Vector2SharedVariable()),
            Vars.Graph(AutoMoveToEnemyKey, new BoolSharedVariable()),
            Vars.Graph(Target, new UnitSharedVariable()),
            .. own,
        ];

    /// <summary>The graph variable that the graphs keep their chosen foe in.</summary>
    public const string Target = "Target";

    /// <summary>Takes the best found target, and opens onto the rest of the graph only when there is one.</summary>
    public static ConditionTaskNode TakeTarget(SkillContext graph, StartTaskNode start)
    {
        var pick = new SelectArrayElementTaskNode
        {
            array = Vars.Units(),
            elementIndex = new IntSharedVariable(0),
            outputElement = Vars.Unit(Target),
        };
        var found = new CompareIsNullTaskNode { value = Vars.Unit(Target), not = new BoolSharedVariable(true) };
        graph.Chain(start, pick, found);
        return found;
    }

    /// <summary>Leads the condition's true branch into the nodes in turn.</summary>
    public static void Then(SkillContext graph, ConditionTaskNode condition, params GraphNode[] nodes)
    {
        graph.Chain(nodes);
        graph.Connect(condition, ConditionTaskNode.TruePortName, nodes[0]);
    }

    /// <summary>A provider on a port of a node, added to the graph.</summary>
    public static T Port<T>(SkillContext graph, GraphNode node, string port, T provider)
        where T : GraphNode
    {
        graph.AddNode(provider);
        graph.Connect(node, port, provider);
        return provider;
    }
}
