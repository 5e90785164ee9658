namespace Tarvisk.Skills;

/// <summary>Short ways to write a graph's variables: one shared by name, or a value of a node's own.</summary>
public static class Vars
{
    /// <summary>A node's variable that reads and writes the graph's variable of that name.</summary>
    public static T Shared<T>(string name)
        where T : SharedVariable, new() => new() { Name = name, IsShared = true };

    /// <summary>A graph variable, with its value at the start of every use.</summary>
    public static T Graph<T>(string name, T variable)
        where T : SharedVariable
    {
        variable.Name = name;
        return variable;
    }

    public static UnitSharedVariable Unit(string name = SkillContextUtility.UnitVariableKey) =>
        Shared<UnitSharedVariable>(name);

    public static UnitListSharedVariable Units(string name = SkillContextUtility.EnemyTargetsKey) =>
        Shared<UnitListSharedVariable>(name);

    public static FloatSharedVariable Float(string name) => Shared<FloatSharedVariable>(name);

    public static IntSharedVariable Int(string name) => Shared<IntSharedVariable>(name);

    public static BoolSharedVariable Bool(string name) => Shared<BoolSharedVariable>(name);

    public static Vector3SharedVariable Point(string name) => Shared<Vector3SharedVariable>(name);

    public static TransformSharedVariable Transform(string name) => Shared<TransformSharedVariable>(name);

    public static DamageSharedVariable Damage(string name) => Shared<DamageSharedVariable>(name);
}
