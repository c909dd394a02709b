using Flickdisc.Shell.Banner;

namespace Flickdisc.Match.Field;

/// <summary>Prepares teams and formations when the field is shown; on the field's root, it runs before the set-up.</summary>
public sealed class OnMatchActivated(PlayersController match) : Component
{
    protected override void OnEnable()
    {
        match.teams.Init();
        match.formations.Init();
    }

    protected override void OnDisable() => BottomBanner.Current?.MatchEnded();
}
