using Flickdisc.Menu;
using Flickdisc.Pitch;
using Flickdisc.Pitch.Rules;
using Flickdisc.Platform.Analytics;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Chat;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Prompts;
using Newtonsoft.Json;
using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Online;

// The start of a match and the events of its turns.
public sealed partial class NetworkManager
{
    const int WaitingPromptSeconds = 3;
    const int BotFormations = 5;
    const int BotFormationOdds = 4;

    int turnsSeen;

    /// <summary>The opponent sent a chat item: its pack, its id and its kind.</summary>
    public event Action<int, int, ChatTypeEnum>? ChatReceived;

    /// <summary>Now and then the computer answers a goal against it with another formation.</summary>
    public static void ChangeBotFormation()
    {
        if (Rng.Range(0, BotFormationOdds) > 0)
            return;

        OnlineMatch.opponentFormation = Rng.Range(0, BotFormations);
        Log.Info("Bot formation changed");
    }

    internal static void OnCheckStarter(IMatchAtHand match)
    {
        (match.BotShootCashed, match.shootCashed) = (false, false);
        NetworkTurnManager.SendCheckStarterDelivery();
    }

    internal static void OnOpponentMove(IMatchAtHand match, RelayTable content)
    {
        if (OnlineMatch.PlayerTurn || Session.isBot || Aim.Read(content, OpponentIsHome) is not { } aim)
            return;

        if (aim.Scale == FingerLifted)
            match.DropAim(aim.Index);
        else
            match.MoveArrow(aim.Index, Math.Clamp(aim.Scale, 0, ShotPower.arrowMaxScale), aim.Angle % 360);
    }

    internal static void OnReformCheck(IMatchAtHand match, RelayTable formations)
    {
        OnlineMatch.playerFromation = formations.Int(Relay.UserId) ?? OnlineMatch.playerFromation;
        if (!OnlineMatch.Isbot)
            OnlineMatch.opponentFormation = formations.Int(OpponentInfo.UserId ?? "") ?? OnlineMatch.opponentFormation;

        // A rematch begins with its re-form, so from here on a drop is worth a rejoin again.
        OnlineMatch.IsJoined = true;
        RememberRoom();
        match.OnReformOrdered();
    }

    /// <summary>The opponent has dropped and the referee holds their seat.</summary>
    internal static void OnWaiting(IMatchAtHand match)
    {
        match.ShowOpponentDisconnectPromp();
        PopupController.Instance.ShowGamePrompt(Localization.Get("OpponentDisconnectedPrompt"), WaitingPromptSeconds);
        AudioManager.instance.onDisconnectWaitingSound();
    }

    internal void OnBeforeStartGame(string json)
    {
        // The referee asks again when it has missed the answer, and tells the opponent's record anew before a rematch.
        if (HasOpponent)
        {
            if (JsonConvert.DeserializeObject<OpponentDataClass>(json) is { } newer && newer.UserId == OpponentInfo.UserId)
            {
                OpponentInfo.TakeRecordOf(newer);
                if (!ReferenceEquals(Session.AwayData, OpponentInfo))
                    Session.AwayData.TakeRecordOf(newer);
            }

            StartRoutine(AnswerAgain());
            return;
        }

        var opponent = OpponentInfo = JsonConvert.DeserializeObject<OpponentDataClass>(json) ?? new();
        OnlineMatch.Isbot = Session.isBot = opponent.IsBot;
        Session.MySide = opponent is { IsBot: false, IsStarter: true } ? Side.AwayTeam : Side.HomeTeam;
        TellSidesApart(opponent);
        Session.AwayData = opponent;
        RememberRoom();
        OnlineMatch.opponentFormation = opponent.SelectedFormationId;
        AnalyticController.StartMatchSuccessFull($"{Session.matchType}", $"{Session.matchData.id}");
        AnalyticController.MatchEngineEvent(Session.matchData.id);

        var menu = SimpleContorller.Instance;
        PublicManager.afterTutorialDone = false;
        if (!menu.IsMatchMakingShown)
            menu.ShowMatchMaking();
        menu.FriendTimer.Disable();
        menu.MatchMaking.joinRoom();
        menu.MatchMaking.OpponentDataRecived(opponent);
    }

    internal void OnTurnNamed(IMatchAtHand match, RelayTable state)
    {
        var isMine = state.ContainsKey(IsMyTurnPropKey);
        turnsSeen++;
        OnlineMatch.FoulState = state.Bool(FoulStatePropKey) ?? OnlineMatch.FoulState;
        if (isMine)
            NetworkTurnManager.SendNewStateDelivered();
        match.OnNetworkTurnCahnged(isMine, match.TurnSecondsOf(isMine));
        Tor_OnTurnStarted(isMine);
    }

    /// <summary>Answers once the frame is over; a field that is still to open will give the answer itself.</summary>
    IEnumerable<Wait> AnswerAgain()
    {
        yield return Wait.EndOfFrame;
        if (OpenMatch is not null)
            NetworkTurnManager.SendMatchSceneLoaded();
    }

    /// <summary>Replays a shot of one of the opponent's discs, unless it is unsound or has been replayed before.</summary>
    internal bool ReplayShot(IMatchAtHand match, RelayTable content)
    {
        if (Shot.Read(content, OpponentIsHome) is not { } shot || content.Int(ShootIdPropKey) is not { } id
            || !ShootedIds.Add(id))
            return false;

        match.isMyTurn = false;
        OnlineMatch.FoulState = content.Bool(CashShootFoulStatePropKey) ?? false;
        match.DeselectOpponentArrow();
        match.OnOpponentShootStart(shot.Disc, shot.Velocity);
        Tor_PauseClocks();
        return true;
    }

    internal void OnChatRecive(RelayTable chat)
    {
        var item = (chat.Int(ChatPackIdPropKey), chat.Int(ChatIdPropKey), (ChatTypeEnum?)chat.Int(ChatTypePropKey));
        if (item is ({ } pack, { } id, { } type))
            ChatReceived?.Invoke(pack, id, type);
    }
}
