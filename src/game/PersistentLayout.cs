/*
 * Assembles the persistent tree and publishes its loading panel through a static.
 */
using Flickdisc.Editions.Login;
using Flickdisc.Shell.Loading;
using Flickdisc.Startup;

namespace Flickdisc;

/// <summary>Builds the services and overlays that outlive every scene.</summary>
public static class PersistentLayout
{
    public static Node Build()
    {
        var overlay = LoadingLayout.Overlay(out var loading);
        // Set before the other parts are built, so that they can already reach the panel.
        LoaingPanel.Instance = loading;
        return Kit.Group("Root",
            new Node("Fonts").With(new LanguageSpecificTextureDB()),
            new Node("InstanceManager").With(new InstanceManager()),
            ServicesLayout.Build(),
            LoginLayout.Build(),
            overlay);
    }
}
