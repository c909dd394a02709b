using Flickdisc.Engine.Tree;

namespace Flickdisc.Desktop.Window;

/// <summary>Collects the garbage of a replaced scene as soon as the next is built, and gives its memory back.</summary>
/// <remarks>
/// The collector otherwise keeps the room it once needed, and the start-up and every match leave plenty behind, so the
/// window would stay tens of megabytes larger than what it holds. A later scene load already pauses, so this pause goes
/// unseen; the first is left alone, as the start-up is still under way on other threads and would only take the memory again.
/// </remarks>
static class SceneCollector
{
    static bool isFirstScene = true;

    /// <summary>Lasts until the engine stops, which forgets every handler of scene loads.</summary>
    public static void Attach()
    {
        isFirstScene = true;
        Stage.SceneLoaded += Collect;
    }

    static void Collect(string scene)
    {
        if (isFirstScene)
        {
            isFirstScene = false;
            return;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
