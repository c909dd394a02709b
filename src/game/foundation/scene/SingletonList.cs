namespace Flickdisc.Foundation.Scene;

/// <summary>A component that is found in the scene on first use, and again after it has been replaced.</summary>
public abstract class SingletonList<T> : Component where T : SingletonList<T>
{
    static T? instance;

    public static T? Instance => instance = instance.Alive() ?? Search();

    static T? Search()
    {
        Log.Info(typeof(T).FullName!);
        return Stage.Find<T>();
    }
}
