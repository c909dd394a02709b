namespace Flickdisc.Protocol.Relay;

/// <summary>The keys in the content of turn events and of the rejoin snapshot.</summary>
public static class TurnKeys
{
    /// <summary>A shot names its disc by number, an aim by index, which is one less.</summary>
    public const string AgentIdPropKey = "aid";
    public const string ShootSpeedPropKey = "shs";
    public const string CashShootFoulStatePropKey = "cfs";
    public const string ShootIdPropKey = "sip";

    public const string MoveAnglePropKey = "ma";
    public const string MoveScalePropKey = "ms";
    public const string MoveSelectedStatePropKey = "ss";

    /// <summary>The arrow scale of an aim that has ended.</summary>
    public const float FingerLifted = -1;

    public const string IsGoalPropKey = "goal";
    public const string IsOwnGoalPropKey = "iog";
    public const string FoulStatePropKey = "fs";
    public const string IsTimeOutPropKey = "ito";
    public const string IsMyTurnPropKey = "imt";

    /// <summary>
    /// Every disc's place in this client's own view, as the image of a formation. Each client sends it whenever the discs
    /// rest between turns, and a game started again gets its own back.
    /// </summary>
    public const string FiledStatePropKey = "fst";
    public const string SidePropKey = "sid";

    public const string ChatIdPropKey = "id";
    public const string ChatPackIdPropKey = "pId";
    public const string ChatTypePropKey = "type";

    public const string HaldrinStatePropKey = "ggs";
    public const string GTStopedPropKey = "gts";
    public const string GTimeLeftPropKey = "gtl";
    public const string TimeLeftPropKey = "tl";
    public const string MakePendPropKey = "pr";

    // The score in the resumed field, as its receiver sees it.
    public const string OwnGoalsPropKey = "mgl";
    public const string OpponentGoalsPropKey = "ogl";
}
