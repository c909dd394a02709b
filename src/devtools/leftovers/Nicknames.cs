/*
 * Places two name fields and a start button, each field writing into a static property through its
 * Changed handler. The scene that the button loads can read the names there, since statics outlive
 * this screen.
 */
using Flickdisc.Shell;

namespace Flickdisc.Devtools.Leftovers;

/// <summary>Asks for two players' names and starts their game.</summary>
public sealed class Nicknames : Component
{
    const int MaxNameLength = 25;

    public int szerokoscPrzycisku = 250;
    public int wysokoscPrzycisku = 40;

    public static string player1Name { get; private set; } = "";
    public static string player2Name { get; private set; } = "";

    /// <summary>
    /// Empties both names first, or a second visit would begin with the earlier ones.
    /// </summary>
    protected override void OnStart()
    {
        (player1Name, player2Name) = ("", "");
        Node.Add(
            Place(NameField("Player 1", name => player1Name = name), 200),
            Place(NameField("Player 2", name => player2Name = name), 260),
            Place(Workbench.Button("GRAJ!", () => Scenes.Load("Billiard room"), Look.Green), 320));
    }

    static Node NameField(string name, Action<string> changed) => Kit.Field(name, out _)
        .Set<TextInput>(input => (input.CharacterLimit, input.Changed) = (MaxNameLength, changed));

    Node Place(Node control, float top) => control.Sized(szerokoscPrzycisku, wysokoscPrzycisku).Top(top);
}
