using Flickdisc.Editions.Login;

namespace Flickdisc.Editions.Phone;

/// <summary>Builds the number page and the code page on the login panel's card.</summary>
static class PhonePagesLayout
{
    const float FieldTop = 376;
    const float ButtonTop = 500;
    const int CodeLimit = 12;

    static readonly Vector2 SmallButton = new(330, 80);

    public static Node Build(LoginAgentController agent)
    {
        var pages = agent.loginByPhone = new LoginByPhoneCode(agent);
        return Kit.Group("Phone pages",
                NumberPage(agent, pages).As(out pages.LoginPage),
                CodePage(pages).As(out pages.VerifyPanel))
            .Inactive().With(pages, new SMSReader(pages.ActivationCode));
    }

    static Node NumberPage(LoginAgentController agent, LoginByPhoneCode pages)
    {
        var entry = pages.PhoneEntry = new IntegratedLogin(pages);
        var page = Kit.Group("Number page",
            LoginLayout.Hint(out var hint).With(Differs("Login_PhoneHintAtOnce", MarketName.Dravon, MarketName.PelorTrel)),
            Entry("Number", "Login_PhoneExample", out entry.LoginPanel, pages.StopScaleInput),
            Kit.Button("Login_Continue", pages.Continue).Get(out pages.LoginButton).Sized(WelcomeFrame.ButtonSize).Top(ButtonTop),
            Kit.Button("Login_Skip", pages.Quit, Look.Quiet).Sized(SmallButton).Bottom(WelcomeFrame.Margin),
            Kit.IconButton("Back", "back", agent.ShowTypesPage).Left(Theme.Margin).Top(Theme.Margin)
                .As(out pages.LoginBackButton));

        hint.Key = "Login_PhoneHint";
        var input = entry.LoginPanel.Input;
        input.Placeholder!.With(Differs("Login_PhoneExampleGulf", MarketName.UAESorvane));
        input.Accepts = typed => char.IsDigit(typed) || typed == '+';
        input.Changed = _ => entry.CheckPhone(entry.LoginPanel.Text);
        input.Submitted = _ => pages.Continue();
        return page.Sliding(LoginLayout.PageSlide).With(entry);
    }

    static Node CodePage(LoginByPhoneCode pages)
    {
        var confirm = pages.ActivationOkButton = new activationCode_Arabic
        {
            States =
            {
                [ActivationStateEnum.RegisterDisable] = new("Login_Verify", Look.Green, null),
                [ActivationStateEnum.RegisterEnable] = new("Login_Verify", Look.Green, pages.Sub_VerifyCode),
                [ActivationStateEnum.Resend] = new("Login_Resend", Look.Blue, pages.ResendActiveCode),
            },
        };
        var page = Kit.Group("Code page",
            LoginLayout.Hint(out pages.CodeSentto),
            Entry("Code", "Login_Code", out pages.CodeEntry, pages.SelectOTPInput),
            Kit.Button("Login_Verify").Sized(WelcomeFrame.ButtonSize).Top(ButtonTop).With(confirm),
            Kit.Row("Other ways",
                Kit.Button("Login_WrongNumber", pages.OnWrongNumberClicked, Look.Quiet)
                    .Get(out pages.ActivationBackButton).Sized(SmallButton),
                Kit.Button("Login_Resend", pages.ResendActiveCode, Look.Blue)
                    .Sized(SmallButton).As(out pages.ActivationResendButton),
                Kit.Caption(out pages.ActivationResendCountDown).Named("Countdown").Sized(SmallButton))
                .Bottom(WelcomeFrame.Margin),
            Kit.CloseButton(pages.Quit, "Close"));

        var input = pages.ActivationCode;
        input.CharacterLimit = CodeLimit;
        input.Changed = pages.CheckValidation;
        input.Submitted = _ => confirm.Node.Click();
        return page.Sliding(LoginLayout.PageSlide).Inactive();
    }

    // Digits read from left to right in every language.
    static Node Entry(string name, string placeholderKey, out LoginUIClass entry, Action onClick)
    {
        var field = Kit.Field(name, out var input, placeholderKey).Add(Kit.Picture(out var mark, 48).Right(24).Inactive());
        entry = new LoginUIClass(input, mark);
        return field.Sized(WelcomeFrame.ContentWidth, 96).Top(FieldTop).Unmirrored().OnClick(onClick);
    }

    static UiOperatorBehavour Differs(string key, params MarketName[] editions)
    {
        var behaviour = new UiOperatorBehavour();
        foreach (var edition in editions)
            behaviour.uiStates[edition] = new(key);
        return behaviour;
    }
}
