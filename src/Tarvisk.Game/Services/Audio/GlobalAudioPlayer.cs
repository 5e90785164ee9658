namespace Tarvisk.Services;

/// <summary>Sound effects for code that has no services at hand; silent in a scene without a sounds manager.</summary>
public static class GlobalAudioPlayer
{
    public static void PlaySFX(string? key) => SoundsManager.Instance?.Play(key);

    public static void PlaySFX(SoundKey? sound) => PlaySFX(sound?.Key);

    public static void PlaySFXAtPosition(string? key, Vector3 position) => SoundsManager.Instance?.Play(key, position);

    public static void PlaySFXAtPosition(SoundKey? sound, Vector3 position) => PlaySFXAtPosition(sound?.Key, position);
}

public sealed class PlaySFXOnStart : Component
{
    public string sfx = "";

    protected override void OnFirstFrame() => GlobalAudioPlayer.PlaySFXAtPosition(sfx, Transform.Position);
}
