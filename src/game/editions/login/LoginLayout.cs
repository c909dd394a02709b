using Flickdisc.Editions.Phone;
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.DynaPage;
using static Flickdisc.Shell.DynaPage.DynaStateType;

namespace Flickdisc.Editions.Login;

/// <summary>Builds the login panel, which outlives the scenes and serves the start screen and the menu alike.</summary>
public static class LoginLayout
{
    internal static readonly Vector2 PageSlide = new(60, 0);

    public static Node Build()
    {
        var agent = new LoginAgentController();
        var panel = WelcomeFrame.Build("Login panel",
            WelcomeFrame.Emblem(out _, "ball")
                .InState(DEFAULT, Shows("ball"))
                .InState(REGISTER, Shows("phone"))
                .InState(ACTIVATION, Shows("lock")),
            WelcomeFrame.Title(out _)
                .InState(DEFAULT, Says(agent, "Login_Title", inMenu: "Login_RegisterTitle"))
                .InState(REGISTER, DynaAct.LocalizeKey("Login_PhoneTitle"))
                .InState(ACTIVATION, DynaAct.LocalizeKey("Login_CodeTitle")),
            TypesPage(agent, out var storeOnly).As(out agent.LoginRegisterUI),
            PhonePagesLayout.Build(agent).As(out agent.LoginRegisterUIPage2));

        agent.LoginRegisterPanelObject = panel.Add(LanguageList()).With(
            new MarketSpecificAssets { cafebazaarAssets = storeOnly }, new BannerObstacle());
        agent.Bluerebackground = panel.Child("Shade")!;
        return Kit.Group("Login", panel).With(agent);
    }

    /// <summary>The line below a page's title.</summary>
    internal static Node Hint(out Label label) =>
        Kit.Text(out label).Named("Hint").Tinted(Theme.Muted).Sized(WelcomeFrame.ContentWidth, 92).Top(268);

    static Node LanguageList() =>
        WelcomeFrame.InCorner(Kit.DropDown("Language", out var list).With(new InitLanguageSetting(list)));

    static Node TypesPage(LoginAgentController agent, out Node[] storeOnly)
    {
        var types = agent.loginTypes = new LoginTypeController();
        var page = Kit.Group("Login types",
            Hint(out _).InState(DEFAULT, Says(agent, "Login_Hint", inMenu: "Login_RegisterHint")),
            Kit.Column("Buttons",
                Kit.Column("Signed out", Way("Login_Guest", "play", Look.Gold, new LoginByGuest()).As(out var guest))
                    .As(out types.SignedOutOnly),
                Way("Login_Phone", "phone", Look.Blue, new LoginByPhone()),
                Way("Login_Google", "user", Look.Violet, new LoginByGoogle()).As(out var google)).At(0, 162),
            Kit.CloseButton(agent.ShowHomePage, "Close").As(out types.backButtonInMenu));
        storeOnly = [guest, google];
        return page.Sliding(PageSlide).Inactive().With(types);
    }

    static Node Way(string key, string icon, BoxStyle look, LoginTypeClass login) =>
        Kit.Button(key, look: look).Sized(WelcomeFrame.ButtonSize)
            .Add(Kit.Icon(icon).Left(28).Top(18).Tinted(Look.TextOn(look))).With(login);

    static DynaAction Shows(string icon) => DynaAct.Attribute<Sprite>(sprite => sprite.SpriteName = $"Icons/{icon}");

    static DynaAction Says(LoginAgentController agent, string key, string inMenu) =>
        DynaAct.Attribute<Label>(label => label.Key = agent.CanReturnToMenu ? inMenu : key);
}
