/*
 * Adds the terms, which CheckVersion looks up on the stage, and StartScreen to the loading screen.
 */
using Flickdisc.Editions.Terms;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Startup;

/// <summary>Builds the start scene.</summary>
public static class StartScreenLayout
{
    public static Node Build() => LoadingLayout.StartScreen().Add(TermsOfUseLayout.Build()).With(new StartScreen());
}
