/*
 * Gives callers one spelling for the names they report, as compile-time constants without any
 * logic. The members come in three runs: general game events, then the splash, stadium, login and
 * OTP steps, and last the Ad_ names. The string is what gets reported, so renaming a member leaves
 * the reports alone, while editing its value starts a different name.
 */
namespace Flickdisc.Platform.Analytics;

/// <summary>The names under which the analytics services know the game's events.</summary>
public static class AnalyticsEvents
{
    /// <summary>
    /// In this first run a member and its value may differ, as PlayGuest and PlayAsGuest do, so
    /// nameof cannot replace the strings here.
    /// </summary>
    public const string PlayGuest = "PlayAsGuest";
    public const string RegisterSuccess = "RegisterSuccessfullUser";
    public const string OperatorReport = "OperatorReport";
    public const string RequestForAd = "RequestForAd";
    public const string TimeOfPlay = "TimeOfPlay";
    public const string StartMatchSuccess = "StartMatchSuccess";
    public const string Match = "Match";
    /// <summary>
    /// A bare ID says little in a search; look for uses of the member instead. The same goes for
    /// Event, whose value is the plural Events.
    /// </summary>
    public const string MatchId = "ID";
    public const string MinigameReport = "Minigame";
    public const string MinigameResult = "MinigameResult";
    public const string Emojis = "Emojis";
    public const string SentEmoji = "SentEmoji";
    public const string TimeBased = "TimeBasedGame";
    /// <summary>
    /// The value is that of TimeBased plus a suffix, so a filter by the prefix TimeBasedGame
    /// catches both names.
    /// </summary>
    public const string TimeBaseHaldrin = "TimeBasedGame_Haldrin";
    public const string Formation = "Formation";
    public const string TeamResult = "Team";
    public const string AgentResult = "Agent";
    public const string LevelUp = "LevelUp";
    public const string Event = "Events";
    public const string VideoReward = "VideoReward";
    public const string SkipTutorial = "SkipTutorial";
    public const string TutorialSteps = "TutorialSteps";

    /// <summary>
    /// From here to the end of the class each value equals its member's name letter for letter, the
    /// triple t included.
    /// </summary>
    public const string LoginButttonPressed = "LoginButttonPressed";
    public const string OTPConfirmPressed = "OTPConfirmPressed";
    public const string CountFirstOpen = "CountFirstOpen";
    public const string TimeSplashToLogin = "TimeSplashToLogin";
    public const string CountSplashScreen = "CountSplashScreen";
    public const string TimeSplashScreen = "TimeSplashScreen";
    /// <summary>
    /// Several values begin with another one: CountPageStadium also starts CountPageStadiumClicked.
    /// Compare whole strings, or clicks are counted as page views.
    /// </summary>
    public const string CountPageStadium = "CountPageStadium";
    public const string CountPageStadiumClicked = "CountPageStadiumClicked";
    public const string CountPageLogin = "CountPageLogin";
    public const string CountPageLoginInputClicked = "CountPageLoginInputClicked";
    public const string CountPageLoginValidPhone = "CountPageLoginValidPhone";
    public const string CountPageLoginExitClicked = "CountPageLoginExitClicked";
    public const string CountPageLoginExit = "CountPageLoginExit";
    public const string CountPageOTP = "CountPageOTP";
    public const string CountPageOTPInputClicked = "CountPageOTPInputClicked";
    public const string CountPageOTPValidCode = "CountPageOTPValidCode";
    public const string CountPageOTPExitClicked = "CountPageOTPExitClicked";
    public const string CountPageOTPExit = "CountPageOTPExit";
    public const string CountPageOTPWrongNumber = "CountPageOTPWrongNumber";
    public const string CountChangeLanguage = "CountChangeLanguage";

    public const string Ad_OnFreeShotVideo = "Ad_OnFreeShotVideo";
    public const string Ad_OnBooster = "Ad_OnBooster";
    public const string Ad_MinigameBanner = "Ad_MinigameBanner";
    public const string Ad_DialogBoxUI = "Ad_DialogBoxUI";
    public const string Ad_OnSpecialGift = "Ad_OnSpecialGift";
    public const string Ad_OnFreeGift = "Ad_OnFreeGift";
    public const string Ad_MandatoryVideoAdPanel = "Ad_MandatoryVideoAdPanel";
    public const string Ad_MandatoryVideoAdPanelCD = "Ad_MandatoryVideoAdPanelCD";
    public const string Ad_PopUp = "Ad_PopUp";
    public const string Ad_VideoRewardPanel = "Ad_VideoRewardPanel";
    public const string Ad_Video = "Ad_Video";
}
