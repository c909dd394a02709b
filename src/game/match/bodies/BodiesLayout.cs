/*
 * Builds two layers of nodes for the bodies and puts the aim arrow between them. Each disc or ball
 * node goes into the upper layer, while its shadow, and a disc's selection ring, go into a shared
 * ground layer, so that no shadow covers another body. On the way it wires the components to each
 * other and fills the match's teams, pucks and arrow. It needs match.formations to be set
 * beforehand, and Dressing chooses the pictures and trails later, when it is enabled.
 */
using Flickdisc.Match.Aiming;
using Flickdisc.Match.Field;
using Flickdisc.Match.Formations;
using Flickdisc.Pitch;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Match.Bodies;

/// <summary>Builds the discs and the ball above their trails, shadows and selection rings, and the aim arrow between.</summary>
static class BodiesLayout
{
    const float DiscSize = 2 * Player.DiscRadius * PitchSpace.Unit;
    /// <summary>
    /// The ring shows 0.24 of a disc's diameter on each side; under the pointer HoverSwell widens
    /// it from 1.48 to about 1.72 diameters.
    /// </summary>
    const float RingSize = DiscSize * 1.48f;
    const float BallSize = 2 * Player.BallRadius * PitchSpace.Unit;

    /// <summary>A press a little beside a disc still takes it.</summary>
    const float Reach = DiscSize * 1.2f;

    public static Node Build(PlayersController match)
    {
        var dressing = new Dressing();
        // The ground comes first because building each body adds an underlay to it.
        var ground = new Node("Ground").Add(Trails(dressing));
        var teams = new Node("Teams").With(dressing).Add(
            Squad(match, new Team(match, Side.HomeTeam), out match.formations.Team1, ground),
            Squad(match, new Team(match, Side.AwayTeam), out match.formations.Team2, ground),
            Ball(match.ball, ground));

        // Dressing goes through Views when it is enabled, so the list must be filled before the
        // field is activated. It includes the ball, whereas pucks does not, as the ball has no
        // ForceTest.
        dressing.Views = [.. teams.GetComponentsInChildren<BodyView>()];
        match.teams = new(match.formations.Team1, match.formations.Team2);
        match.pucks = [.. teams.GetComponentsInChildren<ForceTest>()];
        return new Node("Bodies").Add(ground, ArrowLayout.Build(out match.ArrowController), teams);
    }

    static Node Squad(PlayersController match, Team team, out Team wired, Node ground) =>
        new Node(team.TeamSide.ToString()).With(team, out wired).Add([.. team.players.Select(disc => Disc(match, disc, ground))]);

    static Node Disc(PlayersController match, Player disc, Node ground)
    {
        // The hitbox takes the node's size, Reach, while the pictures keep DiscSize. They hang
        // from Face, which BodyView flips for a mirrored view without touching the node itself.
        var (view, touch, hitbox) = (new BodyView(disc), new ForceTest(match, disc), new Hitbox { Round = true });
        var node = new Node($"Disc{disc.Number}").Sized(Reach).With(hitbox, view, touch).Add(
            new Node("Face").As(out view.Face).Add(
                new Node("Emblem").Sized(DiscSize * 0.76f).With(view.puck = new Sprite()),
                new Node("Rim").Sized(DiscSize).With(view.Rim = new Sprite()),
                new Node("Coat").Sized(DiscSize).With(view.Coat = new Sprite())));

        // The marker stays inactive until ForceTest finds that the disc may be picked, and pops up
        // when activated. Its tween and the hover swell both set a scale, so they sit on separate
        // nodes.
        ground.Add(Underlay(node, DiscSize).Add(
            new Node("Marker").With(new TweenScale(0.6f) { Easing = Ease.OutBack, PlayOnEnable = true })
                .Add(new Node("Ring").Sized(RingSize).With(new Sprite("Match/marker"), new Rotate(), new HoverSwell(hitbox)))
                .Inactive().As(out touch.marbelRooter)));
        return node;
    }

    static Node Ball(Player ball, Node ground)
    {
        var view = new BodyView(ball);
        var node = new Node("ball").With(view).Add(
            new Node("Face").Sized(BallSize).With(view.Leather = new RollingBall(), new Sprite("Match/ball-light"))
                .As(out view.Face));
        ground.Add(Underlay(node, BallSize));
        return node;
    }

    static Node Underlay(Node body, float size) => new Node($"Under{body.Name}").With(new RepositionArrow(body)).Add(
        new Node("shadow").Sized(size * 1.3f).At(size * 0.06f, size * 0.1f).With(new Sprite("Match/shadow")));

    static Node Trails(Dressing dressing)
    {
        var glow = Art.Load("Match/glow");
        // BodyView drops puffs at most 9 apart, so these faint ones, 52 wide, overlap into an even
        // streak.
        dressing.Streak = new() { Picture = glow, Lifetime = (0.26f, 0.26f), Size = (52, 52), Color = new(1, 1, 1, 0.16f) };
        dressing.Spray = Scatter(glow, 0xcfe6ff, opacity: 0.6f);
        dressing.Powder = Scatter(glow, 0xffffff, opacity: 0.85f);
        dressing.Glitter = Scatter(glow, 0xffd45e, opacity: 1);
        // The trails hang from the ground and not from a body, so puffs stay where they were
        // dropped as the body moves on.
        return new Node("Trails").With(dressing.Streak, dressing.Spray, dressing.Powder, dressing.Glitter);
    }

    static Particles Scatter(Picture? glow, int colour, float opacity) => new()
    {
        Picture = glow,
        Lifetime = (0.25f, 0.5f),
        Speed = (30, 130),
        Size = (10, 22),
        Color = Color.Hex(colour).WithAlpha(opacity),
    };
}
