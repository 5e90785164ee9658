/*
 * Ties R3's default frame and time providers to the running world. Install sets them, after which
 * per-frame work registered with R3 collects in the world's Watches list and runs at the Watches
 * stage. Timers run as routines instead, waiting in scaled or real seconds to match the provider
 * that made them.
 */
using R3;

namespace Tarvisk.Engine;

/// <summary>Gives R3 the frames, the scaled time and the log of whichever world is running on the calling thread.</summary>
public static class ReactiveClock
{
    static readonly FrameProvider Frames = new WorldFrames();

    public static TimeProvider Scaled { get; } = new WorldTime(real: false);
    public static TimeProvider Real { get; } = new WorldTime(real: true);

    internal static void Install()
    {
        ObservableSystem.DefaultFrameProvider = Frames;
        ObservableSystem.DefaultTimeProvider = Scaled;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    sealed class WorldFrames : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => World.Local<Watches>().Items.Add(callback);
    }

    sealed class Watches
    {
        public Watches() => World.Current.On(Stage.Watches, Run);

        public List<IFrameRunnerWorkItem?> Items { get; } = [];

        void Run()
        {
            // The count is taken before the loop, so an item registered by a running one waits for
            // the next run.
            for (int i = 0, count = Items.Count; i < count; i++)
            {
                // Out of the list while it runs, so that one which throws is not run again.
                var item = Items[i];
                Items[i] = null;
                if (item is not null && item.MoveNext(Time.Frame))
                    Items[i] = item;
            }
            // Emptied places go only after the loop, which keeps the indices steady. If an item
            // throws, this is skipped, and its null is passed over and removed in a later run.
            Items.RemoveAll(static item => item is null);
        }
    }

    sealed class WorldTime(bool real) : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Time.UtcNow;

        /// <summary>
        /// TimeSpan ticks, to agree with TimestampFrequency.
        /// </summary>
        public override long GetTimestamp() =>
            TimeSpan.FromSeconds(real ? World.Current.Clock.Real : World.Current.Clock.Elapsed).Ticks;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new FrameTimer(() => callback(state), real ? Wait.RealSeconds : Wait.Seconds);
            timer.Change(dueTime, period);
            return timer;
        }
    }

    sealed class FrameTimer(Action fire, Func<float, Wait> waitFor) : ITimer
    {
        RoutineHandle? ticking;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // Stops the earlier routine first, so that two never tick for one timer. An infinite
            // due time then leaves it stopped.
            Dispose();
            if (dueTime != Timeout.InfiniteTimeSpan)
                ticking = Async.Start(Tick(dueTime, period));
            return true;
        }

        public void Dispose() => ticking?.Stop();

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }

        Routine Tick(TimeSpan dueTime, TimeSpan period)
        {
            yield return waitFor((float)dueTime.TotalSeconds);
            fire();
            var interval = waitFor((float)period.TotalSeconds);
            // A zero or infinite (negative) period fires once. A due time of 1 s with a period of
            // 0.5 s fires after about 1, 1.5 and 2 s.
            while (period > TimeSpan.Zero)
            {
                yield return interval;
                fire();
            }
        }
    }
}
