using System.Globalization;
using Flickdisc.Shell.Audio;

namespace Flickdisc.Shell.Widgets.FaceOff;

/// <summary>The pot of a match: a chest that fills before it and empties after it.</summary>
public sealed class Strongbox
{
    public const int Empty = 1;
    public const int Full = 5;

    const float CountSeconds = 2;
    const float PulseScale = 1.05f;
    const float PulseSeconds = 0.05f;
    const int Pulses = 30;

    public Sprite BankSprite = null!;
    public Label GiftLable = null!;

    public int Fullness { set => BankSprite.SpriteName = $"Online/VS_strongbox_icon{Math.Clamp(value, Empty, Full)}"; }

    public long? Amount { set => GiftLable.Text = value?.ToString(CultureInfo.InvariantCulture) ?? ""; }

    /// <summary>Counts from 0 to the target while the chest shakes and the coins ring.</summary>
    public IEnumerable<Wait> Count(long target, Action<long> show)
    {
        BankSprite.Node.ScaleTo(PulseScale, PulseSeconds).Looped(Pulses, backAndForth: true);
        AudioManager.instance.onFundChangePlaySound();
        for (var elapsed = 0f; elapsed < CountSeconds; elapsed += Time.Delta)
        {
            show((long)(target * (double)Ease.OutCubic(elapsed / CountSeconds)));
            yield return Wait.NextFrame;
        }

        show(target);
        AudioManager.instance.onFundChangeStopSound();
    }
}
