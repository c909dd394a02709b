namespace Flickdisc.Shell.Pages;

/// <summary>One attribute of the upgrade panel, as the tutorial's hints ask after it.</summary>
public interface IUpgradeStep
{
    Node Node { get; }

    /// <summary>The next step is open at the player's level, and the balance covers its price.</summary>
    bool CanBuyNextStep { get; }
}
