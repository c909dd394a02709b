namespace Flickdisc.Foundation.Languages;

/// <summary>
/// The stored language numbers. Arabic has none, so every control goes by the text table's column names instead.
/// </summary>
public enum GameLanguage
{
    English = 0,
    Farsi = 1,
    Español = 2,
    Deutsche = 3,
    Français = 4,
    Italiano = 5,
    Polskie = 6,
    Português = 7,
    Русский = 8,
}
