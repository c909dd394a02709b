using Flickdisc.Engine.Tree;

namespace Flickdisc.Desktop.Window;

/// <summary>Collects the garbage of a replaced scene as soon as the next is built, and gives its memory back.</summary>
/// <remarks>
/// The collector otherwise keeps the room it once needed, and the start-up and every match leave plenty behind, so the
/// window would stay tens of megabytes larger than what it holds. A scene load already pauses, so this pause goes unseen.
/// </remarks>
static class SceneCollector
{
    /// <summary>Lasts until the engine stops, which forgets every handler of scene loads.</summary>
    public static void Attach() => Stage.SceneLoaded += Collect;

    static void Collect(string scene) =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
