/*
 * Starts matches and switches from the menu to the field. Online play goes through enterToMatch,
 * which reads the match type and data set beforehand and hands them to the relay; matches on this
 * device go through StartLocalMatch or OneByOne, which set that state themselves and then call
 * StartMatch. StartMatch reads the match type, so it has to be set first.
 */
using Flickdisc.Match.Field;
using Flickdisc.Online;
using Flickdisc.Online.Matches;
using Flickdisc.Pitch;
using Flickdisc.Platform.Analytics;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Shell;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Session;

public sealed partial class PublicManager
{
    /// <summary>Looks for an opponent for the match that <see cref="matchType"/> and <see cref="matchData"/> describe.</summary>
    public void enterToMatch()
    {
        (CoachExtra, FameExtra, WinnerGivenSource) = (0, 0, null);
        switch (matchType)
        {
            case MatchType.OneByOne or MatchType.Event:
                // Held until the relay reports a result; the callback releases it before any page
                // or dialog for that result opens.
                var searching = LoaingPanel.Hold();
                if (matchType == MatchType.Event)
                    AnalyticController.Events(matchData.Name);
                OnlineMatch.Relay.StartMatchMaking(matchData, lastPanelType, result =>
                {
                    searching.Dispose();
                    OnMatchMakingResult(result);
                });
                break;
            case MatchType.FriendlyMatch:
                Log.Info("Friend");
                OnlineMatch.Relay.CreateFriendlyMatch(matchData);
                break;
            default:
                // Any other type is turned into a tournament, and no search is started here.
                matchType = MatchType.Tournament;
                break;
        }
    }

    /// <summary>Starts a match on this device.</summary>
    public void FreeMatch() => StartLocalMatch(MatchType.Offline);

    public void MiniGame()
    {
        // Cleared before StartLocalMatch, which passes the flag on when it builds the opponent.
        // FreeMatch leaves the flag as it was set.
        isBot = false;
        StartLocalMatch(MatchType.MiniGame);
    }

    /// <summary>Starts a one-by-one match on the field, without matchmaking.</summary>
    public void OneByOne(MatchData data) =>
        OneByOne(data.GoalsToWin, data.IsTimeBase, (int)data.MatchTime, data.economy.price, data.Weather);

    /// <inheritdoc cref="OneByOne(MatchData)"/>
    public void OneByOne(int goalsToWin, bool isTimeBase, int totalTime, int entryFee, WeatherEnum weather)
    {
        matchType = MatchType.OneByOne;
        matchData = new(totalTime, goalsToWin, entryFee, isTimeBase) { Weather = weather };
        StartMatch();
    }

    /// <summary>Switches the main scene from the menu to the field.</summary>
    public void StartMatch()
    {
        Log.Info("Trying to begin a new match");
        // Only matches on this device fix the side here; for the others MySide keeps the value it
        // already has.
        if (matchType is MatchType.Offline or MatchType.MiniGame)
            MySide = Side.HomeTeam;

        var audio = AudioManager.instance;
        // Loops over a copy because onStop is handed the live list, and removing an entry from a
        // list during its own foreach would throw.
        foreach (var music in audio.backgroundMusicPlayedSoundList.ToArray())
            AudioManager.onStop(music, audio.backgroundMusicPlayedSoundList);
        audio.StopCorutine();

        var scene = SceneActivator.instance!;
        scene.SoccerMenu.SetActive(false);
        scene.SoccerField.SetActive(true);
    }

    public void loadTutorialScene() => Scenes.Load(Scenes.Tutorial);

    /// <summary>Gives an offline match an opponent with no record of its own; other matches keep theirs.</summary>
    public void LoadPlayerLocalData()
    {
        if (matchType == MatchType.Offline)
            AwayData = new();
    }

    static void OnMatchMakingResult(MatchMakingResultEnum result)
    {
        // Runs for every result, so a failed search hides the banner too. Results without a case
        // below end with no message.
        BottomBanner.Current?.HideBottomBanner();
        switch (result)
        {
            case MatchMakingResultEnum.Success:
                MainMenu.Instance.ShowMatchMaking();
                break;
            case MatchMakingResultEnum.MultiDevice:
                DialogBoxUI.Show(Localization.Get("DeviceCheckKick"));
                break;
            case MatchMakingResultEnum.EventMaxDailyMatchCount:
                Log.Info("Daily match count is full");
                break;
        }
    }

    void StartLocalMatch(MatchType type)
    {
        matchType = type;
        AwayData = OpponentDataClass.OnThisDevice(Parameters2, isBot);
        // Replaces the data of an earlier match, whose entry price UpdatePlayerData would
        // otherwise read when it books the result.
        matchData = new();
        StartMatch();
    }
}
