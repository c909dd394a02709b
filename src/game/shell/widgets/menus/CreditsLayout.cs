/*
 * Assembles the paged credits overlay and hands its pages, dots and close button to a
 * SliderTutorial, which fades and hides them. The slider's node fields are filled while the tree
 * is built, because its OnStart uses them without a null check.
 */
namespace Flickdisc.Shell.Widgets.Menus;

/// <summary>Builds the about and credits pages, which cover their parent while they are shown.</summary>
public static class CreditsLayout
{
    static readonly Vector2 PageSize = new(900, 640);

    static readonly (string Art, string Key)[] Pages =
        [("Brand/logo", "CreditsGame"), ("Icons/music", "CreditsArt"), ("Icons/star", "CreditsThanks")];

    /// <param name="close">What the close button does; it hides the pages if null.</param>
    public static Node Build(out SliderTutorial credits, Action? close = null)
    {
        // A lambda cannot capture an out parameter, so the default close action goes through this
        // local.
        var slider = credits = new SliderTutorial();
        var pager = new UICenterOnChild { defaultPageIndex = 0 };
        var shelf = Kit.Shelf("Pages", out var view, [.. Pages.Select(Page)]).Sized(PageSize + new Vector2(2 * Theme.Gap, 48));
        // Deactivating the thumb's parent takes the thumb with it.
        view.Thumb!.Parent!.SetActive(false);
        return Kit.Group("Credits",
                Kit.Group("Frame", shelf.With(pager)).Boxed(Look.Scrim).Blocking().As(out slider.horizentalScrollGroupObject),
                PagerLayout.Dots(pager, Pages.Length).At(0, PageSize.Y / 2 - 48).As(out slider.pagianObject),
                Kit.Button("Close", close ?? (() => slider.hide(fromCreditButton: true)), Look.Quiet).Named(Kit.BackButtonName)
                    .At(0, PageSize.Y / 2 + 90).As(out slider.creditButton))
            .AtDepth(Theme.Depth.Prompt)
            .With(slider);
    }

    static Node Page((string Art, string Key) page) => Kit.Card(page.Key, PageSize,
        Kit.Picture(page.Art, 200).Top(48),
        Kit.Text(page.Key, 36).FillX(64).FillY(260, 90));
}
