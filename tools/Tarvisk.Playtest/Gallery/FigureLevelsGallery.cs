using Tarvisk.Content;
using Tarvisk.Desktop;

namespace Tarvisk.Playtest;

/// <summary>
/// A few figures at the lowest quality, each at a row of distances, with every level of detail side by side and the
/// one that the figure takes there last, enlarged to the same size: what a level loses shows where it is first taken.
/// </summary>
sealed class FigureLevelsGallery : IGallerySubject
{
    const int CellWidth = 200;
    const int CellHeight = 280;

    /// <summary>How many pixels tall the figure stands on the drawn surface, about where each level starts and between.</summary>
    static readonly float[] PixelsTall = [200, 149, 89, 44, 30];

    public string Name => "levels";

    public void Shoot(Studio studio)
    {
        studio.AddFloor();
        var renderer = studio.Host.Window.Renderer;
        var (quality, scale) = (GraphicsQuality.Level, GraphicsQuality.ResolutionScale);
        (GraphicsQuality.Level, GraphicsQuality.ResolutionScale) = (GraphicsQuality.Low, 0.75f);
        foreach (var body in (Body[])[Bodies.Weblord, Bodies.Nyxara, Bodies.Mercblade, Bodies.GangGreen, Bodies.Brutor])
        {
            var sitter = new Sitter(body, armed: true).Take(body.Unarmed.AtEase, 0, 160);
            var tall = body.Physique.Height * 1.8f;
            var cells = new List<Photo>();
            foreach (var pixels in PixelsTall)
            {
                // The drawn surface is 540 pixels tall, and the lens 60 degrees.
                var distance = tall * FigureLevels.PixelsPerMetre(540, 60) / pixels;
                studio.Look(new Vector3(0, 1.1f, -distance), new Vector3(0, 1.0f, 0));
                for (var level = 0; level <= FigureLevels.Coarsest + 1; level++)
                {
                    renderer.FigureLevel = level <= FigureLevels.Coarsest ? level : null;
                    studio.Game.Step();
                    var photo = studio.Host.Photograph();
                    // The levels are made on another thread on first need.
                    while (SceneRenderer.MeshesMakingLevels > 0)
                        photo = studio.Host.Photograph();
                    cells.Add(Enlarged(photo, pixels * 720 / 540));
                }
            }
            renderer.FigureLevel = null;
            sitter.Skin.Owner.Destroy();
            studio.Save(body.Name.ToLowerInvariant(), Photo.Sheet(cells, FigureLevels.Coarsest + 2));
        }
        (GraphicsQuality.Level, GraphicsQuality.ResolutionScale) = (quality, scale);
    }

    /// <summary>The middle of the window around a figure this many pixels tall, to a cell's size, pixel for pixel.</summary>
    static Photo Enlarged(Photo window, float figurePixels)
    {
        var (height, width) = (figurePixels * 1.3f, figurePixels * 1.3f * CellWidth / CellHeight);
        var (left, top) = (window.Width / 2f - width / 2, window.Height / 2f - height / 2);
        var cell = new Photo(CellWidth, CellHeight);
        for (var y = 0; y < CellHeight; y++)
        for (var x = 0; x < CellWidth; x++)
        {
            var (fromX, fromY) = ((int)(left + x * width / CellWidth), (int)(top + y * height / CellHeight));
            if (fromX >= 0 && fromY >= 0 && fromX < window.Width && fromY < window.Height)
                cell[x, y] = window[fromX, fromY];
        }
        return cell;
    }
}
