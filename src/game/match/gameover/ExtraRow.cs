using System.Globalization;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Match.GameOver;

/// <summary>What an extra reward is paid in.</summary>
public enum ExtraType { coin = 0, medal = 1 }

/// <summary>Shows a match's extra rewards one after the other, and the badge of a new level.</summary>
public sealed class ExtraRow : Component
{
    const float PauseSeconds = 0.5f;

    /// <summary>The first level of each tier of the badge, and its colour.</summary>
    static readonly (int From, int Color)[] Tiers =
    [
        (0, 0xE0A070), (10, 0xD8E2F0), (20, 0xFFD75E), (30, 0x7FE89A), (40, 0x6FE0E0), (50, 0x6FB8FF),
        (70, 0x9A9AFF), (90, 0xC792FF), (120, 0xFF92DC), (150, 0xFF8A7A), (180, 0xFFAA45), (215, 0xFFFFFF),
    ];

    const int HighestLevel = 250;

    readonly Queue<(int Count, ExtraType Type, string Reason, float Seconds)> waiting = [];
    Routine? showing;

    public Node Row = null!;
    public Label CountLable = null!;
    public Sprite TypeSprite = null!;
    public Label ReasonLable = null!;
    public Node LevelUp = null!;
    public Sprite UpgradeLevelSprite = null!;
    public Label NewLevelLable = null!;

    /// <summary>The badge's tier, from 1.</summary>
    public static int levelRange(int level) => level is < 0 or > HighestLevel ? 1 : Tiers.Count(tier => tier.From <= level);

    /// <summary>Shows a reward for some seconds, after those that were asked for before it.</summary>
    public void Show(int count, ExtraType type, string reason, float autoHide)
    {
        waiting.Enqueue((count, type, reason, autoHide));
        if (showing is not { IsRunning: true })
            showing = StartRoutine(ShowWaiting());
    }

    public IEnumerable<Wait> ShowLevelUp(int newLevel)
    {
        NewLevelLable.Text = newLevel.ToString(CultureInfo.InvariantCulture);
        UpgradeLevelSprite.Color = Color.Hex(Tiers[levelRange(newLevel) - 1].Color);
        yield return Wait.Seconds(1);

        LevelUp.SetActive(true);
        AudioManager.instance.levelUpgradeSound();
    }

    public void Clear()
    {
        waiting.Clear();
        Row.SetActive(false);
        LevelUp.SetActive(false);
    }

    IEnumerable<Wait> ShowWaiting()
    {
        while (waiting.TryDequeue(out var reward))
        {
            CountLable.Text = FormattableString.Invariant($"+{reward.Count}");
            TypeSprite.SpriteName = reward.Type == ExtraType.medal ? CostRow.MedalArt : CostRow.CoinArt;
            ReasonLable.Text = reward.Reason;
            Row.Open();
            yield return Wait.Seconds(reward.Seconds);

            Row.Close();
            yield return Wait.Seconds(Theme.FadeSeconds + PauseSeconds);
        }
    }
}
