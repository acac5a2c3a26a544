using Korvath.Engine.Core;

namespace Korvath.Game.Online;

/// <summary>
/// Store work runs off the frame thread; its answer comes back through App.Schedule and is dropped
/// when the behaviour that asked is gone (the player left the main screen meanwhile).
/// </summary>
internal static class OffFrame
{
    public static void Run<T>(Behaviour asker, Func<Task<T>> work, Action<T> done, Action<Exception> failed)
    {
        var app = asker.App;
        var started = GameContext.Of(app).Services.Ladder.RunsInline ? Started(work) : Task.Run(work);
        started.ContinueWith(task => app.Schedule(() =>
        {
            if (!StillThere(asker)) return;
            if (task.IsCompletedSuccessfully) done(task.Result);
            else failed(task.Exception?.GetBaseException() ?? new OperationCanceledException("The request was cancelled."));
        }), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>Whether the behaviour is still in the scene that is running.</summary>
    public static bool StillThere(Behaviour asker) => asker.IsAttached && !asker.Owner.IsDestroyed && asker.Owner.Scene is { IsLive: true };

    private static Task<T> Started<T>(Func<Task<T>> work)
    {
        try
        {
            return work();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return Task.FromException<T>(e);
        }
    }
}
