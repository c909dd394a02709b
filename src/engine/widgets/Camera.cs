namespace Flickdisc.Engine.Widgets;

/// <summary>An orthographic view: scales its node so that a chosen height of the world below it fills the canvas.</summary>
public sealed class Camera : Component, ILayout
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 1;

    /// <summary>How many units of the children's positions and sizes make one world unit.</summary>
    public float UnitsPerWorldUnit { get; set; } = 1;

    /// <summary>Flips the picture from left to right.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Maps a world point (x right, y down) to the canvas.</summary>
    public Vector2 WorldToScreen(Vector2 point)
    {
        Arrange();
        return Node.ToWorld(point * UnitsPerWorldUnit);
    }

    public Vector2 ScreenToWorld(Vector2 point)
    {
        Arrange();
        return Node.ToLocal(point) / UnitsPerWorldUnit;
    }

    public void Arrange()
    {
        var zoom = Screen.Height / (2 * OrthographicSize * UnitsPerWorldUnit);
        Node.KeepsDirection = true;
        Node.Scale = new Vector2(Mirrored ? -zoom : zoom, zoom);
    }
}
