using System.Globalization;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Session;

namespace Flickdisc.Shell.Menu.Header;

/// <summary>Shows one balance in the label on its node, and counts from the old value to the new one with a sound.</summary>
/// <param name="isShort">Writes thousands and millions with a unit letter.</param>
public sealed class BalanceCounter(EconomyType currency, bool isShort) : Component
{
    const float LongestCount = 2;

    Tween? counting;
    long shown;

    /// <summary>How long a change takes to count: larger sums count faster.</summary>
    public static float SecondsToCount(EconomyType currency, long change) =>
        Math.Min(Math.Abs(change) / currency switch { EconomyType.Coin => 10_000f, EconomyType.Medal => 50f, _ => 1f }, LongestCount);

    long Balance => PublicManager.Instance.Sources[currency];

    protected override void OnEnable()
    {
        SourcesStruct.Written += OnWritten;
        Show(Balance);
    }

    protected override void OnDisable()
    {
        SourcesStruct.Written -= OnWritten;
        counting?.Kill(complete: true);
    }

    void OnWritten(EconomyType written, long previous)
    {
        if (written != currency)
            return;

        counting?.Kill(complete: true);
        if (MainMenuHUDContoroller.FirstRun || Balance == shown)
        {
            Show(Balance);
            return;
        }

        var audio = AudioManager.instance;
        audio.onFundChangePlaySound();
        counting = Tween.Count(shown, Balance, SecondsToCount(currency, Balance - shown), Show).OnComplete(audio.onFundChangeStopSound);
    }

    void Show(long value)
    {
        shown = value;
        Node.Require<Label>().Text = !PublicManager.Instance.IsOnlineUser ? ""
            : isShort ? NumberFormatter.getHumanReadableInt(value)
            : value.ToString(CultureInfo.InvariantCulture);
    }
}
