using System.Globalization;
using Flickdisc.Online.Relay;
using Flickdisc.Pitch;
using Flickdisc.Platform.Analytics;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Chat;
using Flickdisc.Session.Matches;
using static Flickdisc.Protocol.Relay.TurnEvents;
using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Online;

/// <summary>Raises this client's turn events, and hands those it receives to the <see cref="NetworkManager"/>.</summary>
public static partial class NetworkTurnManager
{
    /// <summary>Sends a flick of the disc with this number.</summary>
    public static void SendShoot(int id, Vector3 velocity)
    {
        if (!OnlineMatch.Isbot)
            Raise(EvShoot, new Shot(id, velocity).ToContent());
    }

    /// <summary>Sends the aim at the disc with this index; a scale of -1 says that the finger was lifted.</summary>
    public static void SendPlayerMoves(bool selected, float angle, int id, float scale)
    {
        if (OnlineMatch.Isbot)
            return;

        Raise(EvMove, new RelayTable
        {
            [AgentIdPropKey] = id,
            [MoveAnglePropKey] = angle,
            [MoveScalePropKey] = scale,
            [MoveSelectedStatePropKey] = selected,
        });
    }

    public static void SendShootResult(bool isGoal, bool isFoul, bool isOwnGoal, bool isTimeOut)
    {
        var result = new RelayTable { [IsGoalPropKey] = isGoal, [IsOwnGoalPropKey] = isOwnGoal };
        if (isFoul)
            result[FoulStatePropKey] = 1;
        if (isTimeOut)
            result[IsTimeOutPropKey] = 1;
        Raise(EvShootResult, WithField(result));
    }

    public static void SendTurnTimeIsPassed() => SendShootResult(isGoal: false, isFoul: false, isOwnGoal: false, isTimeOut: true);

    /// <summary>Sends the bodies' places on this device, in the order of the match's bodies, and the local side.</summary>
    public static void SendCurrentStatusToServer(IReadOnlyList<Vector3> positions, Side side)
    {
        var image = NrbfWriter.Write(positions);
        Raise(EvSendCurrentStatusToServer, new RelayTable { [FiledStatePropKey] = image, [SidePropKey] = (int)side });
    }

    public static void SendEmoji(int packId, int id, ChatTypeEnum chatType)
    {
        // The chat panel reports the type by name; this second report, of the relay's send, by number.
        AnalyticController.SentEmojiReport(((int)chatType).ToString(CultureInfo.InvariantCulture), packId, id);
        Raise(EvEmoji, new RelayTable { [ChatIdPropKey] = id, [ChatPackIdPropKey] = packId, [ChatTypePropKey] = (int)chatType });
    }

    /// <summary>Picks the formation that this side takes at the next re-form.</summary>
    public static void SendNewFormation(int formationId) =>
        RelayClient.Instance.SetPlayerProperties(new RelayTable { [PlayerKeys.Formation] = formationId });

    public static void SendNewStateRequest() => Raise(EvNewStateRequest, WithField([]));

    public static void SendNewStateDelivered() => Raise(EvNewStateDelivered);

    public static void SendMatchSceneLoaded() => Raise(EvSceneIsLoaded);

    public static void SendCheckStarterDelivery() => Raise(EvCheckStarter);

    public static void SendReformCheckAnswer() => Raise(EvReformCheck, WithField([]));

    public static void SendRematchRequest() => Raise(EvRematchRequest);

    public static void SendAcceptRematchRequest() => Raise(EvSendAcceptRematchRequest);

    public static void SendRejectRematchRequest() => Raise(EvSendRejectRematchRequest);

    public static void SendLeaveRoomRequest() => Raise(EvLeaveRoom);

    public static void SendTorTimeFinished() => Raise(EvTorTimeFinished);

    /// <summary>Each answer at rest carries this device's field, from which a game started again is resumed.</summary>
    static RelayTable WithField(RelayTable content)
    {
        if (NetworkManager.OpenMatch is { } match)
            content[FiledStatePropKey] = match.FieldImage();
        return content;
    }

    static void Raise(byte code, object? content = null) => RelayClient.Instance.RaiseEvent(code, content);
}
