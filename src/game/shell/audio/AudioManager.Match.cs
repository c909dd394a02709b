/*
 * Turns the events of a match, from the opening whistle to the result, into sounds. Handlers look
 * up a catalogue entry, by name and type through InGame or by tag through RandomLine, and hand it
 * to onPlay, which applies the mutes and the start delay. Both lookups give null when nothing
 * matches and onPlay ignores null, so a mistyped name is silent instead of failing.
 */
using Flickdisc.Shell.Audio.Catalogue;

namespace Flickdisc.Shell.Audio;

public sealed partial class AudioManager
{
    public void OnStartGameSound()
    {
        if (!PublicManager.Instance.Parameters2.isTutorialDone.LocalValue)
            return;

        var delay = 0f;
        // The flag is true while effects are muted. playAudience checks no mute itself, so the
        // crowd depends on this test.
        if (!soundfxSoundStatus)
        {
            playAudience();
            var whistle = InGame("StartWhistling");
            Log.Info("soundfxSoundStatus=false");
            delay = whistle?.Length ?? 0;
            onPlay(whistle, delay);
        }
        if (announcerSoundStatus || RandomLine(Announcer.StartGame) is not { } line)
            return;
        Log.Info("announcerSoundStatus=false");
        // onPlay uses this delay only if the same line is already live; otherwise the line starts
        // at once on an empty channel, or after the clip length of the newest line.
        onPlay(line, delay + line.Length);
    }

    public void OnGoalSound()
    {
        onPlay(InGame("AudienceAfterGoal"));
        onPlay(InGame("GoalWhistling"));
        if (PublicManager.Instance.matchType == MatchType.Offline)
            Announce(Announcer.ScoringGoal);
    }

    /// <summary>
    /// Forcing destroys the announcer lines that are playing or waiting, so this one starts at
    /// once, unless the drawn line is itself already live.
    /// </summary>
    public void OnGoalShooterSound() => WhistleGoal(Announcer.ScoringGoal, force: true);

    public void OnGoalShooterSound2() => WhistleGoal(Announcer.ScoringGoal, force: false);

    public void OnGoalLoserSound() => WhistleGoal(Announcer.LosingGoal, force: false);

    public void OnTimeNearEndSound() => onPlay(InGame("NearEndTurn"));

    public void onStopNearEndSound() => StopOldest(InGame("NearEndTurn"));

    public void OnChangeTurnSound() => onPlay(InGame("TurnChange"));

    public void OnTimePassedSound() => Announce(Announcer.LosingTurn);

    public void OnFoulSound() => Announce(Announcer.Foul);

    public void OnErosionAnnoencerSound() => Announce(Announcer.TimeWasting);

    /// <summary>
    /// The catalogue files this line under Normal; a lookup by the ExtraTime tag would give null.
    /// </summary>
    public void OnHaldrinStartedSound() => onPlay(soundFinder("ExtraTime", Announcer.Normal));

    public void OnDissconnectSound() => Announce(Announcer.LeaveGame);

    public void OnWinerSound() => EndMatch("ClappingForWinningGame");

    public void OnLoserSound() => EndMatch("ClappingForLossingGame");

    public void OnWinerAnnoencerSound() => Announce(Announcer.MatchWin);

    public void OnLoserAnnoencerSound() => Announce(Announcer.MatchLose);

    public void onDisconnectWaitingSound() => onPlay(InGame("DisconnectWaiting"));

    public void onStopDisconnectWaitingSound() => StopOldest(InGame("DisconnectWaiting"));

    /// <summary>Lets a developer hear how a goal's line queues behind two others.</summary>
    public void TwoSound() => StartRoutine(AddSoundtest(force: false));

    /// <summary>Lets a developer hear how a goal's line cuts two others off.</summary>
    public void TwoSoundFprce() => StartRoutine(AddSoundtest(force: true));

    /// <summary>
    /// The type must match as well as the name: NutHitToNut asked for as Normal gives null.
    /// </summary>
    static SoundStruct? InGame(string name, SoundType type = SoundType.Normal) => soundFinder(name, type, Category.InGame);

    static SoundStruct? RandomLine(Announcer tag) =>
        selectRandomSoundOfAnnouence(tag, AudioResourcesManger.InGameAnnouncerSoundList);

    void Announce(Announcer tag, bool force = false) => onPlay(RandomLine(tag), force: force);

    void WhistleGoal(Announcer tag, bool force)
    {
        onPlay(InGame("GoalWhistling"));
        Announce(tag, force);
    }

    // The whistles queue behind the clapping on its channel.
    void EndMatch(string clapping)
    {
        // Has to come first, because FinishWhistle takes its delay from the newest source on the
        // channel at the time of the call.
        onPlay(InGame(clapping));
        onPlay(InGame("FinishWhistle"));
        onPlay(InGame("FinishWhistle"));
    }

    IEnumerable<Wait> AddSoundtest(bool force)
    {
        Announce(Announcer.TimeWasting);
        Announce(Announcer.LosingTurn);
        yield return Wait.Seconds(Rng.Range(0.1f, 2f));
        WhistleGoal(Announcer.ScoringGoal, force);
    }
}
