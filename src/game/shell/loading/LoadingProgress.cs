/*
 * Each Update reads the fill off a random curve that OnWake builds, then advances the elapsed
 * time; EndAnimation jumps both to the end.
 */
namespace Flickdisc.Shell.Loading;

/// <summary>The start screen's bar, which fills in five seconds along a slightly different curve at each start.</summary>
public sealed class LoadingProgress(Box bar) : Component
{
    const float Seconds = 5;
    const int FewestKeys = 5;
    const int MostKeys = 12;

    readonly Curve curve = new();
    float value;

    public static LoadingProgress? Instance { get => field.Alive(); private set; }

    /// <summary>
    /// Moves the time along with the fill, since the next Update would otherwise overwrite the full
    /// bar.
    /// </summary>
    public void EndAnimation() => (value, bar.FillAmount) = (Seconds, 1);

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        bar.FillAmount = 0;
        BuildCurve(Rng.Range(FewestKeys, MostKeys + 1));
    }

    protected override void Update()
    {
        bar.FillAmount = Math.Clamp(curve.Evaluate(value / Seconds), 0, 1);
        value += Time.Delta;
    }

    /// <summary>
    /// With 5 keys, the key at 0.4 gets a value from 0.4 to 0.6. Neighbouring ranges only touch, so
    /// no key lies below the one before it, and the last is at least 1, which Update clamps to a
    /// full bar.
    /// </summary>
    void BuildCurve(int keys)
    {
        curve.AddKey(0, 0);
        for (var k = keys; k >= 1; k--)
            curve.AddKey((float)k / keys, Rng.Range((float)k / keys, (k + 1f) / keys));
        for (var index = 0; index < keys; index++)
            curve.SmoothTangents(index);
    }
}
