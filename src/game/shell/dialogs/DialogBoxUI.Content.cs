namespace Flickdisc.Shell.Dialogs;

public sealed partial class DialogBoxUI
{
    /// <summary>Everything that a show put into the box, so that a question whose place another box took can come back.</summary>
    internal sealed record Content(
        string Text, DialogBoxButton Buttons, Action<bool>? Answer, bool SlidesDown, Variant Variant,
        (string Question, string Discount, string DiscountPrice, string OnlyVideoPrice) Extras, string? Currency,
        Action? OnWatched);

    /// <summary>What the box shows now.</summary>
    internal Content Keep() => new(
        Text.Text, buttons, action, isDown, variant,
        (questionText.Text, adDescription1.Text, adButtonText.Text, videoAdButtonText.Text),
        currencyTypeImage[0].SpriteName, videoAdCallback);

    /// <summary>Shows again what the box once showed, as a new show.</summary>
    internal void Restore(Content content)
    {
        Ask(content.Text, content.Buttons, content.Answer, content.SlidesDown);
        (questionText.Text, adDescription1.Text, adButtonText.Text, videoAdButtonText.Text) = content.Extras;
        foreach (var icon in currencyTypeImage)
            icon.SpriteName = content.Currency;
        videoAdCallback = content.OnWatched;
        ShowVariant(content.Variant);
    }
}
