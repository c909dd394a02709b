using System.Globalization;
using Flickdisc.Shell.Audio;

namespace Flickdisc.Shell.Widgets;

/// <summary>Shows one balance in the label on its node, and counts from the old value to the new one with a sound.</summary>
/// <param name="isShort">Writes thousands and millions with a unit letter.</param>
public sealed class BalanceCounter(EconomyType currency, bool isShort) : Component
{
    const float LongestCount = 2;

    Tween? counting;
    long shown;

    public EconomyType Currency => currency;

    long Balance => PublicManager.Instance.Sources[currency];

    float UnitsASecond => currency switch { EconomyType.Coin => 10_000, EconomyType.Medal => 50, _ => 1 };

    /// <summary>Brings the label to the balance; a count that is under way goes on from the value that it has reached.</summary>
    public void Follow(bool atOnce)
    {
        StopCounting();

        // Only being disabled stops a count, so a hidden counter must not start one.
        if (atOnce || !IsActiveAndEnabled || Balance == shown)
        {
            Show(Balance);
            return;
        }

        AudioManager.instance.onFundChangePlaySound();
        var seconds = Math.Min(Math.Abs(Balance - shown) / UnitsASecond, LongestCount);
        counting = Tween.Count(shown, Balance, seconds, Show).OnComplete(StopCounting);
    }

    protected override void OnEnable() => Show(Balance);

    protected override void OnDisable() => StopCounting();

    void StopCounting()
    {
        if (counting is null)
            return;

        counting.Kill();
        counting = null;
        AudioManager.instance.onFundChangeStopSound();
    }

    void Show(long value)
    {
        shown = value;
        Node.Require<Label>().Text = !PublicManager.Instance.IsOnlineUser ? ""
            : isShort ? NumberFormatter.getHumanReadableInt(value)
            : value.ToString(CultureInfo.InvariantCulture);
    }
}
