namespace Tarvisk.Content;

/// <summary>The objects that play the sounds and the music.</summary>
public static class Soundtrack
{
    public static void AddTo(SceneObject root)
    {
        root.AddChild("Sounds").Add<SoundsManager>();
        var music = root.AddChild("Music");
        music.Add(
            new MusicManager { Sources = [music.Add(new SoundSource { Loop = true })], MusicItems = [MainTheme.Music] }
        );
        CanvasInput.ButtonClicked += _ => GlobalAudioPlayer.PlaySFX(Sfx.Click);
    }
}
