namespace Flickdisc.Devtools;

/// <summary>The names of the scenes that only <c>--scene</c> and the developer menu open.</summary>
public static class DeveloperScenes
{
    public const string Menu = "Developer";
    public const string Gallery = "Gallery";
    public const string Match = "Match";
    public const string Tournament = "Tournament";
    public const string Harness = "Harness";

    /// <summary>The harness after wiping the settings store, which is why the menu does not offer it.</summary>
    public const string WipedHarness = "WipedHarness";

    public const string RelayTest = "RelayTest";
    public const string LobbyTest = "LobbyTest";
    public const string Monitor = "Monitor";
    public const string Aiming = "Aiming";
    public const string Demo = "Demo";
    public const string Formations = "Formations";
}
