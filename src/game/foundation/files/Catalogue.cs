using Newtonsoft.Json;

namespace Flickdisc.Foundation.Files;

/// <summary>Reads the shipped catalogues in <c>data/catalogues</c>, from which the server takes its prices too.</summary>
public static class Catalogue
{
    public const string Bank = "bank";
    public const string ChatPacks = "chat-packs";
    public const string Coaches = "coaches";
    public const string DailyRewards = "daily-rewards";
    public const string Formations = "formations";
    public const string MinigameGoods = "minigame-goods";
    public const string RegistrationReward = "registration-reward";
    public const string SpecialGoods = "special-goods";
    public const string Stadiums = "stadiums";
    public const string Venues = "venues";
    public const string VideoRewards = "video-rewards";

    public static T Read<T>(string name) =>
        JsonConvert.DeserializeObject<T>(File.ReadAllText(ContentFolder.Data($"catalogues/{name}.json")))
        ?? throw new InvalidDataException($"The catalogue {name} is empty.");

    /// <summary>Reads a list of goods and registers their prices.</summary>
    public static List<T> Load<T>(string name) where T : GoodEconomy
    {
        var goods = Read<List<T>>(name);
        Economy.RegisterEconomies(goods);
        return goods;
    }
}
