using System.Globalization;
using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Events;
using Flickdisc.Server.Missions;
using Flickdisc.Server.Storage;
using static Flickdisc.Protocol.Storage.ParameterNameEnum;

namespace Flickdisc.Server.Referee.Accounting;

/// <summary>The referee's dealings with the database: who may play a match, and what it earned them.</summary>
/// <remarks>The relay asks by the asynchronous methods, whose transactions wait for the writer on the desk's own thread.</remarks>
public sealed class MatchDesk(Database database, EventCalendar events, MissionBoard missions, ILogger<MatchDesk> logger)
    : IDisposable
{
    readonly DeskLine line = new();

    /// <inheritdoc cref="Admit(int, RelayTable, string, RoomOptions)"/>
    public Task<Admission> AdmitAsync(int userId, RelayTable properties, string roomName, RoomOptions room) =>
        line.Run(() => Admit(userId, properties, roomName, room), new Admission.Refused(KickReason.ServerFault));

    /// <inheritdoc cref="AdmitAgain"/>
    public Task<IReadOnlyDictionary<int, PlayerCard>?> AdmitAgainAsync(MatchTerms terms, IReadOnlyList<Contestant> contestants) =>
        line.Run(() => AdmitAgain(terms, contestants), null);

    /// <inheritdoc cref="Settle"/>
    public Task<IReadOnlyDictionary<int, Earnings>?> SettleAsync(MatchTerms terms, MatchOutcome outcome) =>
        line.Run(() => Settle(terms, outcome), null);

    public void Dispose() => line.Dispose();

    public Admission Admit(int userId, RelayTable properties, string roomName, RoomOptions room) =>
        Try(tx => Admit(tx, userId, properties, FriendlyRoom.IsFriendly(roomName), room))
        ?? new Admission.Refused(KickReason.ServerFault);

    /// <summary>Their cards with the record that the last match left, by user id, or null when they may not play again.</summary>
    public IReadOnlyDictionary<int, PlayerCard>? AdmitAgain(MatchTerms terms, IReadOnlyList<Contestant> contestants) =>
        Try<IReadOnlyDictionary<int, PlayerCard>?>(tx =>
        {
            if (contestants.Any(contestant => Obstacle(tx, contestant.UserId, terms) is not null))
                return null;

            foreach (var contestant in contestants)
                ForgetLastResult(tx, contestant.UserId);
            return contestants.ToDictionary(
                contestant => contestant.UserId,
                contestant => PlayerCards.WithRecord(contestant.Card, tx.Parameters(contestant.UserId)));
        });

    /// <summary>Stores the result for all players or for none; null in the second case.</summary>
    public IReadOnlyDictionary<int, Earnings>? Settle(MatchTerms terms, MatchOutcome outcome) =>
        Try(tx => outcome.Players.ToDictionary(
            player => player.Contestant.UserId, player => Settlement.Apply(tx, terms, player, missions)));

    Admission Admit(Transaction tx, int userId, RelayTable properties, bool isFriendly, RoomOptions room)
    {
        var player = tx.Parameters(userId);
        if (!float.TryParse(properties.Text(PlayerKeys.AppVersion), CultureInfo.InvariantCulture, out var version))
            return new Admission.Refused(KickReason.UnsupportedVersion);
        if (version < MatchCatalogue.GameVersion)
            return new Admission.Refused(KickReason.OldVersion);
        if (properties.Int(PlayerKeys.Edition) is not { } edition || !Enum.IsDefined((MarketName)edition))
            return new Admission.Refused(KickReason.BadProperties);
        if (properties.Int(PlayerKeys.Team) is not { } teamId || !player.Ids(TS).Contains(teamId))
            return new Admission.Refused(KickReason.BadProperties);
        if (player.Get<string?>(DeviceId) is { Length: > 0 } device && device != properties.Text(PlayerKeys.DeviceId))
            return new Admission.Refused(KickReason.OtherDevice);
        if (TermsOf(room) is not { } terms || terms.MatchId != properties.Int(PlayerKeys.MatchId))
            return new Admission.Refused(KickReason.UnknownMatch);
        if (!isFriendly && player.Get<int>(LVL) < terms.RequiredLevel)
            return new Admission.Refused(KickReason.LevelTooLow);
        if (Obstacle(tx, userId, terms) is { } obstacle)
            return new Admission.Refused(obstacle);

        ForgetLastResult(tx, userId);
        var card = PlayerCards.Of(tx.Accounts().Get(userId), player, properties, teamId, tx.Accounts().Picture(userId));
        if (terms.Event?.Event.ClubOf(tx, userId) is { } clubId)
            card = card with { FanTeamId = clubId };
        var computer = terms.AllowsComputer && !isFriendly && properties.Bool(PlayerKeys.IsBotActive) == true
            ? PlayerCards.ComputerFor(card, userId, properties.Int(PlayerKeys.BotClub) ?? 0)
            : null;
        return new Admission.Granted(
            new Contestant(userId, $"{(MarketName)edition}", card, computer), terms with { IsFriendly = isFriendly });
    }

    MatchTerms? TermsOf(RoomOptions room)
    {
        if (room.Plugin is not (RoomOptions.GoalCountPlugin or RoomOptions.TimePlugin))
            return null;

        // An event room's tag is its edition's letter and then the id of the match.
        if (room.Properties.Text(RoomKeys.Match) is [_, .. var digits]
            && int.TryParse(digits, CultureInfo.InvariantCulture, out var id))
            return events.FindMatch(id) is { } match ? MatchTerms.Of(match) : null;
        return room.Properties.Int(RoomKeys.Match) is { } stadiumId ? MatchCatalogue.TermsOf(stadiumId) : null;
    }

    /// <summary>What keeps a player out of a match, whether it is a first one or a rematch.</summary>
    static KickReason? Obstacle(Transaction tx, int userId, MatchTerms terms) =>
        terms.Event?.Obstacle(tx, userId) ?? (tx.Wallet(userId)[terms.Currency] < terms.Fee ? KickReason.NotEnoughFunds : null);

    /// <summary>A client that finds its room gone looks the result up here, and must not find the match before.</summary>
    static void ForgetLastResult(Transaction tx, int userId) => tx.Parameters(userId).Set(LMS, (int)Verdict.Canceled);

    /// <summary>A fault here must not take the room down with it: its players are still owed an answer.</summary>
    T? Try<T>(Func<Transaction, T> work)
    {
        try
        {
            return database.Write(work);
        }
        catch (Exception error)
        {
            logger.LogError(error, "A match's transaction failed and was undone.");
            return default;
        }
    }
}
