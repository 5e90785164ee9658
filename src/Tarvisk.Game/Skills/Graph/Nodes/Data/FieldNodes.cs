using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>Reads a member of the source's value along a route such as "Body/Velocity".</summary>
public sealed class FieldSelectorTaskNode : TwoSideSkillNode
{
    public string fieldRoute = "";
    public SharedVariable source = new ObjectSharedVariable();
    public SharedVariable output = new ObjectSharedVariable();

    public object? GetSource() => source.GetValue();

    public Type? GetOutputType() => output.GetValue()?.GetType();

    public void SaveValue(object? value) => output.SetValue(value);

    public void LoadValueFromSource()
    {
        var value = GetSource()
            ?? throw new NullReferenceException($"Source object is null. Cant get field with route {fieldRoute}");
        if (!SkillContextUtility.HasField(value, fieldRoute, out var member, out var type))
            throw new NotImplementedException($"Source object is not contains field:{fieldRoute}");
        // What the output holds must be of the member's type; a member declared by an interface or a base class
        // holds something more particular, and so does the output that kept what it read last time.
        if (GetOutputType() is { } held && type is not null && !type.IsAssignableFrom(held))
            throw new InvalidCastException("Source field type not equals output type");
        SaveValue(member);
    }

    protected override void OnEnter() => LoadValueFromSource();
}

/// <summary>Writes the new value into a member of the edited object along a route.</summary>
public sealed class SetFieldValueTaskNode : TwoSideSkillNode
{
    public string fieldRoute = "";
    public SharedVariable editedObject = new ObjectSharedVariable();
    public SharedVariable newValue = new ObjectSharedVariable();

    public object? GetEditedObject() => editedObject.GetValue();

    public Type? GetNewValueType() => newValue.GetValue()?.GetType();

    public void SaveValue() => SkillContextUtility.SetField(GetEditedObject(), newValue.GetValue(), fieldRoute);

    public void LoadValueFromSource()
    {
        var edited = GetEditedObject() ?? throw new NullReferenceException("Edited object is null. Cant set field");
        if (!SkillContextUtility.HasField(edited, fieldRoute, out _, out var type))
            throw new NotImplementedException($"Edited object is not contains field:{fieldRoute}");
        if (type != GetNewValueType())
            throw new InvalidCastException("Object field type not equals value type");
        SaveValue();
    }

    protected override void OnEnter() => LoadValueFromSource();
}

/// <summary>Copies one variable into another; a value the output can't hold is logged and the run goes on.</summary>
public sealed class SetValueTaskNode : TwoSideSkillNode
{
    public SharedVariable? source;
    public SharedVariable output = new ObjectSharedVariable();

    protected override void OnEnter()
    {
        try
        {
            output.SetValue(source?.GetValue());
        }
        catch (Exception exception) when (exception is InvalidCastException or NullReferenceException)
        {
            DevLogs.Log(exception.Message);
        }
    }
}
