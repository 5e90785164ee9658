/*
 * Picks a location's icon by exact scene name; a scene without an entry, or whose entry has no
 * icon, gets DefaultSprite.
 */
using Tarvisk.Core;

namespace Tarvisk.Ui.Mediators;

public sealed class SceneIconsDictionary
{
    public required Sprite DefaultSprite;
    public List<SceneIcon> Icons = [];

    public Sprite Get(string scene) => Icons.Find(icon => icon.Scene.Scene == scene)?.LocationIcon ?? DefaultSprite;

    public sealed class SceneIcon
    {
        public required SceneSelector Scene;
        public Sprite? LocationIcon;
    }
}
