using Tarvisk.Services;

namespace Tarvisk.Content;

/// <summary>The objects that play the sounds and the music.</summary>
public static class Soundtrack
{
    // A source authored flat and still; each play sets the rest from the sound's settings.
    static readonly Template<AbstractSoundController> Controller = new(() =>
    {
        var controller = new SceneObject("Sound").Add<SoundController>();
        controller.Owner.AddChild("Source").Add<SoundSource>();
        return controller;
    });

    public static void AddTo(SceneObject root)
    {
        root.AddChild("Sounds").Add(new SoundsManager { SoundControllerPrefab = Controller });
        var music = root.AddChild("Music");
        music.Add(
            new MusicManager { Sources = [music.Add(new SoundSource { Loop = true })], MusicItems = [MainTheme.Music] }
        );
        CanvasInput.ButtonClicked += _ => GlobalAudioPlayer.PlaySFX(Sfx.Click);
    }
}
