/*
 * Lines up four loot boxes beside a hero and takes them all in one picture. The first stays
 * closed, the second gets the outline of hero sense, the third is posed open, and the fourth is
 * posed open and partly dissolved. The stages are set directly on the clips and materials, so
 * nothing has to be played to reach them.
 */
using Tarvisk.Content;
using Tarvisk.Desktop;
using Tarvisk.Features;

namespace Tarvisk.Playtest;

/// <summary>A loot box closed, marked by hero sense, opened and dissolving, beside a hero for scale.</summary>
sealed class LootGallery : IGallerySubject
{
    public string Name => "loot";

    public void Shoot(Studio studio)
    {
        studio.AddFloor();
        studio.Look(new Vector3(0, 1.9f, -4.6f), new Vector3(0, 0.5f, 0), 45);
        Bodies.Weblord.Template.Instantiate(position: new Vector3(-3.3f, 0, 0.6f));

        var boxes = new SceneObject("Boxes");
        var stages = new LootBoxObject[4];
        for (var i = 0; i < stages.Length; i++)
        {
            // Indices 0 to 3 give x = -1.6, 0, 1.6 and 3.2, to the right of the hero at -3.3.
            stages[i] = LootBoxes.Box(
                boxes,
                new LootBoxPlace(i + 1, new Vector3(i * 1.6f - 1.6f, 0, 0), 0),
                HeroSenses.Looks
            );
            stages[i].Transform.LocalRotation = Quaternion.Euler(0, -25, 0);
        }
        studio.Game.Step();

        var look = HeroSenses.Looks.GetHighlightConfig(HeroSenseObjectType.Item);
        var outline = stages[1].Require<Highlight>();
        (outline.OutlineColor, outline.OutlineWidth, outline.Highlighted) = (
            look.HighlightColor,
            look.BorderWidth,
            true
        );
        // This range takes in the last box too, so it dissolves in its open pose.
        foreach (var opened in stages[2..])
        {
            var clips = opened.Require<ClipPlayer>();
            clips.Sample(clips.GetClip(LootBoxObject.OpenClip), 0.6f);
        }
        foreach (var renderer in stages[3].GetAllInChildren<Renderer>())
            renderer.Material.Set(Shaders.Dissolve, 0.45f);
        studio.Game.Step(2);
        studio.Save("stages");
    }
}
