using Flickdisc.Session.Match;

namespace Flickdisc.Match.GameOver;

// The offer is kept apart from the panel's opening: a request or a refusal can come while the result is still being announced.
public sealed partial class GameOverController
{
    public enum RematchState { Idle = 0, Sent = 1, Recived = 2, Unaviable = 3 }

    public Button RematchButton = null!;
    public Label RematchLable = null!;
    public Label RematchMessage = null!;

    public RematchState ReMatchstate
    {
        get;
        private set
        {
            field = value;
            ShowRematch();
        }
    }

    static bool CanPayAgain => MatchMode.Data.economy is var fee
        && (fee.sourceType == EconomyType.Medal ? Session.Sources.SkillPoint : Session.Sources.Coin) >= fee.price;

    /// <summary>A result has come, with or without the chance of a rematch.</summary>
    public void OfferRematch(bool isPossible) => ReMatchstate = isPossible ? RematchState.Idle : RematchState.Unaviable;

    public void RematchButtonClick()
    {
        if (ReMatchstate == RematchState.Idle)
            match.RematchOnClick();
        else if (ReMatchstate == RematchState.Recived)
            match.RematchAcceptedOnClick();
        else
            return;

        ReMatchstate = RematchState.Sent;
    }

    /// <summary>Taken in any state: after a request of one's own it crossed it, and accepting it again is harmless.</summary>
    public void ReciveRematchRequest() => ReMatchstate = RematchState.Recived;

    public void RematchUnaviable() => ReMatchstate = RematchState.Unaviable;

    void ShowRematch()
    {
        RematchButton.Enabled = ReMatchstate is RematchState.Idle or RematchState.Recived && CanPayAgain;
        RematchLable.Key = ReMatchstate switch
        {
            RematchState.Idle => "Request",
            RematchState.Sent => "Waiting",
            RematchState.Recived => "Accept",
            _ => "Unavailable",
        };
        RematchMessage.Text = ReMatchstate switch
        {
            RematchState.Recived => Localization.Format("RematchReqMsg", Session.AwayData.NickName),
            RematchState.Unaviable => Localization.Get("NoRematch"),
            _ => Localization.Get("RematchMsg"),
        };
    }
}
