/*
 * Plays the database's sounds by key, with one controller for each, and silences them through
 * their mixer groups. Construct must run before OnCreated, which records the groups' levels,
 * builds the controllers and applies the stored switch. Play hands the position to the controller
 * that has the key, and UnMute puts back the recorded levels.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Services;

public sealed class SoundsManager : Singletone<SoundsManager>, ISoundsManager
{
    public const string SoundsKey = "Sounds";
    public const string EffectsGroup = "Effects";

    readonly Dictionary<string, float> defaultVolumes = [];
    readonly Dictionary<string, ISoundController> sounds = [];
    readonly BoolStorageData isSoundEnabled = new(SoundsKey, defaultValue: true);
    IConfigProviderService configs = null!;
    IGameFeaturesConfiguration features = null!;

    /// <summary>The mixer groups that the player's switch silences.</summary>
    public string[] SoundVolumeParameters { get; init; } = [EffectsGroup];

    /// <summary>Copied once for every sound of the database; it must hold a source.</summary>
    public required Template<AbstractSoundController> SoundControllerPrefab { get; init; }

    /// <summary>The player's switch, not the component's.</summary>
    public new bool Enabled
    {
        // A sound plays only if both the stored switch and the feature flag are on. The setter and
        // ApplySwitch deal with the switch alone, so the flag stops new plays without muting the
        // groups.
        get => isSoundEnabled.Value && features.IsSoundsEnabled;
        set
        {
            isSoundEnabled.Value = value;
            ApplySwitch();
        }
    }

    public void Construct(
        IConfigProviderService configProviderService,
        IGameFeaturesConfiguration gameFeaturesConfiguration
    ) => (configs, features) = (configProviderService, gameFeaturesConfiguration);

    public void Play(string? key) => Play(key, Vector3.Zero);

    public void Play(string? key, Vector3 position)
    {
        // Null is tested first because a dictionary lookup throws on a null key.
        if (key != null && sounds.TryGetValue(key, out var sound) && Enabled)
            sound.Play(position);
    }

    public void StopAll()
    {
        foreach (var sound in sounds.Values)
            sound.Stop();
    }

    public void Mute()
    {
        foreach (var group in SoundVolumeParameters)
            AudioMixer.Current.SetDecibels(group, AudioMixer.Silence);
    }

    public void UnMute()
    {
        foreach (var group in SoundVolumeParameters)
            AudioMixer.Current.SetDecibels(group, defaultVolumes.GetValueOrDefault(group));
    }

    protected override void OnCreated()
    {
        // The levels must be read before ApplySwitch, which may lower the groups to silence; read
        // later, that silence would be what UnMute restores.
        foreach (var group in SoundVolumeParameters)
            defaultVolumes[group] = AudioMixer.Current.GetDecibels(group);
        Owner.KeepAcrossScenes();
        // Of two entries with the same key the first one stays. Without a database there are no
        // sounds, and each play is silent.
        foreach (var settings in configs.Get<SoundsDatabase>()?.Sounds ?? [])
            sounds.TryAdd(settings.Key, Build(settings));
        ApplySwitch();
    }

    // One broken sound must not take the others with it: it stays silent, and says why once.
    ISoundController Build(SoundSettings settings)
    {
        try
        {
            var controller = SoundControllerPrefab.Instantiate(Owner.Transform);
            controller.Owner.Name = settings.Key;
            controller.InitializeSettings(settings);
            return controller;
        }
        catch (InvalidOperationException error)
        {
            // Only InvalidOperationException ends here, the type that SoundController throws when
            // it has no source. Other exceptions pass through and break off OnCreated.
            Log.Error($"Sound {settings.Key} is silent: {error.Message}");
            return new EmptySound(settings.Key);
        }
    }

    void ApplySwitch()
    {
        if (isSoundEnabled.Value)
            UnMute();
        else
            Mute();
    }
}
