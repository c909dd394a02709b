namespace Flickdisc.Engine.Text.Shaping;

/// <summary>The digits that the ASCII digits of a text are shown as.</summary>
public enum NumberMode
{
    English = 0,

    /// <summary>Arabic-Indic digits, from U+0660.</summary>
    PersianMode1 = 1,

    /// <summary>Persian digits, from U+06F0.</summary>
    PersianMode2 = 2,
}
