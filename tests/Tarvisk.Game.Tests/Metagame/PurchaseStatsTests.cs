/*
 * Checks that purchase statistics swallow the failures of the storage beneath them, using a
 * storage that throws either on every call or only on saving.
 */
using Tarvisk.Metagame;

namespace Tarvisk.Tests;

public sealed class PurchaseStatsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Purchase_statistics_read_zero_and_never_fail_over_a_saved_game_that_fails(bool readable)
    {
        var purchases = new InAppPurchaseStatsProvider(new FailingStorage(readable));

        purchases.MakePurchase(4.99);

        // With a readable game the purchase still counts, because the storage hands out the same
        // state object each time and the change outlives the failed save.
        Assert.Equal(readable ? (1, 4.99) : (0, 0), (purchases.GetCount(), purchases.GetTotalUSD()));
    }

    /// <summary>A saved game that can't be read at all, or that reads and then can't be saved.</summary>
    sealed class FailingStorage(bool readable) : IGameStateStorage
    {
        readonly GameState state = new();

        public bool IsStateExists() => readable ? true : throw new IOException("The disk is gone.");

        public GameState Get() => readable ? state : throw new IOException("The disk is gone.");

        public void Save(GameState gameState) => throw new IOException("The disk is full.");
    }
}
