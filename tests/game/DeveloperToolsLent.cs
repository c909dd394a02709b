using System.Runtime.CompilerServices;
using Flickdisc.Devtools;

namespace Flickdisc.Tests;

/// <summary>The tests stand in for the host, which lends the game its developer tools before it starts.</summary>
static class DeveloperToolsLent
{
    [ModuleInitializer]
    internal static void Install() => DeveloperTools.Install();
}
