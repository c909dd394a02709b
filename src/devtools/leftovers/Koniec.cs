using Flickdisc.Shell;

namespace Flickdisc.Devtools.Leftovers;

/// <summary>An end screen with one button, which leads back to a menu.</summary>
public sealed class Koniec : Component
{
    public int szerokoscPrzycisku = 250;
    public int wysokoscPrzycisku = 40;

    protected override void OnStart() =>
        Node.Add(Workbench.Button("Menu", () => Scenes.Load("Menu")).Sized(szerokoscPrzycisku, wysokoscPrzycisku).Top(200));
}
