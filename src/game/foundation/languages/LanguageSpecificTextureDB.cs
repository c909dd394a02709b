/*
 * Supplies the fonts among which Language.GetFont picks by the current language.
 */
namespace Flickdisc.Foundation.Languages;

/// <summary>Holds one font for each script.</summary>
public sealed class LanguageSpecificTextureDB : Component
{
    public FontFamily PersianFont { get; init; } = FontFamily.Default;
    public FontFamily EnglishFont { get; init; } = FontFamily.Default;
    public FontFamily RussianFont { get; init; } = FontFamily.Default;
    public FontFamily ArabicFont { get; init; } = FontFamily.Default;

    /// <summary>
    /// Keeps the found component while it is alive, then searches the stage again; on null, GetFont
    /// returns null.
    /// </summary>
    public static LanguageSpecificTextureDB? Instance => field = field.Alive() ?? Stage.Find<LanguageSpecificTextureDB>();
}
