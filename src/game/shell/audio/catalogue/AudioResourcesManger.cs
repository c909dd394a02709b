/*
 * Lists the sounds of the menu, the match and the announcer, and fixes for each the channel, type,
 * looping and play status that AudioManager acts on. On and Lines build the entries once, as the
 * static lists are filled, and SoundsOf picks the lists of a category for lookup, preloading and
 * release. The tutorial has no list of its own but filters the match's entries.
 */
using static Flickdisc.Shell.Audio.Catalogue.ChannelOfPlay;

namespace Flickdisc.Shell.Audio.Catalogue;

/// <summary>Every sound of the game, with the channel that it plays on.</summary>
public static class AudioResourcesManger
{
    /// <summary>
    /// Button sounds belong on ItemsSound, the channel that SoundIfSilent watches; on another one,
    /// a click would get the general sound as well.
    /// </summary>
    public static IReadOnlyList<SoundStruct> MenuSoundList { get; } =
    [
        new("BackgroundMusic", BackgroundMusic, SoundType.ThemeMusic) { Loop = true },
        new("MatchMakingSearch", ItemsSound) { Loop = true },
        .. On(ItemsSound, SoundType.Normal,
            "Touch", "FormationSelection", "TeamSelection", "BackButton", "TapSwitch", "PageIn", "PageOut", "SetttingTouch",
            "FundChange", "SkillChange", "Purchase", "MatchMakeFindOponentSearch", "PurchaseErrorSound", "NoButtonSound",
            "YesButtonSound", "UpgradeTeam", "LevelUP", "PopUpSournd"),
    ];

    /// <summary>What the tutorial sounds of a match: contacts and goals.</summary>
    public static IEnumerable<SoundStruct> TutorialSoundList =>
        InGameSoundList.Where(sound => sound.type != SoundType.Normal || sound.name is "GoalWhistling" or "AudienceAfterGoal");

    /// <summary>
    /// The crowd shares BackgroundMusic with the menu's theme, so playAudience replaces one with
    /// the other by silencing that channel. The contact types, BallHit and ColidedReaction, make
    /// onPlay lower the volume.
    /// </summary>
    public static IReadOnlyList<SoundStruct> InGameSoundList { get; } =
    [
        new("AudienceInStart", BackgroundMusic) { Loop = true },
        new("FinishWhistle", AudienceSound) { playStatus = PlayStatus.PlayAfterPlayingSound },
        .. On(AudienceSound, SoundType.Normal, "AudienceAfterGoal", "ClappingForWinningGame", "ClappingForLossingGame"),
        .. On(GamePlaySound, SoundType.Normal,
            "DisconnectWaiting", "GoalWhistling", "NearEndTurn", "TurnChange", "StartWhistling"),
        .. On(GamePlaySound, SoundType.ColidedReaction, "NutHitToGoalPost", "BallHitToGoalPost", "NutHitToNut", "NutHitToWall"),
        .. On(GamePlaySound, SoundType.BallHit, "BallHitSoftToNut", "BallHitToNut", "BallHitHardToNut"),
    ];

    /// <summary>
    /// Lines under one tag are drawn at random, so a new name joins the draw. MissGoal2 is also
    /// looked up by name.
    /// </summary>
    public static IReadOnlyList<SoundStruct> InGameAnnouncerSoundList { get; } =
    [
        .. Lines(Announcer.StartGame, "StartGame1", "StartGame2"),
        .. Lines(Announcer.ScoringGoal, "ScoringGoal1", "ScoringGoal2"),
        .. Lines(Announcer.LosingGoal, "LosingGoal1", "LosingGoal2"),
        .. Lines(Announcer.MatchWin, "MatchWin1"),
        .. Lines(Announcer.MatchLose, "MatchLose1"),
        .. Lines(Announcer.MissGoal, "MissGoal1", "MissGoal2"),
        .. Lines(Announcer.LosingTurn, "LosingTurn1"),
        .. Lines(Announcer.LeaveGame, "LeaveGame1"),
        .. Lines(Announcer.TimeWasting, "TimeWasting1"),
        .. Lines(Announcer.Foul, "Foul1"),
        .. Lines(Announcer.Normal, "ExtraTime"),
    ];

    /// <summary>
    /// The match's category takes the default arm and includes the announcer's lines, so they are
    /// preloaded and released with its effects.
    /// </summary>
    public static IEnumerable<SoundStruct> SoundsOf(Category category) => category switch
    {
        Category.Menu => MenuSoundList,
        Category.Tutorial => TutorialSoundList,
        _ => InGameSoundList.Concat(InGameAnnouncerSoundList),
    };

    static IEnumerable<SoundStruct> On(ChannelOfPlay channel, SoundType type, params string[] names) =>
        names.Select(name => new SoundStruct(name, channel, type));

    /// <summary>
    /// The play status makes a line wait for the newest one: if that clip lasts 2 seconds, the next
    /// line starts 2 seconds after its call.
    /// </summary>
    static IEnumerable<SoundStruct> Lines(Announcer tag, params string[] names) => On(AnnouncerSound, SoundType.Announcer, names)
        .Select(line => line with { announcerTag = tag, playStatus = PlayStatus.PlayAfterPlayingSound });
}
