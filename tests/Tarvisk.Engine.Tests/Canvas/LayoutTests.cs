/*
 * Checks the numbers that canvas layout, text measuring and drawing arrive at. Most tests build
 * elements under Root, let a host step or a forced layout settle them, and compare the sizes or
 * positions with values worked out by hand. The drawing test collects the canvases into batches
 * and vertices, and the sprite test rasterizes a shape without any element.
 */
namespace Tarvisk.Engine.Tests;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void A_template_keeps_its_anchored_place_under_a_new_parent_and_as_that_grows()
    {
        var parent = Box(Root, width: 400, height: 400);
        var badge = new Template<CanvasRect>(() =>
        {
            var area = new SceneObject("Badge").Area();
            area.AnchorMin = area.AnchorMax = Align.TopRight;
            area.AnchoredPosition = new Vector2(-10, -20);
            return area;
        }).Instantiate(parent.Transform);
        // Positions count from the parent's middle, so the top right corner of a 400 square is
        // (200, 200), and the offset (-10, -20) gives (190, 180).
        Assert.Equal(new Vector3(190, 180, 0), badge.Transform.LocalPosition);

        parent.Area().Width = 600;
        Host.Step();
        Assert.Equal(new Vector3(290, 180, 0), badge.Transform.LocalPosition);

        badge.Transform.LocalPosition = Vector3.Zero;
        Host.Step();
        // Writing the local position is carried back into the anchored one: the middle lies (-300,
        // -200) from the corner of a 600 by 400 parent.
        Assert.Equal(new Vector2(-300, -200), badge.AnchoredPosition);
    }

    /// <summary>
    /// The box around the turned 40 by 10 rectangle is 40·cos + 10·sin wide; at 45 degrees that is
    /// 50 · 0.7071 = 35.36 both ways.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 10)]
    [InlineData(45, 35.36, 35.36)]
    [InlineData(90, 10, 40)]
    public void A_turned_rectangle_covers_on_screen_all_that_its_corners_reach(float degrees, float width, float height)
    {
        var arrow = Box(Root, width: 40, height: 10);
        // Taken before the turn, while the screen width still stands for exactly 40 units.
        var pixels = arrow.Area().ScreenRect.Width / 40;
        arrow.Transform.LocalRotation = Quaternion.Euler(0, 0, degrees);

        var box = arrow.Area().ScreenRect;

        Assert.Equal(width * pixels, box.Width, 0.05f);
        Assert.Equal(height * pixels, box.Height, 0.05f);
    }

    [Fact]
    public void A_group_fits_and_places_its_active_children()
    {
        var grid = Box(Root);
        grid.Add(
            new LayoutGroup
            {
                Columns = 2,
                Spacing = 10,
                Padding = new Vector2(5, 5),
                Alignment = Align.TopLeft,
            }
        );
        grid.Add(new ContentFit { FitsWidth = true, FitsHeight = true });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid)).ToList();
        cells[1].SetActive(false);

        Canvas.ForceLayout();

        // Three active cells of 200 by 100 fill two columns and two rows: 5 + 200 + 10 + 200 + 5 =
        // 420 wide and 5 + 100 + 10 + 100 + 5 = 220 high.
        Assert.Equal(new Vector2(420, 220), grid.Area().Size);
        // The inactive cell leaves no gap, so cell 2 moves up into the first row's second column
        // and cell 3 starts the second row.
        Assert.Equal(new Vector3(105, 55, 0), cells[2].Transform.LocalPosition);
        Assert.Equal(new Vector3(-105, -55, 0), cells[3].Transform.LocalPosition);
    }

    [Fact]
    public void Text_wraps_shrinks_and_takes_no_room_for_tags()
    {
        var label = Root.AddChild("Label").Add(new TextLabel { Text = "Щит up", FontSize = 40 });
        var plain = label.PreferredWidth;
        label.Text = "<color=#FF000080><s>Щит</s></color> <link=\"here\">up</link>";
        Assert.Equal(plain, label.PreferredWidth);

        label.Area().Size = new Vector2(plain, 60);
        // Five units in from the right end falls on the linked word, and five in from the left end
        // on the word without a link.
        Assert.Equal("here", label.FindLink(label.Area().LocalToScreen(new Vector2(plain / 2 - 5, 0))));
        Assert.Null(label.FindLink(label.Area().LocalToScreen(new Vector2(5 - plain / 2, 0))));

        label.Area().Width = plain * 0.75f;
        // Three quarters of the width shrinks size 40 to about 30. Once wrapping is on, the
        // preferred height is that of two lines at the full 40.
        Assert.InRange(label.ShownSize, 28, 30.5f);
        label.Wraps = true;
        Assert.Equal(2 * 40 * Typeface.LineHeight, label.PreferredHeight, 0.01f);

        label.Text = "a <b> c";
        var unknownTag = label.PreferredWidth;
        label.Text = "a  c";
        // A tag that isn't known is measured as plain text, so it takes room.
        Assert.True(unknownTag > label.PreferredWidth);
    }

    [Fact]
    public void Drawing_multiplies_groups_and_keeps_text_and_images_in_one_batch()
    {
        Root.Add(new CanvasGroup { Alpha = 0.5f });
        var box = Box(Root);
        box.Add(new CanvasGroup { Alpha = 0.5f });
        box.AddChild("Label").Add(new TextLabel { Text = "Я R" });
        Host.Step();

        var drawing = new CanvasDrawing();
        drawing.CollectCanvases();

        // One image and two letters make three quads of six vertices; the space between the
        // letters adds none.
        Assert.Equal(3 * 6, Assert.Single(drawing.Batches.ToArray()).Count);
        // Both groups apply to the box and its label, 0.5 · 0.5 = 0.25.
        Assert.All(drawing.Vertices.ToArray(), vertex => Assert.Equal(0.25f, vertex.Color.A));
    }

    [Fact]
    public void A_sprite_is_drawn_the_right_way_up_with_its_holes()
    {
        var topHalf = Shape.Path("M0 0 H24 V12 H0 Z") - Shape.Circle(18, 6, 4);

        var alphas = Sprite.Icon(topHalf).Rasterize(6, 6).Where((_, i) => i % 4 == 3).ToArray();

        // Rows run from the bottom up, so row 4 lies in the shape's filled top half and row 1 in
        // its empty lower half. Column 4 of row 4 falls in the circle cut out around (18, 6).
        Assert.Equal((0, 255, 0), (alphas[1 * 6 + 1], alphas[4 * 6 + 1], alphas[4 * 6 + 4]));
    }
}
