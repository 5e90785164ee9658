/*
 * Builds two kinds of page on one shared canvas, a grid of icons and a panel of sample controls,
 * and photographs each through the local function Show. Show builds a page, gives the window its
 * size, lets the game run, saves the picture and hides the page again. The controls are taken at
 * two window sizes, so that their scaling can be compared. The sign in the world is added after
 * the icons are taken, so it belongs to the control pictures.
 */
using System.Reflection;
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Ui.Views;

namespace Tarvisk.Playtest;

/// <summary>The icons, the type and the controls that windows are made of.</summary>
sealed class InterfaceKitGallery : IGallerySubject
{
    public string Name => "kit";

    public void Shoot(Studio studio)
    {
        Assets.Register(UserInterfaceStyleConfig.ResourceName, Theme.Style);
        studio.AddFloor();
        studio.Look(new Vector3(0, 2, -6), new Vector3(0, 2, 0));
        var canvas = new SceneObject("Canvas").Add(new Canvas());

        Show(AddIcons, "icons", 1920, 1080);
        new SceneObject("Sign")
            .Add(
                new WorldText
                {
                    Text = "Left · Право",
                    FontSize = 0.5f,
                    OutlineWidth = 0.08f,
                }
            )
            .Transform.Position = new Vector3(0, 4.8f, 0);
        Show(AddControls, "720p", 1280, 720);
        Show(AddControls, "1440p", 2560, 1440);

        void Show(Action<SceneObject> fill, string name, int width, int height)
        {
            var page = new Template(() =>
            {
                var root = new SceneObject("Page").Stretched();
                fill(root);
                return root;
            }).Instantiate(canvas.Transform);
            // The new size comes before the half second of running, so that the page has frames to
            // settle at that size before it is saved.
            studio.Host.Resize(width, height);
            studio.Game.Run(0.5f);
            studio.Save(name);
            // The canvas is shared, so a page left active would show up in the next picture.
            page.SetActive(false);
        }
    }

    static void AddIcons(SceneObject page)
    {
        page.AddImage(null, Theme.Slate);
        var grid = page.AddGrid(14, 8);
        // Reflection brings in a new icon with no change here. The cast below needs each public
        // static field of both classes to hold a Sprite, and throws on any other type.
        foreach (
            var field in new[] { typeof(Icons), typeof(SkillIcons) }.SelectMany(set =>
                set.GetFields(BindingFlags.Public | BindingFlags.Static)
            )
        )
        {
            var cell = grid.AddColumn(4);
            cell.AddIcon((Sprite)field.GetValue(null)!, 100);
            cell.AddLabel(20, Theme.Mist, 126).Text = field.Name;
        }
    }

    static void AddControls(SceneObject page)
    {
        var panel = page.AddColumn(26).Padded(50, 40, Theme.Panel).At(0, -60);
        // Latin letters, digits and Cyrillic in one line show both alphabets at each size.
        foreach (var size in (float[])[76, Theme.HeadingSize, Theme.SmallSize])
            panel.AddLabel(size).Text = "Swift jackdaws 09% · Съешь ещё булок";
        panel.AddLabel().Text = "<color=#FFB62E>Tags</color>: <s>$9.99</s> 75<voffset=0.12em><size=65%>%";

        var buttons = panel.AddGrid(3, 26);
        foreach (var style in Enum.GetValues<ButtonStyleType>())
            buttons.AddButton("Common.Continue", style, Key.Enter, icon: Icons.Play);

        var row = panel.AddRow(40);
        row.AddIconButton(Icons.Settings, Key.O);
        row.AddIconButton(SkillIcons.Attack, Key.MouseLeft);
        row.AddBar(300, 32).FillAmount = 0.6f;
        row.AddSlider(300).Value = 0.3f;
        var dial = row.AddIcon(Theme.Ring, 100, Theme.Teal);
        (dial.Fill, dial.FillAmount) = (ImageFill.Clockwise, 0.7f);
        // Each icon gets a material of its own, so that a value set for one effect doesn't reach
        // the icons beside it.
        row.AddIcon(Icons.Cash, 100).Material = new CanvasMaterial().SetFloat(CanvasMaterial.Grayscale, 1);
        row.AddIcon(Icons.Shard, 100).Material = new CanvasMaterial().SetFloat(CanvasMaterial.Progress, 0.6f);
        row.AddIcon(Icons.Case, 100).Material = new CanvasMaterial().SetFloat(CanvasMaterial.ShineTime, 0.45f);
        row.AddElement().Sized(100).Add(new Polyline { Points = [new(-50, -30), new(0, 30), new(50, -10)] });
    }
}
