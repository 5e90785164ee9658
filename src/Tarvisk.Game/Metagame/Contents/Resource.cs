using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IMatchable<in T>
{
    /// <summary>Whether the other is the same kind of thing, whatever its amount or level.</summary>
    bool IsMatch(T other);
}

public interface ICloneable<out T>
{
    T Clone();
}

public interface IResource : IMatchable<IResource>, ICloneable<IResource>
{
    int Amount { get; }

    /// <summary>Reports the amount now and at every change.</summary>
    IDisposable Subscribe(Action<int> onAmount);
}

/// <summary>An amount of something that the player counts.</summary>
public abstract class Resource(int initialAmount) : IResource
{
    ReactiveProperty<int> amount = new(initialAmount);

    public int Amount
    {
        get => amount.Value;
        private set => amount = new(value);
    }

    public static int Compare(IResource a, IResource b) =>
        Matching(a, b, "Only matchable resources can be compared.").Amount.CompareTo(b.Amount);

    // Held at the ends of the range, since wrapped round the most cash would be a debt.
    public static IResource Add(IResource a, IResource b) =>
        Create(Matching(a, b, "Only matchable resources can be added."), MathUtilities.HeldSum(a.Amount, b.Amount));

    public static IResource Subtract(IResource a, IResource b) =>
        Create(
            Matching(a, b, "Only matchable resources can be subtracted."),
            MathUtilities.HeldSum(a.Amount, -(long)b.Amount)
        );

    public static IResource Create(IResource resourcePrototype, int amount)
    {
        var resource = (Resource)AssertUtils.NotNull(resourcePrototype).Clone();
        resource.SetAmount(amount);
        return resource;
    }

    public int Compare(IResource other) => Compare(this, other);

    public void Add(IResource other) => SetAmount(Add(this, other).Amount);

    public void Subtract(IResource other) => SetAmount(Subtract(this, other).Amount);

    public void SetAmount(int value) => amount.Value = value;

    public IDisposable Subscribe(Action<int> onAmount) => amount.Subscribe(onAmount);

    public abstract bool IsMatch(IResource other);

    public abstract IResource Clone();

    public override int GetHashCode() => Amount;

    static IResource Matching(IResource a, IResource b, string mismatch) =>
        AssertUtils.NotNull(a).IsMatch(AssertUtils.NotNull(b)) ? a : throw new ArgumentException(mismatch);
}
