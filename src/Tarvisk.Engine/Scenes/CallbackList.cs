using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvisk.Engine;

[InlineArray(3)]
internal struct CallbackSlots
{
    int slot;
}

/// <summary>The running components that override one repeating callback, in the order in which they were enabled.</summary>
internal sealed class CallbackList(int id, string callbackName, Action<Component> callback)
{
    static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    readonly List<Component?> members = [];
    bool hasGaps;

    public void Add(Component component)
    {
        if (!Overrides.GetOrAdd((component.GetType(), callbackName), IsOverridden))
            return;
        members.Add(component);
        component.Slots[id] = members.Count;
    }

    // Components leave in the middle of a run, so leave a gap and close it before the next.
    public void Remove(Component component)
    {
        if (component.Slots[id] == 0)
            return;
        members[component.Slots[id] - 1] = null;
        component.Slots[id] = 0;
        hasGaps = true;
    }

    public void Run()
    {
        if (hasGaps)
            CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
            if (members[i] is { } component && component.EnsureFirstFrame())
                Log.Guard(component, callback);
    }

    static bool IsOverridden((Type Type, string Name) key) =>
        key.Type.GetMethod(key.Name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);

    void CloseGaps()
    {
        hasGaps = false;
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
            members[i]!.Slots[id] = i + 1;
    }
}
