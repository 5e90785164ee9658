/*
 * Checks how the container built from Bindings chooses, creates and injects objects. Each test
 * binds some of the small classes at the end, builds a container and resolves or creates from it.
 * Those classes expose their constructor arguments, and Person records each Construct call, so a
 * test can see where every value came from and in what order injection ran.
 */
using System.Runtime.CompilerServices;

namespace Tarvisk.Engine.Tests;

public class ContainerTests
{
    public interface IPet;

    public interface INamed;

    [Fact]
    public void Lists_keep_binding_order_and_one_instance_serves_all_its_interfaces()
    {
        using var host = new HeadlessHost();
        var b = new Bindings();
        b.Single<IPet, Dog>();
        b.Transient<IPet, Cat>();
        b.Single<INamed, Dog>();
        // A binding with an id is found by that id and stays out of the plain list below, which
        // holds two pets.
        b.Transient<Cat>().As<IPet>().WithId("stray");
        var container = b.Build();

        Assert.Equal([typeof(Dog), typeof(Cat)], container.ResolveAll<IPet>().Select(pet => pet.GetType()));
        Assert.Same(container.Resolve<INamed>(), container.ResolveAll<IPet>()[0]);
        Assert.IsType<Cat>(container.Resolve<IPet>("stray"));
    }

    [Fact]
    public void A_child_makes_unbound_classes_from_its_own_bindings_its_parents_and_extra_arguments()
    {
        using var host = new HeadlessHost();
        var b = new Bindings();
        b.Single<SignalBus>();
        b.Single<INamed, Dog>();
        var parent = b.Build();
        var child = parent.CreateChild(own => own.Single<SignalBus>());

        // Keeper is bound nowhere: the name comes from the extra argument, the pet from the parent
        // and the bus from the child, whose own binding wins over the parent's.
        var keeper = child.Create<Keeper>("Ada");

        Assert.Equal(("Ada", parent.Resolve<INamed>()), (keeper.Name, keeper.Pet));
        Assert.NotSame(parent.Resolve<SignalBus>(), keeper.Bus);
        // Both Construct methods run, that of the base class first, although it is private.
        Assert.Equal(["base", "derived"], keeper.Injections);
    }

    [Fact]
    public void A_bound_class_takes_its_given_arguments_then_the_services_then_its_defaults_and_is_injected()
    {
        using var host = new HeadlessHost();
        var b = new Bindings();
        b.Single<INamed, Dog>();
        // Given arguments find their parameters by type, since the constructor takes the pet
        // before them. Pace is neither given nor bound, so it keeps its default of 7.
        b.Single<Walker>().WithArguments("Ada", 3);
        b.Transient<Stray>();
        var container = b.Build();

        var walker = container.Resolve<Walker>();

        Assert.Equal(("Ada", 3, 7f), (walker.Name, walker.Dogs, walker.Pace));
        Assert.Same(container.Resolve<INamed>(), walker.Pet);
        Assert.Equal(["base"], walker.Injections);
        // Building succeeds without a pet binding; resolving is what throws, and the error names
        // the missing type.
        Assert.Contains(nameof(IPet), Assert.ThrowsAny<Exception>(() => container.Resolve<Stray>()).ToString());
    }

    [Fact]
    public void Transient_objects_are_not_kept_alive()
    {
        using var host = new HeadlessHost();
        var b = new Bindings();
        b.Transient<Cat>();
        var container = b.Build();
        var cat = Borrow(container);
        GC.Collect();
        Assert.False(cat.IsAlive);
        // Keeps the container reachable past the collection, so the cat can't have died merely
        // because its container did.
        GC.KeepAlive(container);

        // Not inlined, so the only strong reference ends with this call's frame and can't linger
        // in the test's own.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Borrow(Container from) => new(from.Resolve<Cat>());
    }

    public sealed class Dog : IPet, INamed;

    /// <summary>
    /// Disposable, so a container that held on to transients in order to dispose them would fail
    /// the collection test.
    /// </summary>
    public sealed class Cat : IPet, IDisposable
    {
        public void Dispose() { }
    }

    public abstract class Person
    {
        public List<string> Injections { get; } = [];

        void Construct() => Injections.Add("base");
    }

    public sealed class Walker(INamed pet, string name, int dogs, float pace = 7) : Person
    {
        public INamed Pet => pet;
        public string Name => name;
        public int Dogs => dogs;
        public float Pace => pace;
    }

    public sealed class Stray(IPet pet)
    {
        public IPet Pet => pet;
    }

    public sealed class Keeper(INamed pet, string name, SignalBus bus) : Person
    {
        public INamed Pet => pet;
        public string Name => name;
        public SignalBus Bus => bus;

        /// <summary>
        /// An overload rather than an override of the base method, so the container has to find and
        /// call each one separately.
        /// </summary>
        public void Construct(Container _) => Injections.Add("derived");
    }
}
