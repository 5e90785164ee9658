namespace Tarvisk.Skills;

/// <summary>The order in which one button tries its skills: the random groups first, then the rest, best first.</summary>
public sealed class SkillUsageSequence
{
    public required string skillFamily;
    public List<RandomSkillsSequence> randomSequence = [];
    public List<ActiveSkillModel> sequence = [];

    List<ActiveSkillModel>? _order;

    public List<ActiveSkillModel> Sequence =>
        randomSequence.Count == 0
            ? sequence
            : _order ??= [.. randomSequence.SelectMany(group => group.Sequence), .. sequence];

    public void SkillExecuted(ActiveSkillModel model)
    {
        randomSequence.Find(group => group.Sequence.Contains(model))?.MoveForward();
        _order = null;
    }

    /// <summary>Skills that take turns at being tried first, from a shuffled start.</summary>
    public sealed class RandomSkillsSequence
    {
        public List<ActiveSkillModel> sequence = [];

        public List<ActiveSkillModel> Sequence => field ??= [.. sequence.OrderBy(_ => Rng.Value)];

        public void MoveForward()
        {
            Sequence.Insert(0, Sequence[^1]);
            Sequence.RemoveAt(Sequence.Count - 1);
        }
    }
}
