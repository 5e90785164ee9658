using R3;

namespace Tarvisk.Missions;

/// <summary>What the owner of several phases does with all of them.</summary>
static class PhaseList
{
    extension(IReadOnlyList<IPhase> phases)
    {
        public bool AllSucceeded => phases.All(phase => phase.State == MissionState.CompleteWithSuccess);

        public float WeightedProgress()
        {
            var weight = phases.Sum(phase => phase.ImpactToProgress);
            return weight > 0 ? phases.Sum(phase => phase.Progress.CurrentValue * phase.ImpactToProgress) / weight : 0;
        }

        public void FollowProgress(CompositeDisposable listeners, Action onChange)
        {
            foreach (var phase in phases)
                listeners.Add(phase.Progress.Subscribe(_ => onChange()));
        }

        // Both walk a copy: they take frames, and the owner may be cleared again meanwhile.
        public Routine PrepareAll() => phases.ToArray().Select(phase => phase.Prepare()).GetEnumerator();

        public Routine ClearAll() => phases.ToArray().Select(phase => phase.Clear()).GetEnumerator();
    }
}
