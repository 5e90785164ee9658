namespace Tarvisk.Content;

/// <summary>Everything that is heard. A key that isn't listed here is silent.</summary>
public static class Soundtrack
{
    public static SoundsDatabase Effects => new() { Sounds = [] };

    public static MainThemesSettings Theme =>
        new()
        {
            MainTheme = "Main",
            SwitchVolumeDuration = 1,
            LobbyVolume = 0.25f,
            BattleVolume = 0.45f,
        };

    public static void AddTo(SceneObject root)
    {
        root.AddChild("Sounds").Add<SoundsManager>();
        var music = root.AddChild("Music");
        music.Add(new MusicManager { Sources = [music.Add(new SoundSource { Loop = true })], MusicItems = [] });
    }
}
