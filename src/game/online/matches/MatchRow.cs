/*
 * Fills a match's card and carries Play through to the start of the match. SetData stores the
 * match in Data before it calls ShowTerms, which reads the fee, goal, prize, weather and stadium
 * from there. For an event's match Play first asks IsAdmittedToEvent; PlayMatch then checks the
 * connection and the fee in turn. The chosen match is handed over through the shared
 * PublicManager, and enterToMatch is called only when these checks pass.
 */
using System.Globalization;
using Flickdisc.Online.Relay;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Online.Matches;

/// <summary>The card of one match in a list: shows its terms, and starts it when the player can pay.</summary>
public sealed partial class MatchRow : Component
{
    const float SecondsPerMinute = 60;

    public MatchData Data = new();
    /// <summary>
    /// SetData leaves this alone, so whoever fills the row must set it too; Play and PlayMatch read
    /// it.
    /// </summary>
    public MatchType MatchType;

    /// <summary>Shown while someone waits for an opponent in this match.</summary>
    public Node Alarm = null!;

    public Sprite MatchImage = null!;
    public Button matchButton = null!;
    public CostRow Cost = null!;
    public Label MatchName = null!;
    public Label MatchDataLable = null!;
    public Label PrizeData = null!;
    public Sprite PrizeType = null!;
    public Label WeatherData = null!;
    public Label StadiumData = null!;
    public Node lockGroup = null!;
    public Node unlockGroup = null!;
    public Label requiredLevel = null!;

    static PublicManager Session => PublicManager.Instance;

    public void SetData(MatchData data, bool locked, int level)
    {
        Data = data;
        Node.Name = data.Name;
        MatchImage.SpriteName = data.isTextureBase ? $"Events/{data.Name}" : $"Stadiums/One_Banner_{data.Name}";
        MatchName.Text = Localization.Get(data.Name);
        requiredLevel.Text = Localization.Format("LockEventLevel", level);
        matchButton.Enabled = !locked;
        lockGroup.SetActive(locked);
        unlockGroup.SetActive(!locked);
        // The division is in floats, so 90 seconds are passed on as 1.5 minutes.
        ShowTerms(Data.MatchTime / SecondsPerMinute);
    }

    public void Play()
    {
        if (MatchType != MatchType.Event || IsAdmittedToEvent())
            PlayMatch();
    }

    /// <summary>
    /// Only compares balances and takes nothing. A balance equal to the fee is enough, and a source
    /// not named here is refused.
    /// </summary>
    static bool CheckSource(Economy fee) => fee.sourceType switch
    {
        EconomyType.Free => true,
        EconomyType.Coin => Session.Sources.Coin >= fee.price,
        EconomyType.Medal or EconomyType.VideoAds => Session.Sources.SkillPoint >= fee.price,
        _ => false,
    };

    /// <param name="minutes">The length of a timed match, as the card tells it.</param>
    void ShowTerms(float minutes)
    {
        Cost.SetData(Data.economy, CostRowType.MATCH);
        MatchDataLable.Text = Data.IsTimeBase
            ? Localization.Format("TimeboxMatch", minutes)
            : Localization.Format("GoalsToWin", Data.GoalsToWin);
        // The long factor keeps the doubled fee from overflowing: a price of 1,500,000,000 gives
        // 3,000,000,000, which an int cannot hold.
        PrizeData.Text = (2L * Data.economy.price).ToString(CultureInfo.InvariantCulture);
        PrizeType.SpriteName = Data.economy.sourceType == EconomyType.Medal ? CostRow.MedalArt : CostRow.CoinArt;
        WeatherData.Text = Localization.Get($"weather{(int)Data.Weather}");
        StadiumData.Text = Localization.Format("Stadium", Localization.Get(Data.StadiumName));
    }

    void PlayMatch()
    {
        if (!RelayClient.Instance.IsConnectedAndReady)
        {
            // Trying again without a connection would only bring the box back, with no way past it.
            DialogBoxUI.Show(Localization.Get("GameConnectionError"), DialogBoxButton.Ok, _ =>
            {
                // Goes back through Play, not PlayMatch, so an event that closed while the box was
                // open is refused here.
                if (RelayClient.Instance.IsConnectedAndReady)
                    Play();
            });
            return;
        }

        AudioManager.instance.onTouchSound();
        (Session.matchData, Session.matchType) = (Data, MatchType);
        // The session already holds the match at this point, even if the player cannot pay;
        // LastMatchType changes only when the match is entered.
        if (!CheckSource(Data.economy))
        {
            EditionServices.Current.MatchRow_PlayMatch(Data);
            return;
        }

        Session.LastMatchType = MatchType;
        Session.enterToMatch();
    }
}
