using Flickdisc.Backend.Secrets;
using Flickdisc.Menu;
using Flickdisc.Online.Matches;
using Flickdisc.Session;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Shell;
using Flickdisc.Shell.Audio;

namespace Flickdisc.Tutorial;

/// <summary>Makes the session a tutorial for as long as its scene lasts, and leads out of it into a first match.</summary>
/// <param name="field">The inactive field, which reads the session when it is shown.</param>
public sealed class TutorialSession(Node field) : Component
{
    static PublicManager Session => PublicManager.Instance;

    /// <summary>A scene that is opened from the command line has no player.</summary>
    static bool IsSignedIn => Session.ProfileData is not null;

    /// <summary>Stores that the tutorial is done and opens the menu, which starts the search for an opponent.</summary>
    public static void Finish(Action? onStored = null, Action? onGivenUp = null)
    {
        if (!IsSignedIn)
        {
            Scenes.Load(Scenes.Start);
            return;
        }

        PublicManager.afterTutorialDone = true;
        Session.IsTutorial = false;
        Session.UpdateParameter(Session.Parameters2.isTutorialDone.SetUpdateValue(true), OpenMenu, Stay);

        void OpenMenu()
        {
            onStored?.Invoke();
            AudioManager.instance.StopAllRoutines();
            Scenes.Load(Scenes.Main);
        }

        void Stay()
        {
            PublicManager.afterTutorialDone = false;
            onGivenUp?.Invoke();
        }
    }

    protected override void OnWake()
    {
        if (!IsSignedIn)
            Session.Parameters2 = PlayerProgress.Offline(Session.Parameters2, DeviceIdentity.Fingerprint, App.Version);

        AudioManager.instance.stopAudience();
        (Session.matchType, Session.matchData) = (MatchType.Offline, new MatchData());
        (Session.isBot, Session.IsTutorial) = (false, true);
        field.SetActive(true);
    }

    protected override void OnStart() => MatchAtHand.Current.isMyTurn = false;

    // A lost connection also ends the scene, and the next match must be a real one.
    protected override void OnDestroy() => Session?.IsTutorial = false;
}
