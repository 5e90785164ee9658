/*
 * Gives a data connection typed reads and writes of a property known only by name. The constructor
 * turns the accessors into delegates bound to the owner, so reflection is paid for once and not on
 * each update. GetValue and SetValue run Check first, which reports a property that was not found.
 */
namespace Tarvisk.Ui.Bindings;

/// <summary>One end of a data connection: typed access to a named member of one object.</summary>
public interface IDataBindTarget<T>
{
    object Owner { get; }
    string MemberName { get; }
    T GetValue();
    void SetValue(T value);
}

public sealed class PropertyBindTarget<T> : IDataBindTarget<T>
{
    /// <summary>
    /// Null only if the property was not found, as one without a public setter throws in the
    /// constructor. Check relies on this, for reads too.
    /// </summary>
    readonly Action<T>? setter;
    readonly Func<T>? getter;

    public PropertyBindTarget(object owner, string propertyName)
    {
        Owner = owner;
        MemberName = propertyName;
        // An unknown name does not fail here but at the first read or write.
        if (ReflectionUtility.MembersOf(owner).Property(propertyName) is not { } property)
            return;
        if (property.GetSetMethod() is not { } setter || !property.PropertyType.IsAssignableFrom(typeof(T)))
            throw new ArgumentException(
                $"{owner.GetType().Name}.{propertyName} has no public setter for {typeof(T).Name}"
            );
        this.setter = setter.CreateDelegate<Action<T>>(owner);
        getter = property.GetGetMethod()?.CreateDelegate<Func<T>>(owner);
    }

    public object Owner { get; }
    public string MemberName { get; }

    /// <summary>A view property without a getter reads as the default value.</summary>
    public T GetValue()
    {
        Check();
        return getter is null ? default! : getter();
    }

    public void SetValue(T value)
    {
        Check();
        setter!(value);
    }

    void Check()
    {
        if (setter is null)
            throw new InvalidOperationException($"Property {MemberName} not found");
        if (Owner is null)
            throw new InvalidOperationException($"Owner for property {MemberName} is null");
    }
}
