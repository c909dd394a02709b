using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;
using Flickdisc.Session.Match;

namespace Flickdisc.Match.Aiming;

/// <summary>Draws an aim on the pitch: a halo round the disc, an arrow as long as the drag and a row of dots beyond it.</summary>
public sealed class ArrowController : Component, IAimArrow
{
    public const float arrowMaxScale = ShotPower.arrowMaxScale;

    /// <summary>A shorter aim is no aim.</summary>
    public const float ShortestArrow = IAimArrow.ShortestArrow;

    /// <summary>Up to this length the arrow grows as a whole; beyond it, only longer.</summary>
    const float FullSizeFrom = 60;

    const float ShortestBody = 50;
    const float SmallestHalo = 0.8f;
    const float maxFirstScale = 1.4f;
    const float HaloGrowth = 0.009f;
    const float SmallestStep = 0.4f;
    const float GlideSeconds = 0.5f;
    const float botAngleNoise = 30;
    const float DotSpacing = 26;

    public Node ArrowParent = null!;

    Node IAimArrow.ArrowParent => ArrowParent;
    public Node Halo = null!;
    public ArrowShape Arrow = null!;
    public Node[] Dots = [];

    /// <summary>The dots that stretch from the disc towards the finger.</summary>
    public Node[] Pull = [];

    Tween? glide;
    float shownAngle;
    float shownLength;

    public bool Visible
    {
        get => Node.ActiveSelf;
        set
        {
            Node.SetActive(value);
            if (value)
                return;
            glide?.Kill();
            shownLength = 0;
        }
    }

    /// <summary>An online opponent aims on a screen that is the mirror image of this one.</summary>
    static bool ShowsPeersAim => MatchMode.IsOnline && !PlayersController.Instance.PlayerTurn && !MatchMode.AgainstBot;

    /// <summary>Moves the aim onto a disc; aim level n shows n + 1 dots.</summary>
    public void OnDragStart(PitchVector position, int aimLevel)
    {
        Node.Position = PitchSpace.ToNode(position);
        ArrowParent.SetActive(shownLength >= ShortestArrow);
        for (var i = 0; i < Dots.Length; i++)
            Dots[i].SetActive(i <= aimLevel);
    }

    /// <summary>Draws the aim of a finger that pulls this far in this direction.</summary>
    public void OnDraged(float angle, float scale)
    {
        if (scale < ShortestArrow)
            return;

        (shownAngle, shownLength) = (angle, scale);
        ArrowParent.SetActive(true);
        ArrowParent.Rotation = MatchMode.IsMirrored != ShowsPeersAim ? angle : 180 - angle;

        var grown = Math.Min(scale / FullSizeFrom, 1);
        var size = float.Lerp(SmallestStep, 1, grown);
        Arrow.Power = scale / arrowMaxScale;
        Arrow.Node.Width = Math.Max(float.Lerp(ShortestBody, FullSizeFrom, grown), scale);
        Arrow.Node.Scale = new Vector2(size);
        Halo.Scale = new Vector2(float.Lerp(SmallestHalo, maxFirstScale, grown) + Math.Max(scale - FullSizeFrom, 0) * HaloGrowth);

        var (root, length) = (Player.DiscRadius * PitchSpace.Unit, Arrow.Node.Width * size);
        Arrow.Node.Position = new Vector2(root + length / 2, 0);
        for (var i = 0; i < Dots.Length; i++)
            Dots[i].Position = new Vector2(root + length + (i + 1) * DotSpacing * size, 0);
        for (var i = 0; i < Pull.Length; i++)
            Pull[i].Position = new Vector2(-root - scale * (i + 0.5f) / Pull.Length, 0);
    }

    /// <summary>Glides to someone else's aim; the computer's swings in from a little aside.</summary>
    public void MoveArrow(float angle, float scale)
    {
        glide?.Kill();
        var turn = MatchMode.AgainstBot ? Rng.Range(-botAngleNoise, botAngleNoise)
            : shownLength < ShortestArrow ? 0
            : MathF.IEEERemainder(angle - shownAngle, 360);
        var (from, to) = (new Vector2(angle - turn, shownLength), new Vector2(angle, scale));
        glide = Tween.To(from, to, GlideSeconds, aim => OnDraged(aim.X, aim.Y)).OwnedBy(this);
    }
}
