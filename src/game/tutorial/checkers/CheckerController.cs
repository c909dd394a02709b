
using Flickdisc.Shell.Notices;

namespace Flickdisc.Tutorial.Checkers;

/// <summary>Runs, one at a time and the highest order first, the agents whose conditions have come true.</summary>
public sealed class CheckerController : Component, IHintChecker
{
    const float TickSeconds = 3;

    readonly List<CheckerAgent> checkerAgents = [];

    /// <summary>The controller of the current scene; none outside the main scene.</summary>
    public static CheckerController? Instance => field = field.Alive() ?? Stage.Find<CheckerController>();

    /// <summary>No agent is running.</summary>
    public bool isIdeal { get; private set; } = true;

    public CheckerAgent? activeAgent { get; private set; }

    /// <summary>While set, agents queue up but none is started.</summary>
    public bool Pause { get; set; }

    public void Register(CheckerAgent agent)
    {
        checkerAgents.Add(agent);
        ExecuteCheckers();
    }

    /// <summary>Ends the running agent's work; the next one starts at the next tick or registration.</summary>
    public void OnComplete()
    {
        if (activeAgent.Alive() is not { } agent)
            return;
        agent.OnCompleted();
        checkerAgents.Remove(agent);
        (activeAgent, isIdeal) = (null, true);
    }

    protected override void OnWake() => InvokeRepeating(ExecuteCheckers, delay: 0, TickSeconds);

    protected override void OnDisable() => CancelInvoke();

    void ExecuteCheckers()
    {
        // An agent that was destroyed at work would otherwise hold back every hint and popup for good.
        isIdeal |= activeAgent.Alive() is null;
        if (!isIdeal || Pause)
            return;
        activeAgent = GetNext();
        isIdeal = activeAgent is null;
        activeAgent?.OnStateIsTrue();
    }

    CheckerAgent? GetNext()
    {
        checkerAgents.RemoveAll(agent => agent.IsDestroyed);
        return checkerAgents.MaxBy(agent => agent.order);
    }
}
