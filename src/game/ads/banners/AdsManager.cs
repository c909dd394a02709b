/*
 * Fills the stadium's boards from the session's ad data. ActiveAds looks for an assignment that
 * names the current match, keeps its picture indices and address, and refills the boards; OnEnable
 * refills them from whatever indices were kept last.
 */
using Flickdisc.Session.Match;

namespace Flickdisc.Ads.Banners;

/// <summary>The stadium's four picture boards and two text boards.</summary>
public sealed class AdsManager : Component
{
    public const string DefaultAds = "Billboards/default";

    public Sprite[] AdsSpritesRendrer = [];
    public Label AdsUrlLeft = null!;
    public Label AdsUrlRight = null!;

    List<int> AdsId = [];

    /// <summary>Puts up the boards that are assigned to the current match, if any are.</summary>
    public void ActiveAds()
    {
        Node.Scale = PitchSpace.Upright;
        var session = PublicManager.Instance;
        if (session.AdsData?.AdsInMatch.Find(ads => ads.MatchId.Contains(session.matchData.id)) is not { } assignment)
            return;

        AdsId = assignment.AdsId;
        AdsUrlLeft.Text = AdsUrlRight.Text = assignment.AdsUrl;
        FillBoards();
        SetActive(true);
    }

    protected override void OnEnable() => FillBoards();

    void FillBoards()
    {
        var session = PublicManager.Instance;
        foreach (var (board, sprite) in AdsSpritesRendrer.Index())
        {
            // Offline, all boards share picture 0. Otherwise a board past the assigned list gets
            // -1, for which ElementAtOrDefault gives null, so the default art is loaded.
            var picture = session.matchType == MatchType.Offline ? 0 : board < AdsId.Count ? AdsId[board] : -1;
            sprite.Picture = session.AdsData?.AdsSprites.ElementAtOrDefault(picture) ?? Art.Load(DefaultAds);
        }
    }
}
