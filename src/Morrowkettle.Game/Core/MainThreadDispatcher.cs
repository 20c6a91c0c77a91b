namespace Morrowkettle.Game.Core;

/// <summary>
/// The one crossing from other threads to the main thread: what is queued runs in the next frame, in order.
/// </summary>
public sealed class MainThreadDispatcher : Singleton<MainThreadDispatcher>
{
    // Also the lock. It is held for the whole drain and is re-entrant, so what an action queues runs in the same frame.
    private static readonly Queue<IEnumerator<Wait>> Queued = [];

    public static void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    /// <summary>Has the routine started on the dispatcher's object.</summary>
    public static void Enqueue(IEnumerator<Wait> routine)
    {
        lock (Queued)
            Queued.Enqueue(routine);
    }

    /// <summary>The task yields true once the action has run, or fails with its exception.</summary>
    public static Task<bool> EnqueueAsync(Action action)
    {
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            try
            {
                action();
                done.SetResult(true);
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        });
        return done.Task;
    }

    internal static void DropQueued()
    {
        lock (Queued)
            Queued.Clear();
    }

    protected override void OnUpdate()
    {
        lock (Queued)
        {
            while (Queued.TryDequeue(out var routine))
                StartRoutine(routine);
        }
    }

    private static IEnumerator<Wait> ActionWrapper(Action action)
    {
        action();
        yield return Wait.Frame;
    }
}
