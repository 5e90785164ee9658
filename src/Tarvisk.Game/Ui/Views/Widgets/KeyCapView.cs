using Tarvisk.Core;
using Tarvisk.Player;

namespace Tarvisk.Ui.Views;

/// <summary>The picture of the key that works a button. It shows only when the game is played with a keyboard.</summary>
public sealed class KeyCapView : Component
{
    public required TextLabel label;

    /// <summary>Stands in for the label when the key is one of <see cref="pictures"/>.</summary>
    public required Image picture;
    public required IReadOnlyDictionary<Key, Sprite> pictures;

    PlayerInputSettings? settings;
    Key? ownKey;
    string? action;

    public Key? Key
    {
        get => ownKey;
        set
        {
            (ownKey, action) = (value, null);
            Refresh();
        }
    }

    /// <summary>Shows the first key bound to an input action, or nothing if it has none.</summary>
    public string? Action
    {
        get => action;
        set
        {
            (ownKey, action) = (null, value);
            Refresh();
        }
    }

    public void Construct(IConfigProviderService configs)
    {
        settings = configs.Get<PlayerInputSettings>();
        Refresh();
    }

    /// <summary>What is printed on a key.</summary>
    public static string NameOf(Key key) =>
        key switch
        {
            Engine.Key.Escape => "Esc",
            Engine.Key.Control => "Ctrl",
            Engine.Key.Backspace => "⌫",
            Engine.Key.Left => "←",
            Engine.Key.Right => "→",
            Engine.Key.Up => "↑",
            Engine.Key.Down => "↓",
            >= Engine.Key.Digit0 and <= Engine.Key.Digit9 => $"{key - Engine.Key.Digit0}",
            _ => $"{key}",
        };

    void Refresh()
    {
        if (Owner is null)
            return;

        var shown = ownKey ?? settings?.keyboardConfig.keyboardControls.Find(control => control.Action == action)?.key;
        Owner.SetActive(shown is not null && settings?.inputType != InputType.TOUCHSCREEN);
        if (shown is not { } key)
            return;

        label.Text = NameOf(key);
        picture.Sprite = pictures.GetValueOrDefault(key);
        picture.Owner.SetActive(picture.Sprite is not null);
        label.Owner.SetActive(picture.Sprite is null);
    }
}
