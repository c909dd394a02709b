namespace Flickdisc.Foundation.Scene;

/// <summary>A component of which one instance, placed by a scene, serves the whole run.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? instance;
    static bool applicationIsQuitting;

    /// <summary>The scene's instance. It is absent only before start-up has placed it and after the game has quit.</summary>
    public static T Instance => Find()!;

    /// <summary>The scene's instance, or null, which is logged.</summary>
    public static T? Find()
    {
        if (applicationIsQuitting)
        {
            Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                + "Won't create again - returning null.");
            return null;
        }

        return instance = instance.Alive() ?? Search();
    }

    // An engine that is started again in the same process finds the instance of its own run.
    protected override void OnWake() => applicationIsQuitting = false;

    // A duplicate that removes itself leaves the first instance serving.
    protected override void OnDestroy() => applicationIsQuitting |= instance is null || instance == this;

    static T? Search()
    {
        var found = Stage.FindAll<T>().ToList();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }
        else
        {
            Log.Info(found is [var only]
                ? $"[Singleton] Using instance already created: {only.Node.Name}"
                : $"[Singleton] An instance of {typeof(T).FullName} is needed in the scene, none was provided.");
        }

        return found.FirstOrDefault();
    }
}
