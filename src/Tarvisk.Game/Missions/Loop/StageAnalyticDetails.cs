/*
 * Gathers a stage's number, duration, outcome and own details into one dictionary, which ToString
 * writes as JSON.
 */
using Newtonsoft.Json;

namespace Tarvisk.Missions;

/// <summary>One stage of a level, whose text is its JSON.</summary>
public sealed class StageAnalyticDetails
{
    readonly Dictionary<string, object> arguments;

    public StageAnalyticDetails(int stage, PhaseDetails phase)
    {
        arguments = new()
        {
            ["Stage"] = stage,
            ["Duration"] = phase.DurationMilliseconds,
            ["Complete"] = phase.State == MissionState.CompleteWithSuccess,
        };
        // Null details add nothing. Add throws on a duplicate, so a phase's details must not use
        // the three keys above.
        foreach (var (key, value) in phase.Details ?? new Dictionary<string, object>())
            arguments.Add(key, value);
    }

    public override string ToString() => JsonConvert.SerializeObject(arguments);
}
