namespace Tarvisk.Core;

/// <summary>Asks the store to show its rating dialog.</summary>
public interface IReviewService
{
    void Request(Action<bool>? requestResult = null);
}

public interface IStoreReviews
{
    /// <summary>Answers with the action that shows the dialog, or with null when the store refuses.</summary>
    void RequestFlow(Action<Action?> answer);
}

/// <summary>Outside a store, a request succeeds and shows nothing.</summary>
public sealed class NoStoreReviews : IStoreReviews
{
    public void RequestFlow(Action<Action?> answer) => answer(() => { });
}

public sealed class GPSReviewService(IStoreReviews store) : IReviewService
{
    public void Request(Action<bool>? requestResult = null)
    {
        if (!Device.Current.IsOnline)
            return;
        store.RequestFlow(launch =>
        {
            requestResult?.Invoke(launch != null);
            launch?.Invoke();
        });
    }
}

/// <summary>This store shows its dialog when it sees fit, so there is nothing to ask.</summary>
public sealed class AppleReviewService : IReviewService
{
    public void Request(Action<bool>? requestResult = null) { }
}

public sealed class MockReviewService : IReviewService
{
    public void Request(Action<bool>? requestResult = null)
    {
        Log.Info("MockReviewService was called");
        requestResult?.Invoke(true);
    }
}
