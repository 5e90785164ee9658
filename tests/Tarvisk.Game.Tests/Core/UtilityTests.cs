/*
 * Checks small helpers on their own and three scene controllers inside a headless host. The helper
 * tests compare one call's result with a table of cases. The controller tests build just the
 * objects a controller needs, run the host for a set time where movement matters, and then read
 * the outcome: an arrival time, the planned dates or the position of a row.
 */
using System.Globalization;
using Tarvisk.Core;
using Tarvisk.Localization;
using Tarvisk.Services;

namespace Tarvisk.Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// The cuts 0.2 and 0.7 make three ranges, and each cut belongs to the range below it, so 0.2
    /// is still low. A chance past 1, such as 1.5, gets the first value.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "low")]
    [InlineData(0.5f, "mid")]
    [InlineData(1f, "high")]
    [InlineData(1.5f, "low")]
    public void A_chance_on_a_cut_belongs_to_the_lower_range(float chance, string value) =>
        Assert.Equal(
            value,
            new ValuesStringSplitter { SplitterValues = "0.2:0.7", values = ["low", "mid", "high"] }.GetValueOfChance(
                chance
            )
        );

    [Fact]
    public void Cut_points_read_and_write_alike_where_the_decimal_mark_is_a_comma()
    {
        var previous = CultureInfo.CurrentCulture;
        // Here the point groups digits, so a parse by the current culture would read 0.2 as 2 and
        // 0.7 as 7, and 0.5 would come out low instead of mid.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            var splitter = new ValuesStringSplitter { SplitterValues = "0.2:0.7", values = ["low", "mid", "high"] };
            Assert.Equal(("0.2:0.7", "mid"), (splitter.SplitterValues, splitter.GetValueOfChance(0.5f)));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assertion throws,
            // or later tests on that thread would run with the comma.
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// Stick up gives the camera's own direction, and stick right gives that direction turned a
    /// quarter to the right. The length of the push is dropped: 0.3 to the side still gives a
    /// vector of length 1, while a centred stick stays zero.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.6f, 0.8f)]
    [InlineData(0.3f, 0, 0.8f, -0.6f)]
    [InlineData(-1, 0, -0.8f, 0.6f)]
    [InlineData(0, 0, 0, 0)]
    public void The_stick_turns_with_the_camera(float x, float y, float worldX, float worldY) =>
        Assert.True(new Vector2(worldX, worldY) == new Vector2(x, y).ConvertToCameraDirection(new(0.6f, 0.8f)));

    [Fact]
    public void A_flight_towards_the_origin_is_not_over_at_once()
    {
        using var host = new HeadlessHost();
        var flights = new SceneObject().Add(
            new UIMoveObjectToPointController
            {
                template = new(() => new SceneObject().Add(new UIMovableObject { minDistance = 1 })),
                target = new SceneObject().AddChild("Counter", new(900, 700, 0)).Transform,
                moveType = UIMovableObject.MoveMethod.MoveToWards,
            }
        );
        // A flight that ends at once leaves a time near 0, and one that never ends leaves this 0,
        // so both fail against the expected 1 second.
        var arrivedAt = 0f;

        flights.CreateMovableObject(new(10, 10, 0), onStop: () => arrivedAt = Time.Elapsed);
        host.Run(2);

        Assert.Equal(1, arrivedAt, tolerance: 0.05);
    }

    /// <summary>
    /// The last value is the time since midnight of the starting day, so 2.21:30 is half past nine
    /// in the evening two days on. For later days 21:30 is kept, while 22:00 and 07:15 become
    /// 19:00. On day 0 the reminder comes three hours on, 18:59 giving 21:59; 19:00 would reach
    /// 22:00 and gets none, and neither does 09:59.
    /// </summary>
    [Theory]
    [InlineData("21:30", 2, "2.21:30")]
    [InlineData("22:00", 2, "2.19:00")]
    [InlineData("07:15", 1, "1.19:00")]
    [InlineData("18:59", 0, "21:59")]
    [InlineData("19:00", 0, null)]
    [InlineData("09:59", 0, null)]
    public void Reminders_keep_out_of_the_night(string now, int day, string? fromMidnight)
    {
        var midnight = new DateTime(2026, 1, 5);
        using var host = new HeadlessHost(clock: new() { Start = new(midnight + TimeSpan.Parse(now), TimeSpan.Zero) });
        var planned = new Planner();
        LocalizedFrase[] text = [new() { defaultStr = "Come back" }];
        NotificationContainer reminder = new()
        {
            notification = new(() => true),
            titles = text,
            frases = text,
        };

        new SceneObject()
            .Add(
                new NotificationManager
                {
                    Provider = planned,
                    db = new() { notificationDays = [new(day, reminder)] },
                }
            )
            .UpdateAllNotification();

        Assert.Equal(fromMidnight == null ? [] : [midnight + TimeSpan.Parse(fromMidnight)], planned.Dates);
    }

    [Fact]
    public void A_dragged_row_snaps_to_the_nearest_element()
    {
        using var host = new HeadlessHost();
        var window = new SceneObject().With(new Canvas()).AddChild("Window");
        window.Area().SizeDelta = new(900, 300);
        var row = window.AddChild("Row").With(new LayoutGroup()).Area();
        var scroll = window.Add(
            new TriggerScrollController
            {
                aligment = TriggerScrollController.Aligment.Horizontal,
                scroll = window.Transform,
                scrollContainer = row,
                scrollElement = new(() => new SceneObject().With(new CanvasRect()).Add<Card>()),
                elementDistance = 100,
                scrollSpeed = 500,
                enableCenterSelected = true,
            }
        );
        scroll.InitScrollContainer<int>([1, 2, 3]);
        host.Run(0.2f);
        Assert.Equal(1, scroll.SelectedElementId);

        host.Input.MousePosition = UIUtils.ScreenCenter;
        host.Input.Press(Key.MouseLeft);
        // The step runs after each move, so the drag is spread over six frames, 90 to the right in
        // all. That is nearer to one elementDistance of 100 than to none.
        for (var i = 0; i < 6; i++, host.Step())
            host.Input.MousePosition += new Vector2(15, 0);
        host.Input.Release(Key.MouseLeft);
        host.Run(1);

        // The id is a position counted from 0 and not a value from the list, which holds no 0.
        Assert.Equal(0, scroll.SelectedElementId);
        Assert.Equal(100, row.AnchoredPosition.X, tolerance: 0.01);
    }

    sealed class Planner : INotificationProvider
    {
        public List<DateTime> Dates { get; } = [];

        public void Init() { }

        /// <summary>
        /// Dates holds what was scheduled since the last cancel, so the test compares the final
        /// plan only.
        /// </summary>
        public void CancelAll() => Dates.Clear();

        public void Schedule(DateTime date, string content, string tittle, string key) => Dates.Add(date);
    }

    /// <summary>
    /// The test reads just the scroll's selection and the row's position, so the element has
    /// nothing to do.
    /// </summary>
    sealed class Card : IElement
    {
        public override void Click() { }

        public override void Select() { }

        public override void UnSelect() { }

        public override void UpdateState() { }

        public override void UpdateDistanceToCenter(float value) { }
    }
}
