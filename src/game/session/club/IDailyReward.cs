namespace Flickdisc.Session.Club;

/// <summary>The daily reward as the other features see it: a ladder of cards, of which one a day can be claimed.</summary>
public interface IDailyReward
{
    /// <summary>A day has passed since the last card was claimed.</summary>
    bool IsReady { get; }

    /// <summary>Every card of the ladder has been claimed.</summary>
    bool IsLadderDone { get; }

    /// <summary>The reward's page is on show in this scene.</summary>
    bool IsPageShown { get; }
}
