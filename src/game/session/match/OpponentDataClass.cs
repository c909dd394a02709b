namespace Flickdisc.Session.Match;

/// <summary>The player on the other side of a match, as the referee describes them in JSON.</summary>
public sealed class OpponentDataClass
{
    public string? UserId;

    /// <summary>A place in the avatar list; 0 leaves the choice to <see cref="MarketAvatar"/> when there is one.</summary>
    public int AvatarId;

    public string? NickName;
    public int WinStreak;
    public int WinPercentage;
    public int TotalWining;
    public int TournamentWons;
    public int TotalMatches;
    public int TotalSkillsWon;

    /// <summary>Seconds of a turn; 0 until a match has been entered.</summary>
    public float TurnDuration;

    /// <summary>This opponent plays at home, unless it is the computer.</summary>
    public bool IsStarter;

    public int SelectedTeamId;
    public int AimLevel;
    public int TimeLevel;
    public int ForceLevel;
    public int SelectedFormationId;
    public int Level;
    public bool IsBot;
    public int TotalCoin;
    public int FanTeamId;

    /// <summary>The opponent accepts friend requests.</summary>
    public bool FriendActive;

    public string? UserName;

    /// <summary>Base64 of a picture that the edition supplied.</summary>
    public string? MarketAvatar;

    public OpponentDataClass()
    {
    }

    /// <summary>The second player of a match on one device, who shares the record of the device's owner.</summary>
    public OpponentDataClass(ParameterPlayerDataClass parameters)
    {
        UserId = "0";
        NickName = $"{Localization.Get("Player")} 2";
        WinStreak = parameters.WinCycle.LocalValue;
        WinPercentage = 100;
        TotalWining = parameters.TotalWin.LocalValue;
        TournamentWons = parameters.TorWin.LocalValue;
        TotalMatches = parameters.TotalMatch.LocalValue;
        TotalSkillsWon = parameters.TotalSkillsWon.LocalValue;
    }

    /// <summary>Takes the level and record of a newer description of the same player, as a rematch brings.</summary>
    public void TakeRecordOf(OpponentDataClass newer)
    {
        (Level, WinStreak, WinPercentage, TotalWining) = (newer.Level, newer.WinStreak, newer.WinPercentage, newer.TotalWining);
        (TournamentWons, TotalMatches, TotalSkillsWon, TotalCoin) =
            (newer.TournamentWons, newer.TotalMatches, newer.TotalSkillsWon, newer.TotalCoin);
    }

    /// <summary>Whoever plays the away side of a match on one device: a second person, or the computer.</summary>
    public static OpponentDataClass OnThisDevice(ParameterPlayerDataClass parameters, bool isComputer) =>
        isComputer ? new(parameters) { NickName = Localization.Get("Computer"), IsBot = true } : new(parameters);
}
