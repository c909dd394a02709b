/*
 * Pins down the order in which nodes of the scene tree get their wake, enable, start, disable and
 * destroy calls, and what ends a routine, a delayed call or a clone. Probe makes components that
 * write the node's name and the call into the shared calls list, so one list shows the order
 * across nodes. Host.Step and Host.Run move the frames and the virtual clock on, after which the
 * list or the tree is compared.
 */
namespace Flickdisc.Engine.Tests.Tree;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ASceneIsWokenWholeThenEnabledParentFirstThenStarted()
    {
        Stage.Register(
            "Level", () => new Node("a").With(Probe()).Add(new Node("b").With(Probe()), new Node("c").With(Probe()).Inactive()));
        // The load spells the scene in another case than its registration, so the name has to
        // match regardless of case. The inactive c gets no call, and Find passes over it.
        Stage.Load("LEVEL");
        Host.Step();

        Assert.Equal(["a wake", "b wake", "a enable", "b enable", "a start", "b start"], calls);
        Assert.Null(Stage.Find("c"));
        Assert.NotNull(Stage.Find("a/b"));
    }

    [Fact]
    public void ANodeHiddenByAnEarlierWakeHandlerNeverWakes()
    {
        var hidden = new Node("hidden").With(Probe());
        // Waking goes parent first, so the hider's callback runs before the child's turn and can
        // still prevent it.
        Show(new Node("hider").With(Probe(onWake: () => hidden.SetActive(false))).Add(hidden));

        Assert.Equal(["hider wake", "hider enable", "hider start"], calls);
    }

    [Fact]
    public void ASceneLoadDestroysTheSceneAndKeepsThePersistentRoot()
    {
        var doomed = Show(new Node("doomed").With(Probe()));
        var kept = new Node("kept");
        Stage.Persistent.Add(kept);
        Stage.Register("Next", () => new Node("next"));
        Stage.Load("Next");
        Host.Step();

        Assert.Null(doomed.Alive());
        Assert.Equal(["doomed disable", "doomed destroy"], calls[^2..]);
        Assert.Same(kept, Stage.Find("kept"));
    }

    [Fact]
    public void ClonesAreFreshAndOutlivedByTheirTemplate()
    {
        var template = Node.Template(() => new Node("Row").With(Probe()));
        var list = Show(new Node("list").Add(template));

        Assert.NotSame(template.Clone(list).Components[0], template.Clone(list).Components[0]);
        Assert.Equal("Row(Clone) wake", calls[0]);
        list.DestroyChildren();
        // DestroyChildren takes the two clones and spares the template, which remains the list's
        // child.
        Assert.Equal([template], list.Children);
    }

    [Fact]
    public void RoutinesEndWithDeactivationAndDelayedCallsOnlyWithDestruction()
    {
        var owner = Show(Probe());
        var (steps, ticks) = (0, 0);
        owner.StartRoutine(Count());
        owner.InvokeRepeating(() => ticks++, 1, 1);
        Host.Run(2.5f);
        owner.SetActive(false);
        Host.Run(98);
        owner.Node.Destroy();
        Host.Run(5);

        // Steps fall at 0, 1 and 2 seconds before the owner is deactivated at 2.5, which makes 3.
        // Ticks run on through 100.5 seconds, first at 1, which makes 100, and the 5 seconds after
        // the destruction add none.
        Assert.Equal((3, 100), (steps, ticks));

        IEnumerable<Wait> Count()
        {
            for (; ; )
            {
                steps++;
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void TheVirtualClockStandsStillWhileAReplyIsAwaited()
    {
        // The task sleeps 100 ms of real time, so a single Step can end the routine only if it
        // waits for the task.
        var routine = Show(Probe()).StartRoutine([Wait.For(Task.Run(() => Thread.Sleep(100)))]);
        Host.Step();

        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheOthersStillRun()
    {
        Show(new Node("faulty").With(Probe(onWake: () => throw new InvalidOperationException()))
            .Add(new Node("sound").With(Probe())));

        Assert.Contains("sound start", calls);
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Kind == LogKind.Exception));
    }

    Recorder Probe(Action? onWake = null) => new(calls, onWake);

    sealed class Recorder(List<string> calls, Action? onWake) : Component
    {
        protected override void OnWake()
        {
            // The call is noted before the callback runs, so a callback that throws still leaves
            // its own wake in the list.
            Note("wake");
            onWake?.Invoke();
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
