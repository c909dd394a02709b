/*
 * Simulates short-lived shapes in the node's own space and draws them in one of three ways. Each
 * Update turns Rate into births through Emit, moves what is alive and removes what has reached the
 * end of its Lifetime; Draw then picks pictures, streaks or dots for the rest. Emit can also be
 * called directly for a burst, whether or not IsEmitting is set. Look stays null as in Widget, so
 * a Layer draws this afresh in every frame.
 */
using System.Runtime.InteropServices;

namespace Flickdisc.Engine.Widgets;

/// <summary>Sparks, rain and confetti: small shapes born within the node's rectangle that fly, fall and fade.</summary>
public sealed class Particles : Widget
{
    readonly List<Particle> alive = [];
    readonly ParticleBatch batch = new();
    /// <summary>
    /// The fraction of a particle carried between frames: at a Rate of 30 and a Delta of 1/60 it
    /// grows by 0.5, so one is born every second frame.
    /// </summary>
    float owed;

    /// <summary>What each particle looks like; a round dot, or a streak, if null.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Particles a second while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; set; }

    public bool IsEmitting { get; set; } = true;
    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) Speed { get; set; }
    public (float Min, float Max) Size { get; set; } = (8, 8);

    /// <summary>Degrees clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>Draws each particle as the line that it covers in this many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>
    /// Must hold at least one colour, as Emit picks an entry by random index for each birth.
    /// </summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];
    public int Count => alive.Count;

    /// <summary>Bursts around a point of the node's space.</summary>
    public void Emit(int count, Vector2 at = default)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Direction)));
            alive.Add(new Particle
            {
                Position = at + Node.Size * new Vector2(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f))),
                Velocity = new Vector2(cos, sin) * Within(Speed),
                Lifetime = Within(Lifetime),
                Size = Within(Size),
                Spin = Within(Spin),
                Color = Colors[Random.Shared.Next(Colors.Count)],
            });
        }
    }

    protected internal override void Update()
    {
        owed += IsEmitting ? Rate * Time.Delta : 0;
        Emit((int)owed);
        owed %= 1;
        // The span yields references into the list, so changes to the structs stick. Nothing may
        // be added or removed until the loop ends, hence RemoveAll comes after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += Time.Delta;
            particle.Velocity += Gravity * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    protected override void OnDisable() => alive.Clear();

    protected internal override void Draw(Painter painter)
    {
        if (alive.Count == 0)
            return;

        if (Picture is not null)
            DrawPictures(painter);
        else if (Streak > 0)
            DrawStreaks(painter);
        else
            DrawDots(painter);
    }

    // Decoration must not draw from the game's seeded numbers, or the frame rate would change the play.
    static float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Random.Shared.NextSingle());

    Color ColorOf(in Particle particle)
    {
        var color = particle.Color * Color;
        // Full strength for the first two thirds of life, then a straight fade: at age 0.9 of 1
        // the factor is 3 * 0.1 = 0.3.
        return color.WithAlpha(color.A * Math.Min(3 * (1 - particle.Age / particle.Lifetime), 1));
    }

    void DrawDots(Painter painter)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            var dot = particle.Position;
            painter.Canvas.DrawCircle(dot.X, dot.Y, particle.Size / 2, painter.Fill(ColorOf(particle)));
        }
    }

    void DrawPictures(Painter painter)
    {
        var picture = Picture!;
        // Asks for an image as wide as the largest particle: a 64 by 32 picture with a Size.Max of
        // 16 and a PixelScale of 2 needs 32 by 16 pixels.
        var image = painter.ImageOf(picture, picture.Size * (Size.Max / picture.Size.X) * painter.PixelScale);
        batch.Begin(alive.Count);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            // The angle follows from age, so each picture starts unturned; dots and streaks ignore
            // Spin.
            var turn = float.DegreesToRadians(particle.Spin * particle.Age);
            batch.AddSprite(image, particle.Position, particle.Size / image.Width, turn, ColorOf(particle));
        }

        batch.DrawSprites(painter, image);
    }

    void DrawStreaks(Painter painter)
    {
        batch.Begin(alive.Count);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            // The tail lies where the current velocity would have started: at (0, 600) and a
            // Streak of 0.05 it is 30 units above the head.
            var (head, tail) = (particle.Position, particle.Position - particle.Velocity * Streak);
            batch.AddStreak(head, tail, particle.Size, 1 / painter.PixelScale, ColorOf(particle));
        }

        batch.DrawStreaks(painter);
    }

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
    }
}
