namespace Flickdisc.Shell.Dialogs;

/// <summary>Builds the input box, which lies below the loading overlay and the message box that answer it.</summary>
static class InputBoxLayout
{
    const float PromptHeight = 120;

    public static Node Build(InputBoxUI box) => ModalBoxLayout.Build(nameof(InputBoxUI), box, Theme.Depth.Blocker,
        Kit.Heading(out box.Text).Named("Text").Sized(ModalBoxLayout.ContentWidth, PromptHeight),
        Kit.Field("InputText", out box.InputText).Wide(2 * Theme.ButtonSize.X + Theme.Margin)
            .Set<TextInput>(field => field.Submitted = _ => box.OkButtonClick()),
        Kit.Row("Buttons",
            Kit.Button("Send", box.OkButtonClick),
            Kit.Button("Back", box.CancelButtonClick, Look.Quiet).As(out box.CancelButtonObject)).Spaced(Theme.Margin));
}
