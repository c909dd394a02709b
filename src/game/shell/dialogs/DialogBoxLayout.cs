/*
 * Builds the message box once and stores its widgets in the fields of the box. The parts of all
 * variants are built together, and DialogBoxUI switches them on or off for each show, so every
 * field must be filled before the first one.
 */
namespace Flickdisc.Shell.Dialogs;

/// <summary>Builds the message box with the extras of its two video offers.</summary>
static class DialogBoxLayout
{
    const float MessageHeight = 220;
    const float QuestionHeight = 110;

    /// <summary>
    /// Icon slot 0 belongs to the purchase question, 1 to the lone video button and 2 to the
    /// discount; the box sets all three on each show, so none may stay null.
    /// </summary>
    public static Node Build(DialogBoxUI box) => ModalBoxLayout.Build(nameof(DialogBoxUI), box, Theme.Depth.MessageBox,
        Kit.Text(out box.Text, Theme.TypeHeading).Named("Text").Sized(ModalBoxLayout.ContentWidth, MessageHeight),
        Kit.Row("Question",
            Kit.Heading(out box.questionText),
            Kit.Picture(out box.currencyTypeImage[0]),
            Kit.Heading("buyquestion1")).Spaced(12).Tall(QuestionHeight).As(out box.question),
        Kit.Row("Buttons",
            Kit.Button("Ok", box.OkButtonClick).Get(out box.OkSprite).As(out box.okButton),
            VideoButton("Video", box, out box.videoAdButtonText, out box.currencyTypeImage[1]).As(out box.videoAdButton),
            Kit.Button("Cancel", box.CancelButtonClick, Look.Quiet).Get(out box.CancelSprite).As(out box.dismissButton))
            .Spaced(Theme.Margin),
        DiscountOffer(box).As(out box.discountOffer));

    static Node DiscountOffer(DialogBoxUI box) => Kit.Column("Discount",
            Kit.Row("Offer",
                Kit.Text(out box.adDescription1),
                Kit.Icon("video", 48),
                Kit.Text("watchVideoAdForDiscount2")).Spaced(12),
            VideoButton("Discount video", box, out box.adButtonText, out box.currencyTypeImage[2]))
        .Padded(Theme.Gap, Theme.Margin).Wide(ModalBoxLayout.ContentWidth).Boxed(Look.Well);

    /// <summary>
    /// Both video buttons call the same handler, which takes its offer from the show on the screen.
    /// </summary>
    static Node VideoButton(string name, DialogBoxUI box, out Label price, out Sprite currency) =>
        Kit.Pressable(name, box.OnVideoAdClick, Look.Violet,
            Kit.Row("Price", Kit.Icon("video"), Kit.Text(out price, 36, bold: true), Kit.Picture(out currency, 44))
                .Spaced(12).At(0, -4));
}
