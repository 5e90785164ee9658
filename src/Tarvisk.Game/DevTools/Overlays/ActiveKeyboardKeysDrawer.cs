/*
 * Keeps a list of the held control keys between calls and rebuilds the label's text from it when
 * it changes. UpdateActiveKeysLabel polls the input and has to be called repeatedly, as no input
 * event is subscribed to here.
 */
using System.Text;
using Tarvisk.Player;

namespace Tarvisk.DevTools;

/// <summary>Writes the keys of the keyboard controls that are held now, in the order they went down.</summary>
public sealed class ActiveKeyboardKeysDrawer : Component
{
    public KeyboardInputConfig? inputConfig;
    public TextLabel? label;

    readonly List<Key> activeKeys = [];
    readonly StringBuilder text = new();

    protected override void OnCreated()
    {
        if (label is not null)
            label.Text = "";
        if (inputConfig is null || label is null)
            Owner.SetActive(false);
    }

    public void UpdateActiveKeysLabel()
    {
        if (inputConfig is null || label is null)
            return;
        var changed = false;
        // Controls that share a key add it once: the second finds it in the list already. Keys
        // that go down between two calls are added in the order of the controls.
        foreach (var control in inputConfig.keyboardControls)
        {
            var held = Engine.Input.IsHeld(control.key);
            if (held && !activeKeys.Contains(control.key))
            {
                activeKeys.Add(control.key);
                changed = true;
            }
            else if (!held && activeKeys.Remove(control.key))
                changed = true;
        }
        if (!changed)
            return;
        text.Clear();
        foreach (var key in activeKeys)
            text.Append(key).Append(", ");
        label.Text = text.ToString();
    }
}
