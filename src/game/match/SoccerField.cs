using Flickdisc.Ads.Banners;
using Flickdisc.Match.Bodies;
using Flickdisc.Match.Computer;
using Flickdisc.Match.Field;
using Flickdisc.Match.Formations;
using Flickdisc.Match.Hud;
using Flickdisc.Match.Minigame;
using Flickdisc.Session.Match;

namespace Flickdisc.Match;

/// <summary>Builds the whole field of a match: pitch, bodies, weather and display.</summary>
public static class SoccerField
{
    const float BillboardLine = 470;

    /// <summary>The part of the stadium that the pitch pictures show, in pitch units.</summary>
    static readonly Vector2 LandSize = new(6, 3.2f);

    /// <summary>The field, inactive. Activating it starts the match that the session describes.</summary>
    public static Node Build()
    {
        var match = new PlayersController { formations = new FormationManager() };
        var camera = new Camera { UnitsPerWorldUnit = PitchSpace.Unit };

        // Components are enabled in this order, so the controller comes last: its set-up finds everything else ready.
        return new Node(nameof(SoccerField)).Fill().Inactive().With(new OnMatchActivated(match)).Add(
            new Node("Pitch").With(camera, new CameraManager(camera)).Add(
                new Node("Land").Sized(LandSize * PitchSpace.Unit).With(new SetLandSprites()),
                BillboardLayout.Build(out var billboards).At(0, BillboardLine),
                TargetLayout.Build(match),
                BodiesLayout.Build(match),
                Sparks.Build(out match.sparks)),
            WeatherOverlay.Build(out match.weatherCamera),
            GameHUDLayout.Build(match).Set<GameHUDContorller>(hud => hud.FieldAds = billboards),
            new Node("Controller").With(match.formations, match.botAI = new OpponentAI(match), match));
    }
}
