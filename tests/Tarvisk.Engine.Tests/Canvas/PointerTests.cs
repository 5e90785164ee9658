/*
 * Checks which element the pointer hits and which presses, drags, clicks and shortcut keys reach
 * it. Tests lay boxes over one another, drive the mouse and keys through the fixture's stepping
 * helpers, and compare what was written to heard. Listen gives a box a button that writes a name
 * there on each click. Boxes made without a position share the canvas middle, and the one added
 * later lies on top.
 */
namespace Tarvisk.Engine.Tests;

public sealed class PointerTests : CanvasFixture
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty every time.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void Hits_follow_draw_order_groups_and_masks()
    {
        var (under, over) = (Box(Root), Box(Root));
        var child = Box(over, x: 150);
        // Full transparency alone does not let the pointer through; only BlocksPointer, turned off
        // below, does.
        var group = over.Add(new CanvasGroup { Alpha = 0 });
        Host.Step();
        Assert.Same(over, CanvasInput.HitTest(Middle(under)));
        Assert.Same(child, CanvasInput.HitTest(Middle(child)));

        // The child's middle is at 150 while its parent ends at 100, so the mask cuts that point
        // off.
        over.Add(new CanvasMask());
        Assert.Null(CanvasInput.HitTest(Middle(child)));

        group.BlocksPointer = false;
        Assert.Same(under, CanvasInput.HitTest(Middle(under)));
    }

    [Fact]
    public void An_element_shrunk_to_nothing_with_its_parent_catches_no_pointer()
    {
        var holder = Box(Root, x: -300);
        var button = Box(holder);
        Host.Step();
        // A point well outside the holder: an area without size must not count as covering the
        // whole screen.
        var far = Middle(holder) + new Vector2(500, 0);
        Assert.Same(button, CanvasInput.HitTest(Middle(button)));

        // As a button does while it pops in.
        holder.Transform.LocalScale = new(0, 0, 1);
        Host.Step();

        Assert.Null(CanvasInput.HitTest(far));
        Assert.Null(CanvasInput.HitTest(Middle(holder)));
    }

    [Fact]
    public void Drag_and_up_stay_with_the_pressed_element()
    {
        var box = Box(Root);
        var trigger = box.Add(new PointerTrigger());
        trigger.Down += _ => heard.Add("down");
        trigger.Exited += _ => heard.Add("exit");
        trigger.Dragged += _ => heard.Add("drag");
        trigger.Up += _ => heard.Add("up");
        Listen(box, "click");

        PointAt(Middle(box));
        Hold(Key.MouseLeft);
        // Leaves the box while the button is held. The drag and the release still reach the box,
        // but no click follows.
        PointAt(new Vector2(5, 5));
        Lift(Key.MouseLeft);

        Assert.Equal(["down", "exit", "drag", "up"], heard);
    }

    /// <summary>
    /// The first case moves only the button and still clicks. In the second the pointer itself
    /// moves 200 pixels away, and in the third another button appears under it; neither clicks.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(200, false, 0)]
    [InlineData(0, true, 0)]
    public void A_button_that_slides_from_under_a_still_pointer_is_clicked_and_one_left_by_the_pointer_is_not(
        float pointerMoves,
        bool slidesOntoAnother,
        int clicks
    )
    {
        var box = Box(Root);
        Listen(box, "click");

        var at = Middle(box);
        PointAt(at);
        Hold(Key.MouseLeft);
        // As the menu of a screen does while it slides in.
        box.Transform.LocalPosition += new Vector3(0, 150, 0);
        if (slidesOntoAnother)
            Listen(Box(Root), "the other");
        PointAt(at + new Vector2(pointerMoves, 0));
        // The box is 100 high and moved up by 150, so it no longer covers the point where it was
        // pressed.
        Assert.NotSame(box, CanvasInput.HitTest(at));
        Lift(Key.MouseLeft);

        Assert.Equal(clicks, heard.Count(name => name == "click"));
        Assert.DoesNotContain("the other", heard);
    }

    /// <summary>
    /// Two means that both the mouse tap and the key tap clicked. A cover, a group that isn't
    /// interactable or disabled input stops both, and a captured cursor lets just one through.
    /// </summary>
    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("cover", 0)]
    [InlineData("group", 0)]
    [InlineData("switch", 0)]
    [InlineData("captured cursor", 1)]
    public void A_key_works_only_while_a_finger_would(string obstacle, int clicks)
    {
        var box = Box(Root);
        Listen(box, "click").Add(new KeyShortcut { Key = Key.F });
        if (obstacle == "cover")
            Box(Root);
        Root.Add(new CanvasGroup { Interactable = obstacle != "group" });
        CanvasInput.Enabled = obstacle != "switch";
        Cursor.Captured = obstacle == "captured cursor";

        PointAt(Middle(box));
        Tap(Key.MouseLeft);
        Tap(Key.F);

        Assert.Equal(clicks, heard.Count);
    }

    [Fact]
    public void A_key_that_closes_a_window_does_not_press_the_one_beneath()
    {
        Listen(Box(Root), "under").Add(new KeyShortcut { Key = Key.Escape });
        // Added later, so it covers the other box, which has the same key.
        var over = Listen(Box(Root), "over");
        over.Add(new KeyShortcut { Key = Key.Escape });
        over.Require<Button>().Clicked += () => over.SetActive(false);
        Host.Step();

        Tap(Key.Escape);
        // One more frame in which a late click on the uncovered button would show.
        Host.Step();

        Assert.Equal(["over"], heard);
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_without_clicking()
    {
        var view = Box(Root, width: 400);
        var content = Box(view, width: 1000);
        var button = Listen(Box(content, x: -300), "click");
        var scroll = view.Add(new ScrollView { Content = content.Area(), IsHorizontal = true });
        Host.Step();

        PointAt(Middle(button));
        Hold(Key.MouseLeft);
        // The scale factor turns 150 canvas units into screen pixels.
        PointAt(Middle(button) - new Vector2(150 * Canvas.ScaleFactor, 0));
        Lift(Key.MouseLeft);

        // The content is 1000 - 400 = 600 wider than the view, so a drag of 150 scrolls 150 / 600
        // = 0.25.
        Assert.Equal(0.25f, scroll.Position, 0.001f);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_slider_notifies_for_the_pointer_and_for_code()
    {
        var box = Box(Root);
        var slider = box.Add(new Slider { Max = 10 });
        slider.ValueChanged += value => heard.Add($"{value:0}");

        PointAt(Middle(box));
        Tap(Key.MouseLeft);
        slider.Value = 99;
        slider.Value = 10;

        // A tap in the middle gives half of 10. The 99 is cut to the maximum and reported as 10,
        // and setting 10 again changes nothing and stays silent.
        Assert.Equal(["5", "10"], heard);
    }

    /// <summary>
    /// Returns the box it was given, so that a shortcut can be added in the same expression.
    /// </summary>
    SceneObject Listen(SceneObject box, string name)
    {
        box.Add(new Button()).Clicked += () => heard.Add(name);
        return box;
    }
}
