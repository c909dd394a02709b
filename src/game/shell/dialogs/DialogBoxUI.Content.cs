namespace Flickdisc.Shell.Dialogs;

public sealed partial class DialogBoxUI
{
    /// <summary>One show of the box: what it says, what it offers, and who hears its answer.</summary>
    sealed class Content(string text, DialogBoxButton buttons, Action<bool>? answer, bool slidesDown)
    {
        public string Text { get; } = text;

        public DialogBoxButton Buttons { get; } = buttons;

        public bool SlidesDown { get; } = slidesDown;

        public List<Action<bool>> Answers { get; } = answer is null ? [] : [answer];

        /// <summary>The text key and buttons that it was asked with, for a show that later asks of the same to join.</summary>
        public (string, DialogBoxButton)? Key { get; init; }

        public Variant Variant { get; init; } = Variant.Plain;

        /// <summary>The purchase question, the discount, and the price on the video button.</summary>
        public (string Question, string Discount, string VideoPrice) Offer { get; init; } = ("", "", "");

        public bool IsCoin { get; init; }

        /// <summary>Runs, in place of an answer, when the video that the show offers has been watched.</summary>
        public Action? OnWatched { get; init; }
    }
}
