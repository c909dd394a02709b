namespace Flickdisc.Session.Editions;

/// <summary>The minigame's ticket pack, and its prizes from A to E.</summary>
public sealed class MinigameGoods
{
    /// <summary>The goods as the store loaded them last.</summary>
    public static MinigameGoods Loaded { get; set; } = new();

    public Economy ticket = new();
    public Economy[] prizes = [];
}
