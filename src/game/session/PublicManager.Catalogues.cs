using Flickdisc.Club.Rewards;
using Flickdisc.Online.Matches;
using Flickdisc.Session.Ads;
using Flickdisc.Session.Chat;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Matches;
using Newtonsoft.Json;

namespace Flickdisc.Session;

public sealed partial class PublicManager
{
    // The catalogues are read when first asked for: the first screen shows none of them.
    public List<CoachData> CoachesData => field ??= Catalogue.Load<CoachData>(Catalogue.Coaches);

    public List<DailyRewardData> DailyRewardsData => field ??= Catalogue.Load<DailyRewardData>(Catalogue.DailyRewards);

    public List<MatchData> OneMatcheData => field ??= LoadOneMatchchesData();

    /// <summary>Filled by the store.</summary>
    public BankData? BanksData;

    /// <summary>The experience needed within each level; empty until the server has sent it.</summary>
    public Dictionary<int, int> LevelXPTable = [];

    public List<ChatData> ChatsData => EditionServices.Current.ChatsData;

    public List<RewardGoodsData> RewardGoods => EditionServices.Current.RewardGoods;

    /// <summary>The stadium's billboards, read on first use.</summary>
    public ADSData? AdsData => field ??= ADSData.Load();

    /// <summary>The special good with one of the ids that <see cref="RewardGoodsData"/> names.</summary>
    public RewardGoodsData GetRewardGood(int id) => RewardGoods.Single(good => good.Id == id);

    public void LoadChatsData() => EditionServices.Current.ChatsData = Catalogue.Load<ChatData>(Catalogue.ChatPacks);

    static List<MatchData> LoadOneMatchchesData()
    {
        var matches = JsonConvert.DeserializeObject<List<MatchData>>(EditionServices.Current.LoadOneMatchchesData())!;
        Economy.RegisterEconomies(matches);
        return matches;
    }

    /// <summary>Replaces the level table; one that is missing or unreadable leaves the level bar empty.</summary>
    public void LoadLevelXPTable(string? tableSTR)
    {
        try
        {
            LevelXPTable = JsonConvert.DeserializeObject<Dictionary<int, int>>(tableSTR ?? "") ?? [];
        }
        catch (JsonException e)
        {
            Log.Warning($"The level table cannot be read: {e.Message}");
            LevelXPTable = [];
        }
    }
}
