namespace Flickdisc.Engine.Interaction;

/// <summary>One report of a touch, in canvas units from the top left.</summary>
/// <param name="DeltaPosition">The movement since the previous report.</param>
public readonly record struct Gesture(Vector2 Position, Vector2 DeltaPosition, Vector2 StartPosition);
