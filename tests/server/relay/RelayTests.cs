/*
 * Plays matches between two guests against a real relay and database, and checks what the players
 * are told and what becomes of their coins. InitializeAsync gives each test a fresh server and two
 * players in the lobby; KickOff and WinTwoNil take them through a match when a test needs one.
 * Time inside the server moves only when a test advances it. Since Next drops unwanted frames, the
 * order of the waits is part of what is tested.
 */
using Flickdisc.Protocol.Relay;
using Flickdisc.Protocol.Storage;
using Flickdisc.Server.Storage;
using Newtonsoft.Json.Linq;
using static Flickdisc.Protocol.Relay.RelayFrame;
using static Flickdisc.Protocol.Relay.TurnEvents;
using static Flickdisc.Server.Tests.Relay.RelayPlayer;

namespace Flickdisc.Server.Tests.Relay;

public sealed class RelayTests : IAsyncLifetime
{
    TestServer test = null!;
    RelayPlayer home = null!, away = null!;

    /// <summary>
    /// xUnit runs this before each test on a new instance, so accounts, rooms and wallets do not
    /// leak from one test into another. Each wallet starts with 1000 coins.
    /// </summary>
    public async Task InitializeAsync()
    {
        test = await TestServer.Start();
        (home, away) = (await Connect(test), await Connect(test));
    }

    public async Task DisposeAsync() => await test.DisposeAsync();

    [Fact]
    public async Task A_user_id_without_its_own_token_is_turned_away()
    {
        // An empty token and another account's valid token must both fail, the second because it
        // does not belong to the id it comes with.
        foreach (var token in new[] { "", away.Account.Token! })
        {
            using var socket = await Open(test);
            socket.Send(new Hello($"{home.Account.Id}", token, "v4.0", "gameLobby"));
            // Null means that the relay closed the socket without sending a frame.
            Assert.Null(await socket.ReceiveAsync());
        }
    }

    [Fact]
    public async Task The_lobby_lists_a_waiting_room_until_its_player_leaves_and_finds_friends_in_the_order_asked()
    {
        // The with expression replaces Properties but keeps Stadium's LobbyProperties, so C0 is
        // listed for the lobby and "hidden" is not.
        home.Send(new CreateRoom("", Stadium(0) with { Properties = new() { ["C0"] = 0, ["hidden"] = 1 } }));
        var room = (await home.Next<RoomJoined>()).Room.Name;
        // The room must be in place before away asks for news of the lobby.
        await home.Settle();
        away.Send(new Ping());
        var update = await away.Next<LobbyUpdate>();
        Assert.Equal(new RelayTable { ["C0"] = 0 }, Assert.Single(update.Rooms).Properties);
        Assert.Equal(new RelayStatistics(Players: 2, PlayersInRooms: 1, Rooms: 1), update.Statistics);

        // One unknown name, one player outside any room and one inside a room, so the answer shows
        // all three states and its order.
        away.Send(new FindFriends(["nobody", $"{away.Account.Id}", $"{home.Account.Id}"]));
        Assert.Equal([(false, ""), (true, ""), (true, room)],
            (await away.Next<FriendList>()).Friends.Select(f => (f.IsOnline, f.Room)));

        home.Send(new Leave());
        await home.Next<LobbyJoined>();
        away.Send(new Ping());
        Assert.Equal(0, (await away.Next<LobbyUpdate>()).Statistics.Rooms);
    }

    [Fact]
    public async Task Players_who_search_at_the_same_moment_meet_and_learn_each_others_effective_levels()
    {
        // Stored before any room exists, so that the card shown to the opponent is built from
        // these values.
        test.Server.Database.Write(tx =>
        {
            tx.Parameters(home.Account.Id).Set(ParameterNameEnum.CI, 1);
            tx.Parameters(home.Account.Id).SetTeam(
                new PlayerTeamData { aimMin = 4, aimLevel = 2, forceMin = 2, forceLevel = -1, timeMin = 3 });
        });
        foreach (var player in new[] { home, away })
        {
            // Both searches are refused since no room is open yet, which leaves both players about
            // to create one.
            player.Send(new JoinRandom("C0 = 0"));
            await player.Next<Refused>();
        }

        // Neither joins the other. The relay has to bring the two creators together, or the wait
        // below runs out.
        home.Send(new CreateRoom("", Stadium(0)));
        away.Send(new CreateRoom("", Stadium(0)));

        var json = (string)(await away.Next(EvBeforeStartGame))!;
        var card = JObject.Parse(json);
        // Aim is 4 + 2 + 1 = 7 and force is 2 - 1 + 1 = 2. No time level is set, and its minimum
        // of 3 comes out.
        Assert.Equal((7, 2, 3), ((int)card["AimLevel"]!, (int)card["ForceLevel"]!, (int)card["TimeLevel"]!));
        // "secret" is the di value that Connect sends for each player, and an opponent must not
        // see it.
        Assert.DoesNotContain("secret", json);
    }

    /// <summary>
    /// Avatar 0 brings the stored picture along as Base64. With avatar 3 the picture stays in the
    /// database and the card carries an empty string.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public async Task A_player_who_shows_their_own_picture_is_shown_with_it(int avatar, bool carried)
    {
        byte[] picture = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3];
        test.Server.Database.Write(tx =>
            tx.Execute("REPLACE INTO avatars VALUES (@id, @picture)", new { id = home.Account.Id, picture }));
        home.Send(new PlayerProperties(new() { ["ai"] = avatar }));
        home.Send(new CreateRoom("", Stadium(0)));
        away.Send(new JoinRoom((await home.Next<RoomJoined>()).Room.Name));

        var card = JObject.Parse((string)(await away.Next(EvBeforeStartGame))!);
        Assert.Equal((avatar, carried ? Convert.ToBase64String(picture) : ""), ((int)card["AvatarId"]!, (string?)card["MarketAvatar"]));
    }

    /// <summary>
    /// Each row spoils one property of an otherwise admissible player. With gi = 1 the player and
    /// room 0 disagree, with gi = 8 they agree on a match that does not exist. Match 4 asks for
    /// more than level 12, and match 3 for more than the 1000 coins of a new account.
    /// </summary>
    [Theory]
    [InlineData("bvp", "0.9", 0, KickReason.OldVersion)]
    [InlineData("sti", 5, 0, KickReason.BadProperties)]
    [InlineData("di", "another", 0, KickReason.OtherDevice)]
    [InlineData("gi", 1, 0, KickReason.UnknownMatch)]
    [InlineData("gi", 8, 8, KickReason.UnknownMatch)]
    [InlineData("gi", 4, 4, KickReason.LevelTooLow)]
    [InlineData("gi", 3, 3, KickReason.NotEnoughFunds)]
    public async Task A_player_who_may_not_play_is_told_why(string key, object value, int matchId, KickReason reason)
    {
        test.Server.Database.Write(tx =>
        {
            // This equals the di that Connect sends, so only the row with "another" comes from a
            // different device.
            tx.Parameters(home.Account.Id).Set(ParameterNameEnum.DeviceId, "secret");
            tx.Parameters(home.Account.Id).Set(ParameterNameEnum.LVL, 12);
        });
        home.Send(new PlayerProperties(new() { [key] = value }));
        home.Send(new CreateRoom("", Stadium(matchId)));

        Assert.Equal((int)reason, await home.Next(EvKickOffOrder));
    }

    [Fact]
    public async Task One_account_cannot_sit_in_two_matches()
    {
        // The twin is refused while the first connection's match is under way; the account is the
        // same, only the socket differs.
        await KickOff(home, away);
        using var twin = await Connect(test, home.Account);
        twin.Send(new CreateRoom("", Stadium(0)));

        Assert.Equal((int)KickReason.OtherDevice, await twin.Next(EvKickOffOrder));
    }

    [Fact]
    public async Task A_friendly_room_admits_only_the_two_it_names_at_any_level_and_never_the_computer()
    {
        var properties = new RelayTable { ["gi"] = 2, ["iba"] = true };
        // The stranger has the same properties as the invited players, so a refusal can only come
        // from the room itself.
        using var stranger = await Connect(test, properties: properties);
        var name = FriendlyRoom.Name(home.Account.Id, away.Account.Id);
        // Even creating the room is closed to someone whom its name does not include.
        stranger.Send(new CreateRoom(name, Stadium(2)));
        await stranger.Next<Refused>();

        home.Send(new PlayerProperties(properties));
        home.Send(new CreateRoom(name, Stadium(2)));
        // The room has to exist before the clock jumps, or the minute would pass without anyone
        // waiting in it.
        await home.Settle();
        test.Time.Advance(TimeSpan.FromMinutes(1));
        // Joining by name, searching and rejoining are separate ways into a room, and each must be
        // shut.
        foreach (var attempt in new RelayFrame[] { new JoinRoom(name), new JoinRandom("C0 = 2"), new Rejoin(name) })
        {
            stranger.Send(attempt);
            await stranger.Next<Refused>();
        }

        away.Send(new PlayerProperties(properties));
        away.Send(new JoinRoom(name));
        // Next returns the earliest such event. Had the computer taken the seat during that
        // minute, its card would come first and lack this name.
        Assert.Contains(away.Account.Profile.Username!, (string)(await home.Next(EvBeforeStartGame))!);
    }

    [Fact]
    public async Task A_rejoin_takes_the_seat_over_even_before_the_old_connection_is_missed()
    {
        var room = await KickOff(home, away);
        // The first connection is left open on purpose, so the relay has seen no loss when the
        // rejoin arrives.
        using var again = await Connect(test, home.Account);
        again.Send(new Rejoin(room));
        await again.Next(EvUpdateCurrentStateAfterRejoin);

        // Scoring through the new connection proves that it holds the seat and does not merely
        // watch.
        await WinTwoNil(again, away);
        Assert.Equal(1, (await again.Result()).Int("wip"));
    }

    [Fact]
    public async Task Garbage_moves_no_coins_and_an_oversized_frame_only_cuts_its_sender_off()
    {
        await KickOff(home, away);
        // The fixed seed makes each run send the same noise, from 0 to 63 bytes a frame.
        var random = new Random(1);
        for (var i = 0; i < 200; i++)
        {
            var noise = new byte[random.Next(64)];
            random.NextBytes(noise);
            away.Socket.Send(noise);
        }

        // A player may not announce a result or change the room's match. The friend request that
        // follows is allowed and marks the point up to which the relay has read.
        away.Send(new Event(EvPvpMatchFinish, new RelayTable { ["wip"] = 2, ["wgc"] = 999 }));
        away.Send(new RoomProperties(new() { ["C0"] = 7 }));
        away.Send(new RoomProperties(new() { ["friendReq"] = 2 }));
        // A change of C0 passed on by the relay would have arrived before this one and been
        // returned here instead.
        Assert.Equal(["friendReq"], (await home.Next<RoomProperties>()).Changes.Keys);

        // One byte above the limit is enough to end the connection, and home is then told to wait
        // for its opponent.
        away.Socket.Send(new byte[RelaySocket.MaxClientFrame + 1]);
        await home.Next(EvWaiting);
        // Losing the connection costs nothing yet; the stake moves only when the wait for away
        // runs out.
        AssertCoins(1000, 1000);

        // Settle lets the relay catch up before the clock jumps past the time that an absent
        // player has to return.
        await home.Settle();
        test.Time.Advance(TimeSpan.FromSeconds(20));
        Assert.True((await home.Result()).Bool("opl"));
        AssertCoins(1100, 900);
    }

    [Fact]
    public async Task A_shooter_who_floods_aims_is_cut_off_and_loses_while_the_watcher_who_does_not_read_keeps_the_seat()
    {
        const int Batch = 256;
        await KickOff(home, away);

        // The player's own socket holds only so many unsent frames, so the flood goes out in batches.
        await Assert.ThrowsAsync<EndOfStreamException>(async () =>
        {
            // The upper bound only stops a relay that tolerates the flood: the loop then ends
            // without an exception and the test fails.
            for (var sent = 0; sent < 200_000; sent += Batch)
            {
                for (var aim = sent; aim < sent + Batch; aim++)
                    home.Send(new Event(EvMove, new RelayTable { ["aid"] = 0, ["ms"] = (float)aim, ["ma"] = 0f, ["ss"] = true }));
                // Settle throws once the relay has cut home off, which is the way out of the loop.
                await home.Settle();
            }
        });

        // Away has read nothing during the flood. This wait works through the aims that were
        // passed on and shows that its own connection survived them.
        await away.Next(EvWaiting);
        await away.Settle();
        test.Time.Advance(TimeSpan.FromSeconds(20));
        Assert.True((await away.Result()).Bool("opl"));
        AssertCoins(900, 1100);
    }

    [Fact]
    public async Task A_restart_in_mid_match_costs_nobody_coins_and_leaves_no_old_result_to_find()
    {
        // Set to 1 beforehand so that the 0 found at the end shows it was cleared.
        test.Server.Database.Write(tx => tx.Parameters(home.Account.Id).Set(ParameterNameEnum.LMS, 1));
        var room = await KickOff(home, away);
        // The accounts outlive the restart but the room does not, so the rejoin is refused and
        // both stakes stay with their owners.
        await test.Restart();
        test.Time.Advance(TimeSpan.FromMinutes(5));

        using var again = await Connect(test, home.Account);
        again.Send(new Rejoin(room));
        await again.Next<Refused>();
        AssertCoins(1000, 1000);
        Assert.Equal(0, await home.Account.Parameter<int>("LMS"));
    }

    [Fact]
    public async Task The_result_tells_what_the_database_already_holds()
    {
        await KickOff(home, away);
        await WinTwoNil(home, away);

        // The wallets are read right after the results, with no wait between, so the coins must be
        // stored before the relay announces them.
        var (won, lost) = (await home.Result(), await away.Result());
        Assert.Equal((100, 2, true), (won.Int("wgc"), won.Int("wlvlUp"), won.ContainsKey("Steam_cdu")));
        Assert.Equal((-100, 0), (lost.Int("lgc"), lost.Int("llvlUp")));
        AssertCoins(1100, 900);
    }

    [Fact]
    public async Task A_room_answers_its_player_while_the_database_keeps_the_other_ones_entry_waiting()
    {
        home.Send(new CreateRoom("", Stadium(0)));
        var room = (await home.Next<RoomJoined>()).Room.Name;
        // While this is held the database accepts no other write, so away's entry cannot be
        // completed.
        using (new WriterHold(test.Server.Database))
        {
            away.Send(new JoinRoom(room));
            // Polls until the relay counts away as on its way into the room; each round awaits an
            // answer, so the empty body does not spin. Only then does home's request really meet a
            // pending entry.
            while (Assert.Single((await Locate(away)).Friends).Room != room)
            {
            }

            // The answer has to come while the hold lasts. Outside the block it would prove
            // nothing.
            home.Send(new RoomProperties(new() { ["friendReq"] = 1 }));
            await home.Next<RoomProperties>();
        }

        await away.Next(EvBeforeStartGame);
    }

    [Fact]
    public async Task A_room_passes_chat_on_while_the_database_keeps_its_result_waiting()
    {
        await KickOff(home, away);
        // The whole match is won under the hold, so its result is decided but cannot be stored.
        using (new WriterHold(test.Server.Database))
        {
            await WinTwoNil(home, away);
            await home.Settle();
            away.Send(new Event(EvEmoji, new RelayTable { ["id"] = 1, ["pId"] = 2, ["type"] = 0 }));
            // A result sent too early would be dropped by this wait, and the one after the block
            // would then find none.
            await home.Next(EvEmoji);
        }

        await home.Result();
        AssertCoins(1100, 900);
    }

    /// <summary>Where the relay has the player seated, or about to be, as their friends are told.</summary>
    async Task<FriendList> Locate(RelayPlayer player)
    {
        // Home asks whoever is sought, so home must be connected. The wait drops other frames that
        // home has received.
        home.Send(new FindFriends([$"{player.Account.Id}"]));
        return await home.Next<FriendList>();
    }



    /// <summary>
    /// Both wallets are read in one transaction, so the two amounts belong to the same moment.
    /// </summary>
    void AssertCoins(long ofHome, long ofAway) => Assert.Equal((ofHome, ofAway), test.Server.Database.Read(tx =>
        (tx.Wallet(home.Account.Id)[Currency.Coin], tx.Wallet(away.Account.Id)[Currency.Coin])));
}
