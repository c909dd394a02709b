namespace Flickdisc.Online;

/// <summary>The games of a tournament, as the referee sends them.</summary>
public sealed class SendTableClass
{
    public List<TableClass> Table = [];
}

/// <summary>One game of a tournament.</summary>
public sealed class TableClass
{
    public GameStateEnum GameState;
    public List<TableUserStruct> Users = [];
    public int WinnerUserId;
}

/// <summary>A player of a tournament's game.</summary>
public record struct TableUserStruct(string UserName);

/// <summary>How far a tournament's game has come.</summary>
public enum GameStateEnum { Limbo = 0, GameFinished = 1, GameIsStarting = 2 }
