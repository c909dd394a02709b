/*
 * Sorts the relay's events in two steps, matching the code together with the content's type.
 * OnEvent, which NetworkManager hooks to the relay when it wakes, first takes those that need no
 * field. What is left reaches OnFieldEvent only while OpenMatch gives a match, and that match is
 * passed on to the handlers.
 */
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Match;
using static Flickdisc.Protocol.Relay.TurnEvents;

namespace Flickdisc.Online;

public static partial class NetworkTurnManager
{
    /// <summary>Ignores unknown codes, wrong content, and events about a field that is not open.</summary>
    internal static void OnEvent(NetworkManager network, byte code, object? content)
    {
        switch (code, content)
        {
            case (EvBeforeStartGame, string json): network.OnBeforeStartGame(json); break;
            case (EvKickOffOrder, int reason): network.OnKickOffOrder((KickReason)reason); break;
            // A result must get through with no field open, since a game started again may find
            // its match already over; OnGameFinished then tells it in the menu.
            case (EvPvpMatchFinish or EvGameFinishedForRejoinPlayer, RelayTable result): network.OnGameFinished(result); break;
            case (EvUpdateTable, string json): network.OnUpdateTable(json); break;
            case var _ when NetworkManager.OpenMatch is { } match: OnFieldEvent(network, match, code, content); break;
        }
    }

    static void OnFieldEvent(NetworkManager network, IMatchAtHand match, byte code, object? content)
    {
        switch (code, content)
        {
            // The three codes share a handler because OnTurnNamed reads whose turn it is from the
            // table's IsMyTurnPropKey, not from the code.
            case (EvNewStateForShooter or EvNewStateForOpponent or EvBotShootRequest, RelayTable state):
                network.OnTurnNamed(match, state);
                break;
            case (EvShoot, RelayTable shot): network.ReplayShot(match, shot); break;
            case (EvMove, RelayTable aim): NetworkManager.OnOpponentMove(match, aim); break;
            case (EvReformCheck, RelayTable formations): NetworkManager.OnReformCheck(match, formations); break;
            case (EvResumeField, RelayTable field): NetworkManager.OnResumeField(match, field); break;
            case (EvUpdateCurrentStateAfterRejoin, RelayTable snapshot): network.OnRejoin(match, snapshot); break;
            case (EvEmoji, RelayTable chat): network.OnChatRecive(chat); break;
            case (EvStartGameTimer, float seconds): network.GameTimer.StartTimer(seconds); break;
            case (EvStopGameTimer, _): network.GameTimer.StopTimer(); break;
            case (EvCheckStarter, _): NetworkManager.OnCheckStarter(match); break;
            case (EvWaiting, _): NetworkManager.OnWaiting(match); break;
            // Nothing is sent yet: the answer hangs on OnStoppedEvent and goes out when the match
            // raises it.
            case (EvGetCurrentStatusRequest, _): match.OnStoppedEvent += match.SendFiledState; break;
            case (EvSendShootResultRequest, _): match.ReportAtRest(); break;
            case (EvHaldrin, _): match.OnHaldrinStarted(); break;
            case (EvRematchRequest, _): match.ReciveRematchRequest(); break;
            case (EvRematchTimeOut, _): match.RematchUnaviable(); break;
        }
    }
}
