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
}
