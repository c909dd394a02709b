namespace Flickdisc.Engine.Interaction;

/// <summary>A component that acts when its node is clicked, by the pointer or by <see cref="Node.Click"/>.</summary>
public interface IClickHandler
{
    void OnClick();
}
