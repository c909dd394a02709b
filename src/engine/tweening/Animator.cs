namespace Flickdisc.Engine.Tweening;

/// <summary>One state of an <see cref="Animator"/>.</summary>
public sealed class AnimatorState(string name)
{
    public string Name => name;
    public Action? Entered { get; init; }

    /// <summary>Runs in every frame, with the seconds spent in the state.</summary>
    public Action<float>? Animate { get; init; }

    public Action? Exited { get; init; }
}

/// <summary>
/// A state machine with bool, number and trigger parameters; it begins in the first state added, whenever it is enabled.
/// </summary>
public sealed class Animator : Component
{
    readonly List<AnimatorState> states = [];
    readonly List<(string? From, string To, Func<bool> When)> transitions = [];
    readonly Dictionary<string, int> parameters = [];
    readonly Dictionary<string, float> floats = [];
    AnimatorState? current;

    public string CurrentState => current?.Name ?? "";
    public float StateTime { get; private set; }

    public Animator Add(params ReadOnlySpan<AnimatorState> newStates)
    {
        states.AddRange(newStates);
        return this;
    }

    /// <summary>Transitions are tried in the order given; a null <paramref name="from"/> stands for any other state.</summary>
    public Animator When(string? from, string to, Func<bool> condition)
    {
        transitions.Add((from, to, condition));
        return this;
    }

    public Animator After(string from, string to, float seconds) => When(from, to, () => StateTime >= seconds);

    /// <summary>A transition that uses up the trigger.</summary>
    public Animator OnTrigger(string? from, string to, string trigger) => When(from, to, () => parameters.Remove(trigger));

    public bool GetBool(string name) => GetInteger(name) != 0;

    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => parameters[name] = value;

    public void SetTrigger(string name) => SetInteger(name, 1);

    public void ResetTrigger(string name) => parameters.Remove(name);

    public void Play(string state)
    {
        current?.Exited?.Invoke();
        current = states.Find(known => known.Name == state)
            ?? throw new ArgumentException($"There is no state \"{state}\".", nameof(state));
        StateTime = 0;
        current.Entered?.Invoke();
    }

    protected override void OnDisable() => current = null;

    protected internal override void Update()
    {
        if (current is null)
            Play(states[0].Name);

        StateTime += Time.Delta;
        foreach (var (from, to, when) in transitions)
        {
            if ((from is null ? to != CurrentState : from == CurrentState) && when())
            {
                Play(to);
                break;
            }
        }

        current?.Animate?.Invoke(StateTime);
    }
}
