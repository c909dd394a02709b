namespace Flickdisc.Foundation.Languages;

/// <summary>The language list on the Gulf edition's sign-in screen; in any other edition it removes itself.</summary>
public sealed class InitLanguageSetting(DropDown LanguageSelection) : Component
{
    public void ShowLanguageList()
    {
        LanguageSelection.Items = Localization.Row(Language.NamesKey);
        LanguageSelection.SelectedIndex = Language.CurrentColumn;
    }

    public void UpdateLanguage()
    {
        if (LanguageSelection.SelectedIndex != -1)
            ChangeLanguage(LanguageSelection.SelectedIndex);
    }

    /// <param name="index">A column of the text table.</param>
    public static void ChangeLanguage(int index)
    {
        Log.Info($"ChangeLanguage{index}");
        if (index != Language.CurrentColumn)
            Language.Choose(Localization.Languages[index]);
    }

    protected override void OnWake() => LanguageSelection.Changed += _ => UpdateLanguage();

    protected override void OnEnable()
    {
        if (Edition.Current._MarketName != MarketName.UAESorvane)
            Node.Destroy();
        Log.Info($"language={Localization.Language}");
        ShowLanguageList();
    }
}
