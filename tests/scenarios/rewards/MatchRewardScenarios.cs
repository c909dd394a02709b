/*
 * Plays online matches to their end and checks what they bring besides the result: mission
 * progress, video offers and the video breaks on the way back to the menu. Each scenario starts
 * with a new guest in the menu and sets the clock or the career so that the next match is the one
 * that matters. Win and ScoreTwice play that match with two goals, and the screen and the coins
 * are checked afterwards.
 */
using Flickdisc.Scenarios.Online;

namespace Flickdisc.Scenarios.Rewards;

/// <summary>What online matches bring beside the pot: a mission's steps, video offers and the videos on the way out.</summary>
public sealed class MatchRewardScenarios : IDisposable
{
    const string MissionTile = "Mission element/Mission";
    const string Offer = "Video offer/Watch";
    const string Stadium = "Dubai/Open/Play";
    const string Ok = "Buttons/Ok";

    readonly GameProcess game = new();

    public MatchRewardScenarios()
    {
        game.Click("Accept", "Login_Guest");
        game.ReachMenu();
        game.Do("skip-tutorials");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoWinsReachAMissionStepAndAnOfferAndTheNextWeekBringsAnotherMission()
    {
        game.Click(MissionTile, "Mission_Play", Stadium);
        Win();
        // The first win brings no offer; the second one does.
        Assert.DoesNotContain(game.Screen(), item => item.Path.Contains(Offer));
        game.Click("ToMenu", "OneByOnePanel/Back button", MissionTile);
        game.Until("2/3");

        game.Click("Mission_Play", Stadium);
        Win();
        Assert.Equal("10", game.TextOf(Offer));
        // With no video to show, the offer ends in a dialog, and it must still be there to take
        // once videos are back.
        game.Do("videos off");
        game.Click(Offer, Ok);
        game.Do("videos on");
        game.Click(Offer);
        game.Gone("Video offer");

        // The offer's video takes the place of the one on the way out.
        game.Click("ToMenu");
        // The mission's coins came with the result, so nothing more is offered to claim.
        game.Until("EventRewardPopup", seconds: 4);
        game.Click("OK");
        game.Gone("EventRewardPopup");
        Assert.DoesNotContain(game.Screen(), item => item.Path.Contains("RewardVideoAdPopUp"));
        // The starting 1000, 100 net for each of two wins, 10 for the video and 300 from the
        // mission make 1510.
        Assert.Equal(1000 + 2 * 100 + 10 + 300, game.CoinsInMenu());

        game.Do("refetch");
        game.Click(MissionTile);
        // Each win adds 2: the first showed 2/3, the second passes 3 and stands at 4 of the next
        // step's 6.
        game.Until("4/6");
        game.Do($"clock {7 * 86_400}");
        // The panel is closed and opened again so that it shows the mission of the new week.
        game.Click("MissionPanel/Back button");
        game.Wait(2);
        game.Click(MissionTile);
        game.Until("Win 1 vs 1 matches");
        Assert.Equal("0/1", game.TextOf("Step 1/Goal"));
    }

    [Fact]
    public void TheFourthMissionBoostsTheStarterTeamAndLeadsStraightToItsStadium()
    {
        // Missions change weekly, so the fourth one comes after three weeks.
        game.Do($"clock {21 * 86_400}");
        game.Do("refetch");
        game.Click(MissionTile);
        game.Until("25% BOOSTED!!!");
        game.Click("Mission_PlayBoosted");
        game.UntilMyTurn();
    }

    [Fact]
    public void EverySecondReturnLeadsThroughAVideoUntilTheAdsAreBoughtOff()
    {
        // The numbers are matches played and matches won, so the next match is the fourth, and its
        // return has a video.
        game.Do("career 3 2");
        game.SearchInFirstStadium();
        Win();
        game.Click("ToMenu", "Close video");
        game.Until(Stadium);

        game.Do("career 5 3");
        game.Click(Stadium);
        Win();
        game.Click("ToMenu", "AdBreak_Remove");
        // Ten seconds under the purchase dialog must not use up the countdown, which has to be
        // there still after Cancel.
        game.Wait(10);
        game.Click("Buttons/Cancel");
        game.Until("Dial/Seconds");
        var paused = int.Parse(game.TextOf("Dial/Seconds"));
        game.Wait(1.1);
        // The countdown must be running again: if it showed 5, it may now show 2 to 4.
        Assert.InRange(int.Parse(game.TextOf("Dial/Seconds")), 2, paused - 1);
        game.Click("AdBreak_Remove", Ok, "StoreSheetConfirm");

        // The menu asks for a rating after the sixth match.
        game.Click("Next time");

        game.Do("career 7 5");
        game.Do("refetch");
        game.SearchInFirstStadium();
        Win();
        game.Click("ToMenu");
        // This is the return from the eighth match, which would have had a video; the short limit
        // leaves no room for one.
        game.Until("OneByOnePanel", seconds: 3);
    }

    [Fact]
    public void TheSeventhLossOffersAFifthOfTheFeeBack()
    {
        // 10 matches with 4 wins make 6 losses, so the next loss is the seventh.
        game.Do("career 10 4");
        game.SearchInFirstStadium();
        ScoreTwice(end: -1);

        game.Until("Watch a video to get 20 coins back");
        game.Click(Offer);
        game.Gone("Video offer");
        // The fee of 100 is lost, and a fifth of it, 20, comes back: 920.
        Assert.Equal(1000 - 100 + 20, game.LeaveForMenu());
    }

    [Fact]
    public void AMissionThatCannotBeFetchedWhileTheNetworkIsDownSaysSoAndLeavesAWayHome()
    {
        game.Do("clock 601170");
        game.Click(MissionTile);
        game.Do("network off");
        game.Wait(60);
        game.Do("network on");
        // Two retries are needed, one for the lost connection and one for the mission that failed
        // to load.
        game.Click("NoInternetPanel/Buttons/Retry", "MissionPanel/Body/Status/Failed/Retry");
        game.Until("Win 1 vs 1 matches");

        game.Do("clock 601200");
        game.Do("network off");
        game.Wait(60);
        // The network is still off here, so the way home must work without it.
        game.Do("home");
    }

    void Win() => ScoreTwice(end: 1);

    /// <summary>
    /// An end of 1 scores for the player, -1 against them. Two goals decide the match.
    /// </summary>
    void ScoreTwice(int end)
    {
        game.ScoreAfterTheKickoff(end: end);
        // Waits for the new kickoff. Looking sooner, the next call could find the field not yet
        // reset and skip the turn that it has to spend before a goal counts.
        game.UntilPitch(pitch => pitch.Score.Sum() == 1 && pitch.Bodies[^1] is { X: 0, Z: 0 });
        game.ScoreAfterTheKickoff(end: end);
        game.Until("ToMenu");
    }
}
