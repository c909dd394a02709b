namespace Flickdisc.Protocol.Goods;

/// <summary>The backend's currency ids, as good records and prizes carry them.</summary>
public enum SourceType
{
    None = 0,
    Coin = 1,
    Medal = 2,
}
