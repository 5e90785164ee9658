/*
 * Pins how the marked members of a view model reach a view through data binding, as read from the
 * log the view keeps. Bind finds the view member for each marked model member, writes the current
 * values and then calls OnBind; after that, changes in the model append to Calls. Tests of later
 * changes clear Calls once the view is bound, so the list holds only what those changes caused.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Tests.Ui;

public sealed class BindingTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 1);
    readonly ShopModel model = new();
    readonly ShopView view = new SceneObject("Shop").Add<ShopView>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One Bind writes a reactive property twice, so a value of 5 gives two cash lines, while the
    /// plain property Title is written once. OnBind comes last and finds the view already filled.
    /// </summary>
    [Fact]
    public void Binding_writes_own_members_then_inherited_ones_then_fields()
    {
        view.Bind(model);

        Assert.Equal(
            ["cash 5", "cash 5", "title Shop", "open True", "open True", "tier 1", "tier 1", "bound"],
            view.Calls
        );
    }

    /// <summary>
    /// The item added before Bind is not replayed. It is still in the collection when Clear runs,
    /// so a removal sent by Clear would show as a line for it.
    /// </summary>
    [Fact]
    public void Changes_reach_the_view_but_earlier_items_and_clearing_do_not()
    {
        model.Products.Add("early");
        view.Bind(model);
        view.Calls.Clear();

        model.Cash.Value = 7;
        model.Title = "Sale";
        model.Products.Add("hat");
        model.Products.Remove("hat");
        model.Products.Clear();
        model.Flash.Execute(2, true);

        Assert.Equal(["cash 7", "title Sale", "+hat", "-hat", "flash 2 True"], view.Calls);
    }

    /// <summary>
    /// A second Bind must release the first model by itself, and a view that was disposed must be
    /// able to bind again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Binding_again_lets_go_of_the_earlier_model(bool disposeFirst)
    {
        var next = new ShopModel();
        view.Bind(model);
        if (disposeFirst)
            view.Dispose();
        view.Bind(next);
        view.Calls.Clear();

        // The loop variable hides the field of the same name. The old model sends 1 and the new
        // one 2, so a subscription left behind would add lines with a 1, or a second ping.
        foreach (var model in new[] { model, next })
        {
            model.Cash.Value = model == next ? 2 : 1;
            model.Flash.Execute(model.Cash.Value, false);
            model.Ping.Execute();
        }

        Assert.Equal(["cash 2", "flash 2 False", "ping"], view.Calls);
    }

    [Fact]
    public void A_destroyed_view_hears_nothing()
    {
        view.Bind(model);
        view.Owner.Destroy();
        host.Step();
        view.Calls.Clear();

        model.Cash.Value = 9;
        model.Title = "Gone";
        model.Products.Add("hat");
        model.Flash.Execute(1, true);

        Assert.Empty(view.Calls);
    }

    /// <summary>
    /// Types must match on both sides: an int property is refused by a float one, although C# would
    /// convert the value, and a command of int and bool by a method that takes only a bool.
    /// </summary>
    [Fact]
    public void A_view_member_of_the_wrong_type_is_refused_by_name()
    {
        var property = Assert.Throws<ArgumentException>(() => new SceneObject("A").Add<WrongProperty>().Bind(model));
        var method = Assert.Throws<ArgumentException>(() => new SceneObject("B").Add<WrongMethod>().Bind(model));

        Assert.Contains("WrongProperty.Cash", property.Message);
        Assert.Contains("WrongMethod.Flash", method.Message);
    }

    [Fact]
    public void A_plain_field_is_skipped_while_a_member_holding_nothing_or_a_command_without_its_event_is_refused()
    {
        new SceneObject("Plain").Add<PlainView>().Bind(new PlainModel());
        // Count has neither setter nor initializer, so it is null when Bind reads it.
        var missing = Assert.Throws<InvalidOperationException>(() =>
            new SceneObject("Missing").Add<MissingView>().Bind(new MissingModel())
        );
        var silent = Assert.Throws<NotFoundEventException>(() => new SilentCommand());

        Assert.Equal("Reactive property Count not found", missing.Message);
        Assert.Equal("Can't find event(OnMuted in SilentCommand)", silent.Message);
    }

    /// <summary>
    /// Covers both writes that a bind makes. With 1 nothing is stored; with 2 the first 5 is stored
    /// before the second write throws, hence refusedWrite - 1 copies.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_view_that_refuses_the_value_fails_the_binding_and_hears_nothing_after(int refusedWrite)
    {
        var cash = new ReactiveProperty<int>(5);
        var counter = new SceneObject("Counter").Add<CounterView>();
        counter.RefusedWrite = refusedWrite;
        var connection = new ReactivePropertyDataConnection<int>(
            new(model, "Cash", cash),
            new PropertyBindTarget<int>(counter, "Cash")
        );

        var error = Assert.Throws<InvalidOperationException>(connection.Bind);
        // The view's countdown has already reached zero, so it would accept this 6. Its absence
        // from Written shows that the failed bind left no subscription.
        cash.Value = 6;

        Assert.Equal("no room for 5", error.Message);
        Assert.False(connection.IsBind);
        Assert.Equal(Enumerable.Repeat(5, refusedWrite - 1), counter.Written);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Adding the same delegate again moves it to the end instead of duplicating it: added as a, b,
    /// a, they run as b, a.
    /// </summary>
    [Fact]
    public void A_listener_added_twice_runs_once_and_last()
    {
        var order = "";
        var command = new ActionCommand();
        Action first = () => order += "a";
        command.AddListener(first);
        command.AddListener(() => order += "b");
        command.AddListener(first);

        command.Execute();

        Assert.Equal("ba", order);
    }

    /// <summary>
    /// A bound window starts out shown, so the first Show is redundant. Its callback is dropped,
    /// not postponed: it stays away even after the later Hide and Show.
    /// </summary>
    [Fact]
    public void Showing_a_shown_window_or_hiding_a_hidden_one_calls_nothing_back()
    {
        List<string> done = [];
        view.Bind(model);

        model.Show.Execute(() => done.Add("shown already"));
        model.Hide.Execute(() => done.Add("hide"));
        model.Hide.Execute(() => done.Add("hidden already"));
        model.Show.Execute(() => done.Add("show"));

        Assert.Equal(["hide", "show"], done);
    }

    class StoreModel : PopupViewModelBase
    {
        [DataBinding]
        public ReactiveProperty<bool> Open { get; } = new(true);
    }

    sealed class ShopModel : StoreModel
    {
        [DataBinding]
        public readonly ReactiveProperty<int> Tier = new(1);

        [DataBinding]
        public ReactiveProperty<int> Cash { get; } = new(5);

        /// <summary>
        /// The initializer fills the backing field without running the setter, so creating the
        /// model raises no notification. The setter does not compare values, so assigning the same
        /// title again would notify too.
        /// </summary>
        [DataBinding("Caption")]
        public string Title
        {
            get;
            set
            {
                field = value;
                OnPropertyChanged();
            }
        } = "Shop";

        /// <summary>
        /// The given name is a stem: Add and Remove are put before it to find AddProduct and
        /// RemoveProduct on the view.
        /// </summary>
        [DataBinding("Product")]
        public ReactiveCollection<string> Products { get; } = [];

        [CommandBinding]
        public INotifyCommand<int, bool> Flash { get; } = new NotifyCommand<int, bool>();

        public IActionCommand Ping { get; } = new ActionCommand();
    }

    sealed class ShopView : PopupViewBase<ShopModel>
    {
        public List<string> Calls { get; } = [];
        public int Cash
        {
            set => Calls.Add($"cash {value}");
        }
        public int Tier
        {
            set => Calls.Add($"tier {value}");
        }
        public bool Open
        {
            set => Calls.Add($"open {value}");
        }
        public string Caption
        {
            set => Calls.Add($"title {value}");
        }

        public void AddProduct(string product) => Calls.Add("+" + product);

        public void RemoveProduct(string product) => Calls.Add("-" + product);

        public void Flash(int times, bool bright) => Calls.Add($"flash {times} {bright}");

        protected override void OnBind()
        {
            Calls.Add("bound");
            // Ping has no binding attribute, so the view listens by hand. Disposables ties that
            // subscription to the current binding; without it, a rebound view would still log the
            // old model's ping.
            Disposables.Add(ViewModel.Ping.Listen(() => Calls.Add("ping")));
        }
    }

    // A plain field is never followed, even when the view has a member of its name.
    sealed class PlainModel : PopupViewModelBase
    {
        [DataBinding]
        public int Plain = 3;
    }

    sealed class PlainView : PopupViewBase<PlainModel>
    {
        public int Plain
        {
            set => throw new InvalidOperationException("a plain field was bound");
        }
    }

    sealed class MissingModel : PopupViewModelBase
    {
        [DataBinding]
        public ReactiveProperty<int>? Count { get; }
    }

    sealed class MissingView : PopupViewBase<MissingModel>
    {
        public int Count
        {
            set { }
        }
    }

    // Refuses the write of that number, counting from one.
    sealed class CounterView : Component
    {
        public int RefusedWrite;
        public List<int> Written { get; } = [];
        public int Cash
        {
            set
            {
                // Counts down before testing, so 1 refuses the first write and 2 the second. Once
                // below zero, it accepts writes again.
                if (--RefusedWrite == 0)
                    throw new InvalidOperationException($"no room for {value}");
                Written.Add(value);
            }
        }
    }

    sealed class SilentCommand : BaseCommand<Action>
    {
        public override string EventName => "OnMuted";
    }

    sealed class WrongProperty : PopupViewBase<ShopModel>
    {
        public float Cash { get; set; }
    }

    sealed class WrongMethod : PopupViewBase<ShopModel>
    {
        public void Flash(bool bright) { }
    }
}
