namespace Flickdisc.Shell.Widgets.Controls;

/// <summary>The player's mode, by which a widget chooses its look.</summary>
public enum BehaviourType
{
    /// <summary>The match tutorial has not been completed.</summary>
    Tutorial = 0,
    Offline = 1,
    Online = 2,
}

/// <summary>A widget's look in one mode: whether it is shown, and whether it can be used.</summary>
public sealed record UIBehaviourState(bool isVisible = false, bool isActive = false)
{
    public Color EnableColor { get; init; } = Color.White;

    public Color DisableColor { get; init; } = new(0.5f, 0.5f, 0.5f);
}
