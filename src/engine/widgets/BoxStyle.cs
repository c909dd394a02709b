namespace Flickdisc.Engine.Widgets;

/// <summary>The look of a <see cref="Box"/>: a vertical gradient with optional border, shadow, lip and gloss.</summary>
public sealed record BoxStyle(Color Top, Color Bottom)
{
    public BoxStyle(Color flat) : this(flat, flat) { }

    /// <summary>Corner radius; anything above half the height makes a pill.</summary>
    public float Radius { get; init; }

    public Color Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>How far a soft shadow falls below the box.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the edge that makes a button look raised.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>Opacity of the highlight over the upper half.</summary>
    public float Gloss { get; init; }
}
