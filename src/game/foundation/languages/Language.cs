using System.Globalization;

namespace Flickdisc.Foundation.Languages;

/// <summary>The game's side of the interface language: the stored choice, its font and its id at the backend.</summary>
public static class Language
{
    public const string English = nameof(GameLanguage.English);
    public const string Farsi = nameof(GameLanguage.Farsi);
    public const string Arabic = "Arabic";

    /// <summary>The key of the row that holds each language's own name.</summary>
    public const string NamesKey = "Language";

    /// <summary>The place of the current language among the text table's columns, or -1.</summary>
    public static int CurrentColumn => Localization.Languages.ToList().IndexOf(Localization.Language);

    static string StoreKey => MarketKeys.GetKeyByMarket("Language");

    /// <summary>Connects the engine's texts to the game's fonts, and applies a given language or else the stored one.</summary>
    public static void Install(string? chosen)
    {
        FontFamily.Chooser = GetFont;
        Localization.Fallback = key => key == "ConnectionLost" ? GetRetryLocalization() : null;
        if (chosen is null)
            DefaultInitialize();
        else
            Choose(chosen);
    }

    /// <summary>Switches the interface and remembers the choice.</summary>
    public static void Choose(string language)
    {
        SettingsStore.SetString(StoreKey, language);
        Localization.Language = language;
    }

    public static void DefaultInitialize()
    {
        Log.Info($"DefaultInitialize System Language >> {CultureInfo.InstalledUICulture.EnglishName}");
        Localization.Language = SettingsStore.GetString(StoreKey, English);
    }

    public static FontFamily? GetFont() => LanguageSpecificTextureDB.Instance is { } fonts ? FontOf(fonts) : null;

    public static string LanguageByServerId()
    {
        var id = Localization.Language switch { Farsi => "1", English => "2", Arabic => "3", _ => null };
        if (id is null)
            Log.Error("Language Not Set in LanguageByServerId()");
        return id ?? "0";
    }

    public static string GetRetryLocalization() => "Connection error! Do you want to try again?";

    static FontFamily FontOf(LanguageSpecificTextureDB fonts) => Localization.Language switch
    {
        Farsi => fonts.PersianFont,
        nameof(GameLanguage.Русский) => fonts.RussianFont,
        Arabic => fonts.ArabicFont,
        _ => fonts.EnglishFont,
    };
}
