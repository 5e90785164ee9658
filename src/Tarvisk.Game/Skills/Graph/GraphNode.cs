namespace Tarvisk.Skills;

/// <summary>Anything that stands in a skill graph and has ports.</summary>
public abstract class GraphNode
{
    public const string InputPortName = "input";
    public const string NextPortName = "next";
    public const string InterruptPortName = "interrupt";

    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    /// <summary>Unique within the graph.</summary>
    public string Key { get; internal set; } = "";
    public SkillContext Context { get; internal set; } = null!;
    public FolderNode? Folder { get; internal set; }

    /// <summary>The node that the port's first connection leads to, through any folders on the way.</summary>
    public ISkillTaskNode? GetOutputNode(string portName) => Follow(portName, testGate: true);

    private protected ISkillTaskNode? Follow(string portName, bool testGate) =>
        Context.GetConnection(this, portName) switch
        {
            null => Folder?.GetNodeOutsideFolder(this, portName),
            (FolderNode folder, var port) => folder.GetNodeInsideFolder(port),
            (ISkillTaskNode task, _) when !testGate || task.CanLaunch => task,
            _ => null,
        };
}

/// <summary>Groups nodes. A port of the folder stands for the inner port it is named after; see <see cref="PortOf"/>.</summary>
public sealed class FolderNode : GraphNode
{
    public static string PortOf(GraphNode inner, string portName) => $"{portName}_{inner.Key}";

    public string Description => "Папка объединяющая в себе несколько нод";

    public ISkillTaskNode? GetNodeInsideFolder(string portName) =>
        Context.Nodes.FirstOrDefault(node =>
            node.Folder == this && portName.EndsWith(PortOf(node, ""), StringComparison.Ordinal)
        ) switch
        {
            FolderNode nested => nested.GetNodeInsideFolder(portName[..portName.LastIndexOf('_')]),
            var node => node as ISkillTaskNode,
        };

    public ISkillTaskNode? GetNodeOutsideFolder(GraphNode inner, string portName) =>
        Follow(PortOf(inner, portName), testGate: false);
}
