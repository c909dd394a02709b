using System.Runtime.CompilerServices;
using Flickdisc.Devtools;

namespace Flickdisc.Tests;

/// <summary>The tests stand in for the host, which lends the game its developer tools, and for the start, which lends
/// each feature's services to the others.</summary>
static class DeveloperToolsLent
{
    [ModuleInitializer]
    internal static void Install()
    {
        DeveloperTools.Install();
        GameServices.Install();
    }
}
