using Flickdisc.Shell.Session;

namespace Flickdisc.Shell.Menu.Header;

/// <summary>The menu's header: the player's name and level. Each balance has a <see cref="BalanceCounter"/> of its own.</summary>
public sealed class MainMenuHUDContoroller : Component
{
    public Label UserNameLable = null!;
    public Label level = null!;
    public Box levelFiller = null!;

    public static MainMenuHUDContoroller? instance { get => field.Alive(); private set; }

    /// <summary>While set, a change of balance is shown at once instead of counted.</summary>
    public static bool FirstRun { get; set; }

    public void Refresh()
    {
        var session = PublicManager.Instance;
        UserNameLable.Text = session.IsOnlineUser ? session.ProfileData?.Nickname ?? "" : "---";
        level.Text = session.IsOnlineUser ? Localization.Format("HeaderLevel", session.Parameters2.Level.LocalValue) : "0";
        levelFiller.FillAmount = session.IsOnlineUser ? session.GetLevelCounter() : 0;
    }

    protected override void OnWake()
    {
        instance = this;
        SourcesStruct.Written += EndFirstRun;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => FirstRun = false;

    protected override void OnDestroy() => SourcesStruct.Written -= EndFirstRun;

    // A fetch writes the coins first, so the other two balances end the quiet spell, once their counters have seen it.
    void EndFirstRun(EconomyType written, long previous)
    {
        if (FirstRun && written != EconomyType.Coin)
            Invoke(() => FirstRun = false, delay: 0);
    }
}
