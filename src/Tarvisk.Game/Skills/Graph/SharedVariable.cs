namespace Tarvisk.Skills;

/// <summary>A named value in a skill graph. A node's shared variable reads and writes the graph's variable of its name.</summary>
public abstract class SharedVariable
{
    public string Name { get; set; } = "";
    public bool IsShared { get; set; }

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

    public static implicit operator T(GenericSharedVariable<T> variable) => variable.Value;

    public override object? GetValue() => Value;

    public override void SetValue(object? value) => Value = (T)value!;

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
