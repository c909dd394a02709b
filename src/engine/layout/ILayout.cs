namespace Flickdisc.Engine.Layout;

/// <summary>A component that sizes its node or places its children in every frame's layout pass.</summary>
public interface ILayout
{
    /// <summary>Runs when the children have their sizes.</summary>
    void Arrange();
}
