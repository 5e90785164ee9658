/*
 * These nodes let a graph reach into live objects: they fetch a bone's transform, call a method
 * through reflection, or make sure a component is present. Each does its work on entry, taking its
 * inputs from shared variables. The bone and component nodes store what they find in an output
 * variable, while the method call discards its return value.
 */
using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>A humanoid bone of the unit, or the child of its skin of the custom name or path.</summary>
public sealed class SelectBoneTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public BoneSharedVariable humanBone = new();
    public StringSharedVariable? customBone;
    public TransformSharedVariable boneOutput = new();

    protected override void OnEnter()
    {
        try
        {
            var animator = unit.Value!.Animator;
            // A custom name that is not empty wins over the humanoid bone.
            boneOutput.Value = customBone?.Value is { Length: > 0 } name
                ? animator.GetBone(name)
                : animator.GetBone(humanBone.Value);
        }
        catch (Exception exception)
        {
            // Logged and then rethrown, so a missing unit still fails the node for its caller.
            DevLogs.LogError(exception.Message);
            throw;
        }
    }
}

/// <summary>Calls a public method by name, with the parameters that hold a value, in order.</summary>
public sealed class InvokeMethodTaskNode : TwoSideSkillNode
{
    public SharedVariable selectedObject = new ObjectSharedVariable();
    public StringSharedVariable method = new();
    public SharedVariable? parameter1;
    public SharedVariable? parameter2;
    public SharedVariable? parameter3;

    public bool TryGetObjectValue(out object selected)
    {
        selected = selectedObject.GetValue()!;
        return selected is not null;
    }

    /// <summary>
    /// On false the out value is null despite its declared type, so check the result before using
    /// it.
    /// </summary>
    public bool TryGetObjectMethod(object selected, out System.Reflection.MethodInfo found)
    {
        // The name alone must pick out one public method; overloads that share it make GetMethod
        // throw.
        found = selected.GetType().GetMethod(method.Value ?? "")!;
        return found is not null;
    }

    public List<object> GetParameters()
    {
        List<object> arguments = [];
        // Empty parameters are skipped, not passed as null, so later ones move up: 5, nothing and
        // 7 become the two arguments 5 and 7.
        foreach (var parameter in (ReadOnlySpan<SharedVariable?>)[parameter1, parameter2, parameter3])
            if (parameter?.GetValue() is { } value)
                arguments.Add(value);
        return arguments;
    }

    protected override void OnEnter()
    {
        if (!TryGetObjectValue(out var selected))
        {
            DevLogs.Log("Selected object is null");
            return;
        }
        if (!TryGetObjectMethod(selected, out var found))
        {
            DevLogs.Log(string.Format("Selected method {0} not found", method.Value));
            return;
        }
        // The number and types of the arguments must fit the method, or Invoke throws.
        found.Invoke(selected, [.. GetParameters()]);
    }
}

/// <summary>Gives the object the component of that name, unless it already has one.</summary>
public sealed class AddComponentTaskNode : TwoSideSkillNode
{
    public TransformSharedVariable objectTransform = new();
    public StringSharedVariable componentName = new();
    public ComponentSharedVariable outputComponent = new();

    public static Type? GetComponentType(string? typeName) => GraphTypes.Component(typeName);

    protected override void OnEnter()
    {
        if (GetComponentType(componentName.Value) is not { } type)
        {
            DevLogs.LogError("Attempt add empty component");
            return;
        }
        var owner = objectTransform.Value!.Owner;
        // The match is on the exact type, so a component of a derived class does not count and a
        // new one is added. Creating it needs a public constructor without parameters.
        outputComponent.Value = owner.Components.FirstOrDefault(component => component.GetType() == type)
            ?? owner.Add((Component)Activator.CreateInstance(type)!);
    }
}
