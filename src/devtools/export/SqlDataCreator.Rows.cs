/*
 * Shapes catalogue entries into the rows that SqlDataCreator serializes. The members are computed
 * from the given economy or team when they are read, so a change to that object before saving
 * shows up in the file. Whether a good is sold in the store decides its price, product id and type
 * together.
 */
using Flickdisc.Club.Teams;
using Flickdisc.Session.Teams;

namespace Flickdisc.Devtools.Export;

public sealed partial class SqlDataCreator
{
    /// <summary>One row of the goods table; its members are the columns, in order.</summary>
    public sealed class SQLData(string title, Economy economy, bool isPack = false)
    {
        public string Title => title;
        public string Description => title;
        public string? Key => economy.goodKey;
        public int Priority => 1;
        /// <summary>
        /// A store good is exported with no price of its own; its key goes out as the product id
        /// instead.
        /// </summary>
        public int Cash => InStore ? 0 : economy.price;
        public int? Discount => null;
        public DateTime? DiscountFrom => null;
        public DateTime? DiscountTo => null;
        public string ThumbImage => ExportFile.ThumbImage;
        public int GameId => 1;
        public int CreatorId => 1;
        public int UpdaterId => 1;
        public DateTime? UpdatedAt => null;
        public int Status => 1;
        public int? CashSourceId => Economy.EconomyToServerSourceId(economy.sourceType);
        public int? DestinationSourceId => Economy.EconomyToServerSourceId(economy.destinationType);
        public int DestinationCount => 0;
        public string? SKUProductId => InStore ? Key : "";

        /// <summary>
        /// Two questions give four cases: a pack sold in the store is Cafe2Src, while an upgrade
        /// paid in coins is Src2Param.
        /// </summary>
        public GoodType TypeId => isPack
            ? InStore ? GoodType.Cafe2Src : GoodType.Src2Src
            : InStore ? GoodType.Cafe2Param : GoodType.Src2Param;

        bool InStore => economy.sourceType == EconomyType.Store;
    }

    /// <summary>The storage parameter that holds a player's record of one team.</summary>
    public sealed class StorageparameterData(TeamData team)
    {
        /// <summary>
        /// Ids and status are strings here, so JSON quotes them, unlike the numbers in SQLData.
        /// </summary>
        public string GameId => "1";
        public string Parameter => $"TD_{team.id}";
        public string? DefaultValue => null;
        public string Description => Text(team.TeamName);
        public string TypeId => "json";
        public string CreatorId => "1";
        public string? UpdaterId => null;
        public string? UpdatedAt => null;
        public string Status => "1";
    }
}
