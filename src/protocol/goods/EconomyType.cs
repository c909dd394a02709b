namespace Flickdisc.Protocol.Goods;

/// <summary>The game's currencies and payment channels.</summary>
public enum EconomyType
{
    Free = 1,
    Coin = 2,
    Medal = 3,

    /// <summary>Real money, through the edition's store or payment channel.</summary>
    Store = 4,

    /// <summary>Video-ad credits, which are also the minigame's tickets.</summary>
    VideoAds = 5,
}
