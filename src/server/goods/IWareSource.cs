namespace Flickdisc.Server.Goods;

/// <summary>A feature whose goods come and go with time.</summary>
public interface IWareSource
{
    IEnumerable<Ware> WaresAt(long now);
}
