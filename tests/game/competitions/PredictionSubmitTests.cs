/*
 * Follows a prediction from the list of coming matches to the server's answer, with the proxy
 * standing between them to force each outcome. The tests open the panel, enter the list and use
 * its controls by name, then look at the remaining rows, the dialog box or the number of requests.
 * Replies take several frames, hence the waits with Until.
 */
using Flickdisc.Competitions.Predictions;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Tests.Social;

namespace Flickdisc.Tests.Competitions;

public sealed class PredictionSubmitTests : MenuRig
{
    [Fact]
    public void OnlyTheSubmittedMatchOfTwoBetweenTheSameClubsLeavesTheListHoweverTheBoxIsClosed()
    {
        OpenMenu(isTutorialDone: true);
        Rig.Proxy.Rewrite("match/get", envelope =>
        {
            // Gives the second match the clubs of the first, so that a row removed by its clubs
            // instead of its match would take Match 1 away too.
            foreach (var member in (string[])["HomeClubId", "AwayClubId"])
                envelope["data"]![1]![member] = envelope["data"]![0]![member];
        });
        Rig.Proxy.Rewrite("match/predict", envelope => (envelope["status"], envelope["data"]) = (200, "Stored"));
        Menu.PredictionPanel.Open();
        Click("Prediction_Enter");
        Click("Match 2");

        Click("Prediction_Send");
        // Closes the box without its OK button; the row has to go even so.
        DialogBoxUI.Instance.HidePanel();

        var rows = PredictionManager.Instance.aheadMatchPredictionManager.predictionRows;
        Assert.Equal(["Match 1", "Match 3"], rows.Take(2).Select(row => row.Node.Name));
    }

    [Fact]
    public void APredictionThatTheServerTurnsDownSaysWhyAndTheListIsReadAgain()
    {
        OpenMenu(isTutorialDone: true);
        Menu.PredictionPanel.Open();
        Click("Prediction_Enter");
        Click("Match 2");
        // Counted before sending, so that only a fetch made after the refusal can satisfy the last
        // wait.
        var fetches = Rig.Proxy.Count("match/get");
        Rig.Proxy.Rewrite("match/predict", envelope =>
            (envelope["status"], envelope["data"], envelope["message"]) = (400, null, "SRV-PredictionClosed"));

        Click("Prediction_Send");
        Rig.Until(() => DialogBoxUI.ShownText is not null);

        Assert.Equal(Localization.Get("SRV-PredictionClosed"), DialogBoxUI.ShownText);
        Rig.Until(() => Rig.Proxy.Count("match/get") > fetches);
    }

    [Fact]
    public void AListThatFailedIsLoadedAgainWhenThePlayerSaysYesAndANoticeAfterItKeepsItsTurn()
    {
        OpenMenu(isTutorialDone: true);
        Rig.Proxy.Refuse("match/get", 500);
        Menu.PredictionPanel.Open();
        Click("Prediction_Enter");
        Rig.Until(() => DialogBoxUI.isShown);
        Rig.Proxy.StopMeddling();

        DialogBoxUI.Show("Notice");
        Rig.AnswerBox("ConnectionLost", confirm: true);

        // The list is taken once and then polled, so the reload has to fill this same list; a new
        // one in its place would never be seen here.
        var rows = PredictionManager.Instance.aheadMatchPredictionManager.predictionRows;
        Rig.Until(() => rows.Count > 0);
        Rig.Until(() => DialogBoxUI.ShownText == "Notice");
    }
}
