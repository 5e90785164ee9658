using R3;
using Tarvisk.Content;
using Tarvisk.Desktop;

namespace Tarvisk.Playtest;

/// <summary>
/// The cars' and the far pedestrians' coarser meshes at the lowest quality, side by side, at the distances where each
/// takes over and beyond, enlarged to the same size: what the coarser one loses shows where it is first taken.
/// </summary>
sealed class DistantGallery : IGallerySubject
{
    const int Cell = 160;

    public string Name => "distant";

    public void Shoot(Studio studio)
    {
        studio.AddFloor();
        var (quality, scale) = (GraphicsQuality.Level, GraphicsQuality.ResolutionScale);
        (GraphicsQuality.Level, GraphicsQuality.ResolutionScale) = (GraphicsQuality.Low, 0.75f);
        var cells = new List<Photo>();
        // Where the far and the distant meshes take over at the lowest quality, and a little beyond.
        foreach (var body in (CarBody[])[Cars.Saloon, Cars.Taxi, Cars.Van, Cars.Pickup])
            Row(studio, cells, [body.Far(), body.Distant()], [17, 46, 70], body.Size.Z * 1.3f, 0.8f);
        foreach (var look in Passersby.All.Take(3))
            Row(studio, cells, [look.FarMesh, look.DistantMesh], [25, 42, 70], 2.4f, 0.9f);
        studio.Save("sheet", Photo.Sheet(cells, 6));
        (GraphicsQuality.Level, GraphicsQuality.ResolutionScale) = (quality, scale);
    }

    /// <summary>Each mesh at each distance, turned three quarters to the lens.</summary>
    static void Row(Studio studio, List<Photo> cells, Mesh[] meshes, float[] distances, float span, float middle)
    {
        foreach (var distance in distances)
        foreach (var mesh in meshes)
        {
            var shown = new SceneObject("Shown");
            shown.Transform.Rotation = Quaternion.Euler(0, 35, 0);
            shown.Add(new MeshRenderer { Mesh = mesh });
            studio.Look(new Vector3(0, 6, -distance), new Vector3(0, middle, 0));
            studio.Game.Step();
            var window = studio.Host.Photograph();
            // The drawn surface is 540 pixels tall and the lens 60 degrees; the window is 720 tall.
            var pixels = span * 540 / (2 * MathF.Tan(MathF.PI / 6)) / distance * 720 / 540;
            cells.Add(Enlarged(window, pixels));
            shown.Destroy();
        }
    }

    static Photo Enlarged(Photo window, float pixels)
    {
        var cell = new Photo(Cell, Cell);
        var (left, top) = (window.Width / 2f - pixels / 2, window.Height / 2f - pixels / 2);
        for (var y = 0; y < Cell; y++)
        for (var x = 0; x < Cell; x++)
        {
            var (fromX, fromY) = ((int)(left + x * pixels / Cell), (int)(top + y * pixels / Cell));
            if (fromX >= 0 && fromY >= 0 && fromX < window.Width && fromY < window.Height)
                cell[x, y] = window[fromX, fromY];
        }
        return cell;
    }
}
