namespace Flickdisc.Engine.Tree;

/// <summary>Something of the scene that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>Lets a destroyed node or component read as absent.</summary>
public static class Destroyable
{
    /// <summary>The object, or null when it is missing or destroyed: <c>cached = cached.Alive() ?? Find()</c>.</summary>
    public static T? Alive<T>(this T? target) where T : class, IDestroyable => target is { IsDestroyed: false } ? target : null;
}
