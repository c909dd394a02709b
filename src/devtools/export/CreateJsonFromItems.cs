using System.Text.RegularExpressions;
using Flickdisc.Club.Teams;
using Flickdisc.Club.Upgrades;
using Flickdisc.Session.Teams;

namespace Flickdisc.Devtools.Export;

/// <summary>Writes the goods rows of one block of teams and of their upgrades, with Persian titles.</summary>
public static partial class CreateJsonFromItems
{
    const int FirstTeam = 59;
    const int LastTeam = 80;
    const int Levels = 10;
    const int KeyLength = 8;

    [GeneratedRegex("(?<Alpha>[a-zA-Z]*)(?<Numeric>[0-9]*)")]
    private static partial Regex LettersAndDigits { get; }

    /// <summary>A priced team is written twice: with its own currency, and then again ahead of its upgrades.</summary>
    public static void Run(string folder)
    {
        var catalogue = TeamsList.Read();
        var teams = catalogue.FindAll(team => team.id is >= FirstTeam and <= LastTeam);
        List<DatabaseGoodStruct> rows =
        [
            .. teams.Where(IsPriced).Select(TeamRow),
            .. teams.SelectMany(Entries).Select(entry => new DatabaseGoodStruct(entry, SourceType.Medal)),
        ];
        ExportFile.Write(Path.Combine(folder, "Teams Update"), "teams", rows);
        Log.Info($"{catalogue.Count}");
    }

    public static UpgradeTree showRowUpgradeOfSelectedTeam(TeamData team) => UpgradeFiles.Load(team);

    /// <summary>Cuts a key to its last eight characters, or pads it between its letters and its digits.</summary>
    /// <remarks>Only the last four characters of a team's key reach its upgrades' rows, so they must tell teams apart.</remarks>
    public static string NormalizeKey(string key)
    {
        if (key.Length >= KeyLength)
            return key[^KeyLength..];

        var groups = LettersAndDigits.Match(key).Groups;
        var padded = groups["Alpha"].Value + new string('_', KeyLength - key.Length) + groups["Numeric"].Value;
        Log.Info(padded);
        return padded;
    }

    static bool IsPriced(TeamData team) => team.economy.price != 0;

    static str TeamEntry(TeamData team) =>
        new(team.economy.goodKey!, $" تیم {Localization.Get(team.TeamName)}", team.economy.price);

    static DatabaseGoodStruct TeamRow(TeamData team) => team.economy.sourceType switch
    {
        EconomyType.Store => new(TeamEntry(team) with { price = 0 }, SourceType.Coin),
        EconomyType.Coin => new(TeamEntry(team), SourceType.Coin),
        _ => new(TeamEntry(team), SourceType.Medal),
    };

    static IEnumerable<str> Entries(TeamData team)
    {
        var tracks = showRowUpgradeOfSelectedTeam(team).updates;
        return
        [
            .. IsPriced(team) ? [TeamEntry(team)] : Array.Empty<str>(),
            .. Upgrades(team, tracks.aimUpdates, "aim", " ارتقا نشانه "),
            .. Upgrades(team, tracks.forceUpdates, "frc", " ارتقا قدرت "),
            .. Upgrades(team, tracks.timeUpdates, "tme", " ارتقا زمان  "),
        ];
    }

    /// <summary>The levels are numbered so that the last is always 9.</summary>
    static IEnumerable<str> Upgrades(TeamData team, UpgradeTree.UpgradableItem track, string code, string words) =>
        track.upgradableItem.Select((level, i) =>
        {
            var number = Levels - track.upgradableItem.Length + i;
            var key = $"{team.economy.goodKey!.Replace("tm", "")}{code}{number}";
            return new str(key, $"{Localization.Get(team.TeamName)}{words}{number}", level.economies[0].price);
        });

    /// <summary>A good on its way to becoming a row.</summary>
    readonly record struct @str(string goodKey, string title, int price);

    /// <summary>One row of the goods table; its members are the columns, in order.</summary>
    sealed class DatabaseGoodStruct(str entry, SourceType paidIn)
    {
        public string Title => entry.title;
        public string Description => entry.title;
        public string Key => NormalizeKey(entry.goodKey);
        public int Priority => 1;
        public int Cash => entry.price;
        public int? Discount => null;
        public DateTime? DiscountFrom => null;
        public DateTime? DiscountTo => null;
        public string ThumbImage => ExportFile.ThumbImage + " ";
        public int GameId => 1;
        public int CreatorId => 1;
        public DateTime CreatedAt => new(2017, 7, 17);
        public int? UpdaterId => null;
        public DateTime? UpdatedAt => null;
        public int Status => 1;
        public int CashSourceId => (int)paidIn;
        public int? DestinationSourceId => null;
        public int? DestinationCount => null;
    }
}
