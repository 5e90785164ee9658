/*
 * Takes pictures of the built city for the gallery and prints how long it took to build and what
 * each view costs to draw. Shoot builds the city once, and every later picture is of that same
 * scene: first the fixed views, then a street with a hero in it at two quality levels, then two of
 * the views again at the low preset's resolution, and last one sheet of the mission places. The
 * stages run in order on shared settings of the renderer and of GraphicsQuality, so each stage
 * inherits what the one before it left.
 */
using System.Diagnostics;
using R3;
using Tarvisk.Content;
using Tarvisk.Desktop;
using Tarvisk.Metagame;
using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Playtest;

/// <summary>The city from the heights that a player sees it from, and every mission place.</summary>
sealed class CityGallery : IGallerySubject
{
    /// <summary>
    /// Towards is a direction and not a point: Shoot adds it to From to get what the camera looks
    /// at, so (0, 0, 1) would look level along +z from any place. Name becomes the picture's name,
    /// and the low-quality pass picks "street" and "roof" by it, so a renamed view would silently
    /// drop out of that pass.
    /// </summary>
    static readonly (string Name, Vector3 From, Vector3 Towards)[] Views =
    [
        ("street", Junction(1, 2) + new Vector3(3, 2.4f, 20), new Vector3(-0.1f, 0.12f, 1)),
        ("square", BlockCenter(4, 4) + new Vector3(-6, 3, -33), new Vector3(0.12f, 0.3f, 1)),
        ("swing", Junction(6, 4) + new Vector3(0, 16, 10), new Vector3(0.05f, 0.02f, 1)),
        ("seaward", Junction(5, 2) + new Vector3(0, 14, -20), new Vector3(0.03f, 0.06f, -1)),
        ("quay", new Vector3(Street(4) - 20, 3, -Rim - 16), new Vector3(0.8f, 0.22f, -0.6f)),
        ("roof", BlockCenter(1, 7) + new Vector3(28, 46, -28), new Vector3(1, -0.12f, -0.35f)),
        ("above", new Vector3(-250, 170, -560), new Vector3(0.45f, -0.3f, 1)),
    ];

    public string Name => "city";

    public void Shoot(Studio studio)
    {
        var started = Stopwatch.GetTimestamp();
        CityScene.Template.Instantiate();
        Console.WriteLine($"The city was built in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms.");

        var renderer = studio.Host.Window.Renderer;
        foreach (var (name, from, towards) in Views)
        {
            studio.Look(from, from + towards);
            studio.Host.Photograph();
            studio.Save(name);
            Console.WriteLine($"  {renderer.DrawCalls} draw calls, {renderer.Triangles} triangles");
        }

        // As a player gets it, with someone in the picture to cast a shadow.
        renderer.BestEdges = false;
        // The hero stands at ground level here, and the camera below is placed relative to the
        // same spot, so moving it moves the whole picture.
        var spot = Junction(3, 1) + new Vector3(5, 0, 24);
        Bodies
            .Weblord.Template.Instantiate(position: spot)
            .Owner.AddChild("Shadow", Vector3.Up * 0.05f)
            .Add(ContactShadow.Create());
        studio.Look(spot + new Vector3(-1, 2.4f, -4.5f), spot + Vector3.Up * 1.8f);
        foreach (var (name, level) in ((string, int)[])[("low", GraphicsQuality.Low), ("high", GraphicsQuality.High)])
        {
            GraphicsQuality.Level = level;
            studio.Game.Step();
            studio.Save(name);
        }
        // Low as its preset draws it, at its own resolution, in the street and from a roof.
        var lowScale = Economy.Config.QualitySettings.GetPerformanceSettingsConfig(QualityLevel.Low).ResolutionScale;
        // The loop above changed the level alone. Here the resolution scale goes down with it,
        // which is what sets the "low-" pictures apart from "low".
        GraphicsQuality.Level = GraphicsQuality.Low;
        GraphicsQuality.ResolutionScale = lowScale;
        foreach (var (name, from, towards) in Views.Where(view => view.Name is "street" or "roof"))
        {
            studio.Look(from, from + towards);
            studio.Game.Step();
            studio.Save($"low-{name}");
        }
        // GraphicsQuality is static and the renderer belongs to a window that later subjects use
        // too, so these go back up before the sheet of places and before the next subject.
        GraphicsQuality.ResolutionScale = 1;
        GraphicsQuality.Level = GraphicsQuality.High;
        renderer.BestEdges = true;

        studio.Host.Resize(640, 360);
        studio.Save("places", Photo.Sheet([.. MissionPlaces.All.Select(Visit)], 4));

        Photo Visit(MissionPlace place)
        {
            studio.Look(place.Position + new Vector3(-7, 6, -15), place.Position + Vector3.Up * 3);
            return studio.Host.Photograph();
        }
    }
}
