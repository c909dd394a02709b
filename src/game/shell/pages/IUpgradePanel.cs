namespace Flickdisc.Shell.Pages;

/// <summary>The club's panel in which a team's attributes are raised, as the tutorial's hints point into it.</summary>
public interface IUpgradePanel
{
    Node Node { get; }
}
