/*
 * Answers the "edition" command with one line of JSON, read from the session, the market and the
 * login state as they stand at the call, in the format that ScreenReport shares with the other
 * reports.
 */
using System.Text.Json;
using Flickdisc.Club.Profile;
using Flickdisc.Club.Teams;
using Flickdisc.Editions;
using Flickdisc.Protocol;
using Flickdisc.Session;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Teams;

namespace Flickdisc.Drive;

/// <summary>The running edition, who is signed in to it, and what it offers them.</summary>
public sealed record EditionReport(
    MarketName Name, LoginType Login, int? PlayerId, long Coins, LeagueType[] Leagues, string[] Stadiums, string[] Avatars,
    int[] ChatPacks, int BankPacks)
{
    public static string Json()
    {
        var session = PublicManager.Instance;
        // With no profile loaded PlayerId is null, and with no bank data BankPacks is 0; otherwise
        // 3 money packs and 2 medal packs make 5.
        var report = new EditionReport(
            Market.mymarket._MarketName,
            LoginState.loginType,
            session.ProfileData?.Id,
            session.Sources.Coin,
            [.. TeamsList.leagues.Where(league => league.isActive).Select(league => league.type)],
            [.. session.OneMatcheData.Select(match => match.Name)],
            [.. AvatarList.AvatarName],
            [.. session.ChatsData.Select(pack => pack.packageId)],
            session.BanksData is { } bank ? bank.MoneyPacksData.Count + bank.MedalsPacksData.Count : 0);
        return JsonSerializer.Serialize(report, ScreenReport.Format);
    }
}
