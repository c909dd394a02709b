namespace Flickdisc.Tutorial.Checkers;

/// <summary>The moments at which an agent evaluates its condition.</summary>
[Flags]
public enum LogicCheckType
{
    SetUp = 2,
    FirstFrame = 4,
    Activation = 8,
    EveryFrame = 16,
    Interval = 32,
}

/// <summary>
/// Something to do once, when a condition comes true and the <see cref="CheckerController"/> gives it its turn.
/// </summary>
public abstract class CheckerAgent : Component
{
    /// <summary>Of the waiting agents, the one with the highest order runs first.</summary>
    public int order { get; init; }

    public LogicCheckType LogicCheck { get; init; }

    /// <summary>Seconds before the first evaluation on the timer.</summary>
    public int startInvoke { get; init; }

    /// <summary>Seconds between evaluations on the timer.</summary>
    public int repeateRate { get; init; } = 1;

    public Block block { get; init; } = new();

    public bool overAllState { get; private set; }

    public bool isCompleted { get; protected set; }

    public bool isRegistred { get; private set; }

    /// <summary>Whether the work was done in an earlier run.</summary>
    public abstract bool GetCompletedState();

    /// <summary>Finishes the work and sets <see cref="isCompleted"/>.</summary>
    public abstract void OnCompleted();

    /// <summary>Starts the work, which lasts until <see cref="CheckerController.OnComplete"/>.</summary>
    public abstract void OnStateIsTrue();

    public bool CanCheck(LogicCheckType moment) => LogicCheck.HasFlag(moment) && !isCompleted && !isRegistred;

    public void CheckState()
    {
        overAllState = block.CheckState();
        if (!overAllState)
            return;
        isRegistred = true;
        CheckerController.Instance?.Register(this);
    }

    protected override void OnWake()
    {
        isCompleted = GetCompletedState();
        CheckAt(LogicCheckType.SetUp);
        if (CanCheck(LogicCheckType.Interval))
            InvokeRepeating(IntervalCheck, startInvoke, repeateRate);
    }

    protected override void OnEnable() => CheckAt(LogicCheckType.Activation);

    protected override void OnStart() => CheckAt(LogicCheckType.FirstFrame);

    protected override void Update() => CheckAt(LogicCheckType.EveryFrame);

    void IntervalCheck()
    {
        if (isCompleted)
            CancelInvoke(IntervalCheck);
        else
            CheckAt(LogicCheckType.Interval);
    }

    void CheckAt(LogicCheckType moment)
    {
        if (CanCheck(moment))
            CheckState();
    }
}
