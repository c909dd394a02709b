namespace Flickdisc.Shell.Banner;

/// <summary>The banner along the bottom of the screen, which the pages, the menu and the match keep away while they need the room.</summary>
public interface IBottomBanner
{
    void HideBottomBanner();

    void BottomPanelShown();

    void BottomPanelHided();

    void MatchStarted();

    void MatchEnded();

    void LoadingSceneStarted();
}
