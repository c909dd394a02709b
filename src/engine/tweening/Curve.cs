namespace Flickdisc.Engine.Tweening;

/// <summary>A value over time, through keys joined by cubic pieces; flat before the first key and after the last.</summary>
public sealed class Curve
{
    readonly List<(float Time, float Value, float Slope)> keys = [];

    public int KeyCount => keys.Count;

    public void Clear() => keys.Clear();

    /// <summary>Adds a key with a flat tangent, in its place by time.</summary>
    public void AddKey(float time, float value) => keys.Insert(keys.FindLastIndex(key => key.Time <= time) + 1, (time, value, 0));

    /// <summary>Lays a key's tangent parallel to the line between its neighbours.</summary>
    public void SmoothTangents(int index)
    {
        var (before, after) = (keys[Math.Max(index - 1, 0)], keys[Math.Min(index + 1, keys.Count - 1)]);
        if (after.Time > before.Time)
            keys[index] = keys[index] with { Slope = (after.Value - before.Value) / (after.Time - before.Time) };
    }

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Count && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Count)
            return keys.Count == 0 ? 0 : keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, Ease.InOut(t)) + span * t * (1 - t) * ((1 - t) * from.Slope - t * to.Slope);
    }
}
