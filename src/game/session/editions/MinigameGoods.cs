namespace Flickdisc.Session.Editions;

/// <summary>The minigame's ticket pack, and its prizes from A to E.</summary>
public sealed class MinigameGoods
{
    public Economy ticket = new();
    public Economy[] prizes = [];
}
