namespace Flickdisc.Club.Missions;

/// <summary>A bar of linked circles, each at a place of its own, that is filled up to a place.</summary>
public sealed class MissionProgressBar : Component
{
    public const int CircleSide = 72;

    const int LinkHeight = 22;

    /// <summary>How far a link reaches in under its circles.</summary>
    const int Overlap = 14;

    static readonly BoxStyle Plain = Look.Bar(new(Color.White));

    readonly List<(Box Box, int X)> pieces = [];
    readonly List<Node> CheckMarks = [];
    IReadOnlyList<int> circlesPosition = [];

    public Color Color
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    } = Color.White;

    /// <summary>The distance from the start up to which the bar is filled.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    public void SetCirclesPosition(IReadOnlyList<int> positions)
    {
        circlesPosition = positions;
        Init();
    }

    /// <summary>Builds the circles and their links afresh.</summary>
    public void Init()
    {
        var positions = circlesPosition;
        Node.DestroyChildren();
        pieces.Clear();
        CheckMarks.Clear();
        for (var i = 1; i < positions.Count; i++)
        {
            var start = GetCircleEndPos(i - 1) - Overlap;
            AddPiece("Link", start, new(Math.Max(positions[i] + Overlap - start, 1), LinkHeight));
        }

        foreach (var position in positions)
        {
            AddPiece("Circle", position, new(CircleSide))
                .Add(Kit.Icon("check", 42).Tinted(Theme.Night).Inactive().As(out var check));
            CheckMarks.Add(check);
        }

        Paint();
    }

    public int GetCircleStartPos(int index) => circlesPosition.ElementAtOrDefault(index);

    public int GetCircleEndPos(int index) => index < circlesPosition.Count ? circlesPosition[index] + CircleSide : 0;

    /// <summary>The middle of a circle on the canvas, which is where its check mark stands.</summary>
    public Vector2 GetCircleCenterPos(int index) => CheckMarks.ElementAtOrDefault(index)?.WorldPosition ?? Vector2.Zero;

    public void SetCircleCheck(int index, bool on) => CheckMarks.ElementAtOrDefault(index)?.SetActive(on);

    Node AddPiece(string name, int x, Vector2 size)
    {
        var piece = Kit.Box(name, Plain).Sized(size).Left(x).Get(out Box box);
        pieces.Add((box, x));
        Node.Add(piece);
        return piece;
    }

    void Paint()
    {
        foreach (var (box, x) in pieces)
            (box.Color, box.FillAmount) = (Color, Math.Clamp((Value - x) / box.Node.Width, 0, 1));
    }
}
