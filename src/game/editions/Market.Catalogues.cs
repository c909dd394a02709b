using Flickdisc.Session.Chat;
using Flickdisc.Session.Club;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Editions;

public abstract partial class Market
{
    const int DomesticAvatars = 26;
    const int InternationalAvatars = 15;

    static readonly int[] DomesticOnlyChatPacks = [2, 3];

    /// <summary>The goods that the game grants without a shop row.</summary>
    public List<RewardGoodsData> RewardGoods { get; set; } = [];

    public List<ChatData> ChatsData { get; set; } = [];

    /// <summary>Editions sold abroad play in other stadiums, and have fewer avatars and chat packs.</summary>
    protected virtual bool IsInternational => false;

    /// <summary>Reads on other threads the catalogues that making an edition reads, which the first frame does.</summary>
    public static void PrepareCatalogues()
    {
        Catalogue.Prepare<List<RewardGoodsData>>(Catalogue.SpecialGoods);
        Catalogue.Prepare<List<ChatData>>(Catalogue.ChatPacks);
    }

    public void LoadRewardGoodsData() => RewardGoods = Catalogue.Load<RewardGoodsData>(Catalogue.SpecialGoods);

    public void LoadChatData()
    {
        ChatsData = Catalogue.Read<List<ChatData>>(Catalogue.ChatPacks);
        if (IsInternational)
            ChatsData.RemoveAll(pack => DomesticOnlyChatPacks.Contains(pack.packageId));
        Economy.RegisterEconomies(ChatsData);
    }

    /// <summary>The one-by-one matches as JSON: the rules and fees of all editions, each in this edition's venue.</summary>
    public string LoadOneMatchchesData()
    {
        var matches = Catalogue.Read<JArray>(Catalogue.Stadiums);
        var venues = Catalogue.Read<Dictionary<string, JArray>>(Catalogue.Venues)[IsInternational ? "International" : "Domestic"];
        foreach (var (match, venue) in matches.Cast<JObject>().Zip(venues))
            match.Merge(venue);
        return matches.ToString();
    }

    /// <summary>Fills the avatar list; a player's avatar id is a position in it.</summary>
    public virtual void AvatarInitialization() => AvatarList.AvatarName =
        [.. Enumerable.Range(0, IsInternational ? InternationalAvatars : DomesticAvatars).Select(Portrait)];

    /// <summary>Puts the league rows of the teams screen, known by their node names, in this edition's order.</summary>
    public virtual void ResortTeamsList(IReadOnlyList<Node> leagues)
    {
    }

    protected static string Portrait(int number) => FormattableString.Invariant($"Avatar_Player_{number}");
}
