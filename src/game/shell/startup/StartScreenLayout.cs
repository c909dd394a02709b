/*
 * Attaches a StartScreen component to the start version of the loading layout.
 */
using Flickdisc.Shell.Loading;

namespace Flickdisc.Shell.Startup;

/// <summary>Builds the start scene.</summary>
public static class StartScreenLayout
{
    public static Node Build() => LoadingLayout.StartScreen().With(new StartScreen());
}
