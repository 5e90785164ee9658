namespace Tarvisk.Units;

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
