/*
 * Each click switches the interface to the next language, while the label names the one a further
 * click would choose.
 */
using Flickdisc.Platform.Analytics;

namespace Flickdisc.Foundation.Languages;

/// <summary>A button that moves on to the text table's next language, and shows that language's name.</summary>
public sealed class ChangeLanguage(Label Label) : Component, IClickHandler
{
    /// <summary>
    /// Wraps past the last column: of 9 languages, 8 gives 0; an unlisted current language (-1)
    /// also gives 0.
    /// </summary>
    static int NextColumn => (Language.CurrentColumn + 1) % Localization.Languages.Count;

    public void OnClick() => Changelanguage();

    public void Changelanguage()
    {
        Language.Choose(Localization.Languages[NextColumn]);
        // Must follow Choose, because NextColumn counts from the current language.
        ShowNext();
        AnalyticController.LogEvent("CountChangeLanguage");
    }

    protected override void OnEnable()
    {
        Log.Info($"On ChangeLanguage >> Language = {Localization.Language}");
        Log.Info($"On ChangeLanguage >> CurrentLanguageId = {Language.CurrentColumn}");
        ShowNext();
    }

    void ShowNext() => Label.Text = Localization.Row(Language.NamesKey)[NextColumn];
}
