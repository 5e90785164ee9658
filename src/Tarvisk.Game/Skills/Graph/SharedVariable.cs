namespace Tarvisk.Skills;

/// <summary>A named value in a skill graph. A node's shared variable reads and writes the graph's variable of its name.</summary>
public abstract class SharedVariable
{
    public string Name { get; set; } = "";

    /// <summary>Only a shared variable is bound to the graph's variable of its name; any other keeps its own value.</summary>
    public bool isShared;

    public bool IsShared
    {
        get => isShared;
        set => isShared = value;
    }

    public abstract object? GetValue();

    public abstract void SetValue(object? value);

    /// <summary>Clears the variable's own value, not a linked one.</summary>
    public abstract void Reset();

    public abstract void Link(SharedVariable? variable);

    /// <summary>An unlinked copy that holds the variable's own value.</summary>
    public abstract SharedVariable Clone();
}

public abstract class GenericSharedVariable<T>(T initial) : SharedVariable
{
    T mValue = initial;
    SharedVariable? _link;

    public T Value
    {
        get =>
            _link switch
            {
                null => mValue,
                GenericSharedVariable<T> typed => typed.Value,
                _ => (T)_link.GetValue()!,
            };
        set
        {
            if (_link is null)
                mValue = value;
            else if (_link is GenericSharedVariable<T> typed)
                typed.Value = value;
            else
                _link.SetValue(value);
        }
    }

    /// <summary>The value untyped, through the link as <see cref="Value"/> is; a value of another type is a cast error.</summary>
    public object? ObjectValue
    {
        get => Value;
        set => Value = (T)value!;
    }

    public static implicit operator T(GenericSharedVariable<T> variable) => variable.Value;

    public override object? GetValue() => ObjectValue;

    public override void SetValue(object? value) => ObjectValue = value;

    public override void Reset() => mValue = default!;

    public override void Link(SharedVariable? variable)
    {
        if (IsShared && variable is not null && variable != this)
            _link = variable;
    }

    public override SharedVariable Clone()
    {
        var clone = (GenericSharedVariable<T>)MemberwiseClone();
        clone._link = null;
        return clone;
    }

    public override string ToString() => Value?.ToString() ?? "(null)";
}
