/*
 * Gives one button family its list of skills to try. Sequence joins the random groups and the
 * fixed list, and SkillExecuted turns the group of the skill that ran, so another skill of it
 * comes first next time.
 */
using R3;

namespace Tarvisk.Skills;

/// <summary>The order in which one button tries its skills: the random groups first, then the rest, best first.</summary>
public sealed class SkillUsageSequence
{
    public required string skillFamily;
    public List<RandomSkillsSequence> randomSequence = [];
    public List<ActiveSkillModel> sequence = [];

    /// <summary>
    /// A joined copy of the groups, so it has to be dropped whenever one of them turns.
    /// </summary>
    List<ActiveSkillModel>? order;

    public List<ActiveSkillModel> Sequence =>
        randomSequence.Count == 0
            ? sequence
            : order ??= [.. randomSequence.SelectMany(group => group.Sequence), .. sequence];

    public void SkillExecuted(ActiveSkillModel model)
    {
        // A skill from the fixed list is in no group and turns nothing.
        randomSequence.Find(group => group.Sequence.Contains(model))?.MoveForward();
        order = null;
    }

    /// <summary>Skills that take turns at being tried first, from a shuffled start.</summary>
    public sealed class RandomSkillsSequence
    {
        public List<ActiveSkillModel> sequence = [];

        readonly List<ActiveSkillModel> _skills = [];

        public List<ActiveSkillModel> Sequence
        {
            get
            {
                // Shuffled on the first read only; later reads keep the order until MoveForward
                // changes it.
                if (_skills.Count == 0)
                    Shuffle();
                return _skills;
            }
        }

        public void MoveForward()
        {
            if (_skills.Count == 0)
                InitSkillsList();
            // Brings the last skill to the front: A, B, C becomes C, A, B. The list must not be
            // empty, which holds for SkillExecuted because its group contains the model.
            _skills.Insert(0, _skills[^1]);
            _skills.RemoveAt(_skills.Count - 1);
        }

        void Shuffle()
        {
            InitSkillsList();
            // Each pass settles the last open place with a random pick from the first n skills, so
            // the upper bound of the draw must be exclusive.
            for (var n = _skills.Count; n > 1; n--)
            {
                var chosen = Rng.Range(0, n);
                (_skills[chosen], _skills[n - 1]) = (_skills[n - 1], _skills[chosen]);
            }
        }

        void InitSkillsList()
        {
            // Works on a copy, which leaves the authored sequence in its own order.
            _skills.Clear();
            _skills.AddRange(sequence);
        }
    }
}
