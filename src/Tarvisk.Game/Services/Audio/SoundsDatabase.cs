using Tarvisk.Localization;

namespace Tarvisk.Services;

public sealed class SoundsDatabase
{
    public List<SoundSettings> Sounds = [];
}

public sealed class SoundSettings
{
    public required string Key;

    /// <summary>Stays silent while it is still playing, in place of overlapping itself.</summary>
    public bool BlockDuplicates;
    public float Volume = 1;

    /// <summary>Each play picks its pitch between these two.</summary>
    public Vector2 PitchRange = new(1, 1);
    public string AudioMixerGroup = SoundsManager.EffectsGroup;

    /// <summary>Comes from where it is played. It needs the two distances, and must not be played without a position.</summary>
    public bool Is3D;
    public float DopplerLevel;
    public float Spread;
    public float MinDistance;
    public float MaxDistance;

    /// <summary>Each play picks one.</summary>
    public SoundClip[] Clips = [];

    /// <summary>Wins over the clips above when it has one for the current language.</summary>
    public LocalizedAudio? LocalizedClip;
}
