namespace Flickdisc.Tutorial.Checkers;

/// <summary>One check of a <see cref="Block"/>.</summary>
public abstract class CheckerBase
{
    /// <summary>How this check is joined to the next.</summary>
    public ConditionType conditionType { get; init; }

    public bool checkerState { get; protected set; }

    public abstract bool CheckState();
}

/// <summary>Compares what a source reads with an operand; a source that has no value fails every comparison.</summary>
public abstract class Checker<T>(CheckSource<T> source) : CheckerBase
{
    public sealed override bool CheckState() => checkerState = source(out var read) && Holds(read);

    protected abstract bool Holds(T read);
}

/// <summary>The comparisons of whole and of real numbers.</summary>
public enum NumberChecker
{
    Equal = 0,
    Greater = 1,
    Less = 2,
    GreaterOrEqual = 3,
    LessOrEqual = 4,
}

/// <summary>A check of a number.</summary>
public sealed class NumberCheck<T>(CheckSource<T> source, NumberChecker logincType, T value) : Checker<T>(source)
    where T : INumber<T>
{
    protected override bool Holds(T read) => logincType switch
    {
        NumberChecker.Equal => read == value,
        NumberChecker.Greater => read > value,
        NumberChecker.Less => read < value,
        NumberChecker.GreaterOrEqual => read >= value,
        _ => read <= value,
    };
}

/// <summary>A check that a switch is on, or off.</summary>
public sealed class BoolCheck(CheckSource<bool> source, bool value = true) : Checker<bool>(source)
{
    protected override bool Holds(bool read) => read == value;
}

/// <summary>The comparisons of texts.</summary>
public enum StringChecker
{
    Equal = 0,
    Contain = 1,
}

/// <summary>A check of a text; an empty operand matches only an empty text.</summary>
public sealed class StringCheck(CheckSource<string?> source, StringChecker logincType, string value) : Checker<string?>(source)
{
    protected override bool Holds(string? read) =>
        logincType == StringChecker.Contain && value.Length > 0 ? (read ?? "").Contains(value) : (read ?? "") == value;
}

/// <summary>The comparisons of vectors.</summary>
public enum Vector3Checker
{
    Equal = 0,
    XEqual = 1,
    YEqual = 2,
    ZEqual = 3,
}

/// <summary>A check of a vector, or of one of its components.</summary>
public sealed class Vector3Check(CheckSource<Vector3> source, Vector3Checker logincType, Vector3 value) : Checker<Vector3>(source)
{
    const float SquaredTolerance = 1e-10f;

    protected override bool Holds(Vector3 read) => logincType switch
    {
        Vector3Checker.XEqual => read.X == value.X,
        Vector3Checker.YEqual => read.Y == value.Y,
        Vector3Checker.ZEqual => read.Z == value.Z,
        _ => Vector3.DistanceSquared(read, value) < SquaredTolerance,
    };
}
