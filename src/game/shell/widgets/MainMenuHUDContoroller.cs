namespace Flickdisc.Shell.Widgets;

/// <summary>The menu's header: the player's name and level, and every <see cref="BalanceCounter"/> of the menu.</summary>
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

    public void OnMoneyValueChange(bool refreshUI) => ShowBalance(EconomyType.Coin, refreshUI);

    public void OnMedalValueChange(bool refreshUI) => ShowBalance(EconomyType.Medal, refreshUI);

    public void OnVideoAdsValueChange(bool refreshUI) => ShowBalance(EconomyType.VideoAds, refreshUI);

    protected override void OnWake()
    {
        instance = this;
        SourcesStruct.Written += OnWritten;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => FirstRun = false;

    protected override void OnDestroy() => SourcesStruct.Written -= OnWritten;

    void OnWritten(EconomyType currency, long previous) => ShowBalance(currency, refreshUI: false);

    void ShowBalance(EconomyType currency, bool refreshUI)
    {
        var atOnce = refreshUI || FirstRun;
        foreach (var counter in Node.GetComponentsInChildren<BalanceCounter>().Where(counter => counter.Currency == currency))
            counter.Follow(atOnce);

        // A fetch writes the coins first, so it is the other two balances that end the quiet spell.
        if (atOnce && currency != EconomyType.Coin)
            FirstRun = false;
    }
}
