/*
 * Records in the saved game which tutorial sequences were completed, by name and in the order of
 * their first completion.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface ITutorialService
{
    IReadOnlyList<string> GetCompletedSequences();
    void CompleteSequence(string sequenceName);
}

public sealed class TutorialService(IGameStateStorage storage) : ITutorialService
{
    public IReadOnlyList<string> GetCompletedSequences() => storage.Get().TutorialProgress.CompletedSequences;

    public void CompleteSequence(string sequenceName)
    {
        AssertUtils.NotEmpty(sequenceName);
        var completed = storage.Get().TutorialProgress.CompletedSequences;
        // Keeps each name once, so completing a sequence again leaves the list as it was; the save
        // below runs either way.
        if (!completed.Contains(sequenceName))
            completed.Add(sequenceName);
        storage.Save();
    }
}
