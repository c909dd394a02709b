using System.Collections.Concurrent;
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

    /// <summary>Catalogues that another thread reads ahead of the first need, by name.</summary>
    static readonly ConcurrentDictionary<string, Task<object>> Preparing = [];

    public static T Read<T>(string name)
    {
        // What was read ahead is handed over once; a failure surfaces here as it would have.
        if (Preparing.TryRemove(name, out var reading) && reading.GetAwaiter().GetResult() is T prepared)
            return prepared;

        return Parse<T>(name);
    }

    /// <summary>Reads a catalogue on another thread, so that the frame that first needs it need not.</summary>
    public static void Prepare<T>(string name) where T : class =>
        Preparing.TryAdd(name, Task.Run(() => (object)Parse<T>(name)));

    static T Parse<T>(string name) =>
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
