/*
 * Gives the menu's actions their sounds and makes sure that a clicked button is heard. The named
 * handlers look up a menu sound and pass it to onPlay, while OnAnyClicked starts a routine that
 * adds a general sound only if the click brought none. Sounds that must end early are stopped
 * through StopOldest.
 */
using Flickdisc.Shell.Audio.Catalogue;

namespace Flickdisc.Shell.Audio;

public sealed partial class AudioManager
{
    public void onTouchSound() => onPlay(InMenu("Touch"));

    public void onFormationSelectionSound() => onPlay(InMenu("FormationSelection"));

    public void onTeamSelectionSound() => onPlay(InMenu("TeamSelection"));

    public void onBackButtonSound() => onPlay(InMenu("BackButton"));

    public void onTapSwitchSound() => onPlay(InMenu("TapSwitch"));

    public void onPageInSound() => onPlay(InMenu("PageIn"));

    public void onPageOutSound() => onPlay(InMenu("PageOut"));

    public void onSetttingTouchSound() => onPlay(InMenu("SetttingTouch"));

    public void onFundChangePlaySound() => onPlay(InMenu("FundChange"));

    public void onFundChangeStopSound() => StopOldest(InMenu("FundChange"));

    public void onSkillPointChangeSound() => onPlay(InMenu("SkillChange"));

    public void onPurchasedSound() => onPlay(InMenu("Purchase"));

    public void onPurchaseErrorSound() => onPlay(InMenu("PurchaseErrorSound"));

    public void teamUpgradeSound() => onPlay(InMenu("UpgradeTeam"));

    public void levelUpgradeSound() => onPlay(InMenu("LevelUP"));

    public void onPopUpSournd() => onPlay(InMenu("PopUpSournd"));

    public void onNoButtonSound() => onPlay(InMenu("NoButtonSound"));

    public void onYesButtonSound() => onPlay(InMenu("YesButtonSound"));

    public void onMatchMakeSound() => onPlay(InMenu("MatchMakingSearch"));

    public void onStopMatchMakeSound() => StopOldest(InMenu("MatchMakingSearch"));

    public void onMatchMakeFindedOponentSound() => onPlay(InMenu("MatchMakeFindOponentSearch"));

    // Every button is heard, but only once: one whose handlers play a sound of their own needs no other.
    void OnAnyClicked(Button button) => StartRoutine(SoundIfSilent(button));

    IEnumerable<Wait> SoundIfSilent(Button button)
    {
        // Copied because getAudioList returns the live list itself; compared with itself it would
        // never show a new source, and the general sound would play on top of a handler's own,
        // such as Purchase.
        var before = getAudioList(ChannelOfPlay.ItemsSound).ToList();
        yield return Wait.EndOfFrame;
        if (getAudioList(ChannelOfPlay.ItemsSound).Except(before).Any())
            yield break;

        if (button.Node.Name == Kit.BackButtonName)
            onBackButtonSound();
        else if (button is Toggle { Exclusive: true })
            onTapSwitchSound();
        else
            onTouchSound();
    }

    /// <summary>
    /// Names are matched exactly, so spellings such as SetttingTouch must stay the same here and in
    /// the catalogue.
    /// </summary>
    static SoundStruct? InMenu(string name) => soundFinder(name, SoundType.Normal, Category.Menu);

    /// <summary>
    /// Stops one source per call, the first in the channel with the same clip, and does nothing if
    /// none is live. MatchMakingSearch loops, so it plays on until this is called; started twice,
    /// it needs two stops.
    /// </summary>
    void StopOldest(SoundStruct? sound)
    {
        if (sound is not null && getAudioList(sound.channel).Find(source => source.Clip == sound.inputClip) is { } oldest)
            onStop(oldest, getAudioList(sound.channel));
    }
}
