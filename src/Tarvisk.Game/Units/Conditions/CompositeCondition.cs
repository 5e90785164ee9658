namespace Tarvisk.Units;

// A composite fixes its parts at its first test; later edits of the list are not seen.

/// <summary>Holds when every one of its parts does; tested in order, it stops at the first that fails.</summary>
public abstract class AndCondition<TPart>
{
    public List<TPart> AndConditions = [];
    TPart[]? parts;

    protected bool AllPass<TSubject>(TSubject subject, Func<TPart, TSubject, bool> test) =>
        !(parts ??= [.. AndConditions]).AnyAnswers(false, subject, test);
}

/// <summary>Holds when any one of its parts does; tested in order, it stops at the first that passes.</summary>
public abstract class OrCondition<TPart>
{
    public List<TPart> OrConditions = [];
    TPart[]? parts;

    protected bool AnyPasses<TSubject>(TSubject subject, Func<TPart, TSubject, bool> test) =>
        (parts ??= [.. OrConditions]).AnyAnswers(true, subject, test);
}

static class CompositeCondition
{
    /// <summary>Tests the parts in order and stops at the first that gives <paramref name="answer"/>.</summary>
    public static bool AnyAnswers<TPart, TSubject>(
        this TPart[] parts,
        bool answer,
        TSubject subject,
        Func<TPart, TSubject, bool> test
    )
    {
        foreach (var part in parts)
            if (test(part, subject) == answer)
                return true;
        return false;
    }
}
