using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Referee.Accounting;
using Microsoft.Extensions.DependencyInjection;

namespace Flickdisc.Server.Tests.Referee;

/// <summary>Thousands of players may enter matches at once, while earlier matches play.</summary>
public sealed class AdmissionTests
{
    static readonly RoomOptions Stadium = new() { Properties = { [RoomKeys.Match] = 0 }, LobbyProperties = [RoomKeys.Match] };

    static RelayTable Properties(int avatar) => new()
    {
        [PlayerKeys.Edition] = 0,
        [PlayerKeys.AppVersion] = "1.0",
        [PlayerKeys.Team] = 0,
        [PlayerKeys.MatchId] = 0,
        [PlayerKeys.Avatar] = avatar,
    };

    [Fact]
    public async Task A_players_card_carries_the_account_and_its_uploaded_picture_and_its_making_allocates_little()
    {
        // The card and what it is made of. The account, the picture and the owned teams through Dapper, the data provider
        // and the JSON parser cost some 6.5 kilobytes more.
        const int CardAndSome = 5 * 1024;
        await using var server = await TestServer.Start();
        var desk = server.Server.Services.GetRequiredService<MatchDesk>();
        var ada = await server.Guest();
        byte[] picture = [1, 2, 3];
        server.Server.Database.Write(tx =>
            tx.Execute("REPLACE INTO avatars VALUES (@id, @picture)", new { id = ada.Id, picture }));

        var (card, least) = server.Server.Database.Write(tx =>
        {
            // A write within a write joins it, on its thread.
            var admission = desk.Admit(ada.Id, Properties(avatar: 0), "", Stadium);
            var (least, properties) = (long.MaxValue, Properties(avatar: 3));
            for (var attempt = 0; attempt < 5; attempt++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                desk.Admit(ada.Id, properties, "", Stadium);
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }

            return (Assert.IsType<Admission.Granted>(admission).Contestant.Card, least);
        });

        Assert.Equal((ada.Profile.Nickname, false, Convert.ToBase64String(picture)),
            (card.NickName, card.FriendActive, card.MarketAvatar));
        Assert.InRange(least, 0, CardAndSome);
    }
}
