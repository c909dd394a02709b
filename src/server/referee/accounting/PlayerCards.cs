using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Storage;
using static Flickdisc.Protocol.Storage.ParameterNameEnum;

namespace Flickdisc.Server.Referee.Accounting;

/// <summary>Describes a player, or the computer opponent who is made to measure for one.</summary>
static class PlayerCards
{
    /// <summary>A turn lasts this long at time level 0, and up to a second more with each level.</summary>
    const int ShortestTurn = 17;
    const int TopLevel = 12;
    const int ComputerFormations = 5;
    const int ComputerAvatars = 8;

    /// <summary>The avatar that stands for the player's own picture, which the card then carries.</summary>
    const int OwnPictureAvatar = 0;

    /// <summary>A larger picture would not fit into one frame of the relay beside the rest of the card.</summary>
    const int LargestCarriedPicture = 512 * 1024;

    static readonly string[] ComputerNames =
    [
        "Arash", "Darya", "Kian", "Layla", "Marco", "Mina", "Nadia", "Omid", "Rami", "Sara", "Tariq", "Vera", "Yara", "Zubin",
    ];

    public static PlayerCard Of(Account account, PlayerParameters player, RelayTable properties, int teamId, byte[]? picture)
    {
        // The player's own client adds up the same three numbers. Were they to differ, so would the discs' masses.
        var (team, coach) = (player.Team(teamId), MatchCatalogue.CoachOf(player));
        var timeLevel = (coach?.PlayersTime ?? 0) + team.timeLevel + team.timeMin;
        var avatar = properties.Int(PlayerKeys.Avatar) ?? 0;
        var carried = avatar == OwnPictureAvatar && picture is { Length: > 0 and <= LargestCarriedPicture } ? picture : null;
        return WithRecord(new PlayerCard
        {
            UserId = FormattableString.Invariant($"{account.Id}"),
            UserName = account.Username,
            NickName = account.Nickname,
            FriendActive = !account.IsGuest,
            AvatarId = avatar,
            MarketAvatar = carried is null ? "" : Convert.ToBase64String(carried),
            SelectedTeamId = teamId,
            SelectedFormationId = properties.Int(PlayerKeys.Formation) ?? 0,
            AimLevel = (coach?.PlayersAim ?? 0) + team.aimLevel + team.aimMin,
            ForceLevel = (coach?.PlayersForce ?? 0) + team.forceLevel + team.forceMin,
            TimeLevel = timeLevel,
            TurnDuration = ShortestTurn + Math.Clamp(timeLevel, 0, TopLevel),
        }, player);
    }

    /// <summary>The card with the player's level and record as they stand, which every match may change.</summary>
    public static PlayerCard WithRecord(PlayerCard card, PlayerParameters player) => card with
    {
        Level = player.Get<int>(LVL),
        WinStreak = player.Get<int>(WC),
        TotalWining = player.Get<int>(TW),
        TotalMatches = player.Get<int>(TM),
        TournamentWons = player.Get<int>(TWi),
        TotalSkillsWon = player.Get<int>(TSW),
        TotalCoin = player.Get<int>(TC),
    };

    /// <summary>An opponent of the player's own strength, and a different one for every match.</summary>
    public static PlayerCard ComputerFor(PlayerCard player, int userId, int clubId)
    {
        var random = new Random(unchecked(userId * 7919 + player.TotalMatches));
        var matches = random.Next(3, 20) * Math.Clamp(player.Level, 1, 100);
        var wins = matches * random.Next(35, 65) / 100;
        int[] teams = [.. MatchCatalogue.ComputerTeams.Where(id => id != player.SelectedTeamId)];
        return new PlayerCard
        {
            IsBot = true,
            NickName = ComputerNames[random.Next(ComputerNames.Length)],
            AvatarId = random.Next(ComputerAvatars),
            SelectedTeamId = teams[random.Next(teams.Length)],
            SelectedFormationId = random.Next(ComputerFormations),
            FanTeamId = clubId,
            AimLevel = player.AimLevel,
            ForceLevel = player.ForceLevel,
            TimeLevel = player.TimeLevel,
            TurnDuration = player.TurnDuration,
            Level = Math.Max(1, player.Level + random.Next(-1, 2)),
            WinStreak = random.Next(Math.Min(wins, 3) + 1),
            TotalWining = wins,
            TotalMatches = matches,
            TotalSkillsWon = (matches + wins) / 10,
            TotalCoin = wins * 100,
        };
    }
}
