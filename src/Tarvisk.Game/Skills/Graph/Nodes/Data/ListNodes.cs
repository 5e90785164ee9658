/*
 * Both nodes copy one element of a list variable into an output variable on entry, one by a given
 * index and the other by a random one. A value that is not an IList is logged as an error.
 */
using System.Collections;
using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>An index past the end leaves the output empty.</summary>
public sealed class SelectArrayElementTaskNode : TwoSideSkillNode
{
    public SharedVariable array = new ObjectSharedVariable();
    public IntSharedVariable elementIndex = new();
    public SharedVariable outputElement = new ObjectSharedVariable();

    protected override void OnEnter()
    {
        // Cleared first, so that no early exit leaves an element from a former run.
        outputElement.SetValue(null);
        if (array.GetValue() is not IList list)
        {
            DevLogs.LogError("Field is not array");
            return;
        }
        // With three elements, index 2 is copied and index 3 is not.
        if (list.Count > 0 && elementIndex.Value < list.Count)
            outputElement.SetValue(list[elementIndex.Value]);
    }
}

public sealed class SelectRandomArrayElementTaskNode : TwoSideSkillNode
{
    public SharedVariable array = new ObjectSharedVariable();
    public SharedVariable outputElement = new ObjectSharedVariable();

    protected override void OnEnter()
    {
        if (array.GetValue() is not IList list)
        {
            DevLogs.LogError("Field is not array");
            return;
        }
        // An empty list gives index 0, which fails the check below, so it is logged and the output
        // keeps its earlier value.
        var index = list.Count > 0 ? RandomServiceProvider.Get().Range(0, list.Count) : 0;
        if (index < list.Count)
            outputElement.SetValue(list[index]);
        else
            DevLogs.LogError(string.Format("Index({0}) is out of range({1})", index, list.Count));
    }
}
