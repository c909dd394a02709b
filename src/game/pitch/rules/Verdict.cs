namespace Flickdisc.Pitch.Rules;

/// <summary>Whose score a goal raises. Team 1 is the home side on one device and the local player online.</summary>
public enum Scorer
{
    Nobody,
    Team1,
    Team2,
}

/// <summary>What a ball in a goal counts for.</summary>
public readonly record struct Verdict(Scorer Scorer, bool OwnGoal = false, bool IsFoul = false)
{
    public static Verdict Foul => new(Scorer.Nobody, IsFoul: true);

    /// <summary>Judges a match on one device. In practice, the tutorial or the minigame, there are no fouls.</summary>
    public static Verdict OnOneDevice(Side goal, Side shooter, bool kickoff, bool practice)
    {
        var scorer = goal == Side.AwayTeam ? Scorer.Team1 : Scorer.Team2;
        if (practice && goal == Side.AwayTeam)
            return new(scorer);
        if (goal == shooter)
            return new(scorer, OwnGoal: true);
        if (!kickoff)
            return new(scorer);
        return practice ? new(Scorer.Nobody) : Foul;
    }

    /// <summary>Judges an online match. Only the device that reports the shot marks an own goal.</summary>
    public static Verdict Online(bool inMyGoal, bool myShot, bool kickoff, bool againstBot)
    {
        var intoShootersGoal = inMyGoal == myShot;
        if (kickoff && !intoShootersGoal)
            return Foul;
        return new(inMyGoal ? Scorer.Team2 : Scorer.Team1, OwnGoal: intoShootersGoal && (myShot || againstBot));
    }
}
