using Flickdisc.Backend.Secrets;
using Flickdisc.Club.Profile;
using Flickdisc.Match;
using Flickdisc.Online.Matches;
using Flickdisc.Session.Club;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;

namespace Flickdisc.Devtools.Pitches;

/// <summary>Opens a match on one device with any pitch and weather, which a free match never offers.</summary>
public sealed class PitchPicker : Component
{
    public Node Menu = null!;
    public Node Field = null!;

    public string Land { get; set; } = "Offline";

    public WeatherEnum Weather { get; set; }

    /// <summary>Starts the match; with Shift held, the discs' vectors are drawn over it.</summary>
    public void Play(bool againstComputer)
    {
        var session = PublicManager.Instance;
        session.IsOnlineUser = false;
        session.Parameters2 = PlayerProgress.Offline(session.Parameters2, DeviceIdentity.Fingerprint, App.Version);
        session.Parameters2.isTutorialDone.LocalValue = true;
        AvatarList.Initialize();

        (session.matchType, session.isBot) = (MatchType.Offline, againstComputer);
        session.AwayData = OpponentDataClass.OnThisDevice(session.Parameters2, againstComputer);
        session.matchData = new MatchData { Name = Land, StadiumLand = Land, Weather = Weather };
        Menu.SetActive(false);
        Field.SetActive(true);
        if (Input.IsHeld(Key.Shift))
            Field.Child("Pitch")!.Add(Vectors());
    }

    static Node Vectors() => new Node("Vectors").Sized(Screen.Width).With(new DebugDirection(PlayersController.Instance));
}
