using Flickdisc.Protocol;

namespace Flickdisc.Engine.Tests;

/// <summary>
/// A test with a running headless engine, the shipped texts and a data folder of its own; it fails if anything threw.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Log.Enabled = true;
        Log.Written += Logged.Add;
        Host = new HeadlessHost(
            Path.Combine(ContentFolder.Root, "assets"), Directory.CreateTempSubdirectory("flickdisc-").FullName);
        Localization.Language = Localization.DefaultLanguage;
        Localization.LoadFolder(ContentFolder.Data("localization"));
        Rng.Seed(1);
    }

    protected HeadlessHost Host { get; }
    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        Log.Written -= Logged.Add;
        Directory.Delete(Host.DataFolder, recursive: true);
        Assert.Empty(
            Logged.Where(entry => entry.Kind == LogKind.Exception).Select(entry => $"{entry.Message}\n{entry.StackTrace}"));
    }

    /// <summary>Puts a node into the scene and lets a frame pass.</summary>
    protected Node Show(Node node)
    {
        Stage.Scene.Add(node);
        Host.Step();
        return node;
    }

    protected T Show<T>(T component) where T : Component => Show(new Node(typeof(T).Name).With(component)).Require<T>();

    /// <summary>Presses at one point of the canvas, moves to another and lets go.</summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.FeedPointer(from);
        Input.FeedButton(isDown: true);
        for (var frame = 0; frame <= frames; frame++)
        {
            Input.FeedPointer(Vector2.Lerp(from, to, (float)frame / frames));
            Host.Step();
        }

        Input.FeedButton(isDown: false);
        Host.Step();
    }

    protected void Tap(Node node) => Drag(node.WorldPosition, node.WorldPosition, frames: 1);
}
