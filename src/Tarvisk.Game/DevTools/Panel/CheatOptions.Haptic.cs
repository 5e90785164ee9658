/*
 * Exposes the settings of HapticPlayback, which are static, so a change made here holds for
 * everything that reads them and not for one panel only.
 */
using Tarvisk.Core;

namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    /// <summary>
    /// The range is stated only in the attribute; the setters in this group hand on any value they
    /// are given, so code that calls them directly must keep to it.
    /// </summary>
    [Option("Haptic", "Amplitude Level", Sort = 0)]
    [OptionRange(0, 2)]
    public float AmplitudeLevel
    {
        get => HapticPlayback.OutputLevel;
        set => HapticPlayback.OutputLevel = value;
    }

    [Option("Haptic", "Frequency Shift", Sort = 1)]
    [OptionRange(-1, 1)]
    public float FrequencyShift
    {
        get => HapticPlayback.FrequencyShift;
        set => HapticPlayback.FrequencyShift = value;
    }

    [Option("Haptic", "Play Emphasis", Sort = 2)]
    public bool PlayEmphasis
    {
        get => HapticPlayback.PlayEmphasis;
        set => HapticPlayback.PlayEmphasis = value;
    }

    [Option("Haptic", "Play Constant", Sort = 3)]
    public bool PlayConstant
    {
        get => HapticPlayback.PlayConstant;
        set => HapticPlayback.PlayConstant = value;
    }

    [Option("Haptic", "Constant Duration", Sort = 4)]
    [OptionRange(0, 10)]
    public float ConstantDuration
    {
        get => HapticPlayback.ConstantDuration;
        set => HapticPlayback.ConstantDuration = value;
    }
}
