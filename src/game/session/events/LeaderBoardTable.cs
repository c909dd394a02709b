namespace Flickdisc.Session.Events;

/// <summary>What a prize is paid in; the names are also text keys.</summary>
public enum PriceType
{
    COIN = 0,
    MEDAL = 1,
    MONEY = 2,
    CHARGE = 3,
}

/// <summary>One table of a competition's prizes.</summary>
public sealed class LeaderBoardTable
{
    public int Id;
    public List<LeaderBoardAwardRow> AwardsRows = [];
}

/// <summary>The prize of a rank or of a range of ranks.</summary>
public sealed class LeaderBoardAwardRow
{
    /// <summary>The <see cref="start"/> of a row whose <see cref="end"/> is the text key of its label.</summary>
    public const int Labelled = -1;

    public int start;
    public string end = "";
    public PriceType type;

    /// <summary>An amount, or the text key of a prize that is none.</summary>
    public string price = "";
}
