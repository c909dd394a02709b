using System.Collections.Concurrent;

namespace Flickdisc.Engine.Timing;

/// <summary>The one door between other threads and the game.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Posted = new();
    static readonly List<Task> Awaited = [];

    /// <summary>Runs <paramref name="action"/> at the start of the next frame; safe on any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>
    /// Says that the game is waiting for <paramref name="task"/>, so that a virtual clock does not run past it.
    /// </summary>
    public static void Await(Task task)
    {
        lock (Awaited)
            Awaited.Add(task);
    }

    /// <summary>The oldest awaited task that has not ended.</summary>
    internal static Task? Pending()
    {
        lock (Awaited)
        {
            Awaited.RemoveAll(static task => task.IsCompleted);
            return Awaited.Count > 0 ? Awaited[0] : null;
        }
    }

    internal static void RunPosted()
    {
        Pending();
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    internal static void Clear()
    {
        Posted.Clear();
        lock (Awaited)
            Awaited.Clear();
    }
}
