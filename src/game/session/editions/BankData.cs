using Newtonsoft.Json;

namespace Flickdisc.Session.Editions;

/// <summary>The packs that the bank sells for money.</summary>
public sealed class BankData
{
    public List<BankItemData> MoneyPacksData = [];
    public List<BankItemData> MedalsPacksData = [];

    [JsonIgnore]
    public IEnumerable<BankItemData> Packs => MoneyPacksData.Concat(MedalsPacksData);
}
