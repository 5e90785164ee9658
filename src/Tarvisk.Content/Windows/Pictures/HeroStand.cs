/*
 * Builds the stand on which a hero is filmed live into a texture, far from the playing field. The
 * camera's target of 540 by 800 has the same proportions as the 432 by 640 picture in the skills
 * window, so the figure is not stretched. The sun is turned half a circle from the PhotoBooth's,
 * because this camera looks from the opposite side.
 */
using Tarvisk.Ui.Mediators;

namespace Tarvisk.Content;

public static class HeroStand
{
    /// <summary>Far below the city, where the game's camera never looks.</summary>
    public static readonly Vector3 Backstage = new(0, -300, 0);

    /// <summary>The camera stands in front of the hero, who faces along z.</summary>
    public static Template<UnitStand> Template =>
        new(() =>
        {
            var root = new SceneObject("Hero stand");
            root.Transform.LocalPosition = Backstage;
            var camera = root.AddChild("Camera")
                .Add(
                    new Camera
                    {
                        Target = new(540, 800),
                        Subject = root.Transform,
                        Background = Color.Clear,
                        FieldOfView = 21,
                        Lighting = new()
                        {
                            SunRotation = Quaternion.Euler(28, 208, 0),
                            Ambient = PhotoBooth.Light.Ambient,
                        },
                    }
                );
            // Only the rotation is set here; the position is passed to UnitStand. The aim is from
            // this point to 0.92 above the ground, so the two must change together.
            var position = new Vector3(1.6f, 1.5f, 5.6f);
            camera.Transform.LocalRotation = Quaternion.LookRotation(new Vector3(0, 0.92f, 0) - position);
            return root.Add(new UnitStand { standCamera = camera, hyperCasualCameraPosition = position });
        });
}
