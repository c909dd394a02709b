namespace Flickdisc.Engine.Text.Shaping;

/// <summary>A line in drawing order, with each element's index in the line as it was written.</summary>
public readonly record struct ShapedLine(string Text, int[] Sources);
