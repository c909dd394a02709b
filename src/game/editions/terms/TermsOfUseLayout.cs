using Flickdisc.Editions.Login;

namespace Flickdisc.Editions.Terms;

/// <summary>Builds the terms page of the start screen.</summary>
public static class TermsOfUseLayout
{
    public static Node Build()
    {
        var terms = new TermsOfUse();
        return Kit.Group("Terms",
            WelcomeFrame.Build("Terms page",
                WelcomeFrame.Emblem(out _, "shield"),
                WelcomeFrame.Title(out terms.Title),
                Kit.Text("TermsAndPrivacy_detail").Tinted(Theme.Muted).Sized(WelcomeFrame.ContentWidth, 200).Top(290),
                Kit.Row("Links",
                    Link("TermsAndPrivacy_TermsofUse", () => Deployment.Current.TermsUrl),
                    Link("TermsAndPrivacy_PrivacyPolicy", () => Deployment.Current.PrivacyUrl)).Spaced(64).Top(516),
                Kit.Button("Accept", terms.Accept, Look.Gold).Sized(WelcomeFrame.ButtonSize).Bottom(WelcomeFrame.Margin))
            .Add(LanguageSwitch()).As(out terms.TermsOfUsePage)).With(terms);
    }

    static Node LanguageSwitch() =>
        WelcomeFrame.InCorner(Kit.Button("Language", out var name, look: Look.Quiet).With(new ChangeLanguage(name)));

    // The underline is a child of the text, so it is as wide as the text in every language.
    static Node Link(string key, Func<string> address) => Kit.Text(key, bold: true).Tinted(Theme.Blue)
        .Add(Kit.Box("Underline", new(Theme.Blue)).FillX().Tall(3).Bottom(-2))
        .OnClick(() => TermsOfUse.OpenLink(address()));
}
