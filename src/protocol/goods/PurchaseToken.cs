using System.Security.Cryptography;
using System.Text;

namespace Flickdisc.Protocol.Goods;

/// <summary>The proof of one purchase in the stand-in store: the product, an order number and a check over both.</summary>
/// <remarks>No money is taken, so the check only catches damage; a real store would sign its receipts.</remarks>
public static class PurchaseToken
{
    const int OrderLength = 24;
    const int CheckLength = 16;

    public static string Issue(string productId) => Compose(productId, RandomNumberGenerator.GetHexString(OrderLength));

    /// <summary>The product that was bought; null for anything that the store did not issue.</summary>
    public static string? ProductOf(string token) =>
        token.Split(':') is [var productId, var order, _] && token == Compose(productId, order) ? productId : null;

    static string Compose(string productId, string order)
    {
        var check = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{productId}:{order}")));
        return $"{productId}:{order}:{check[..CheckLength]}";
    }
}
