using System.Globalization;
using Flickdisc.Match.Formations;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Devtools.Formations;

/// <summary>
/// Arranges the home side's discs by hand and keeps their places as formations, in a draft of the catalogue that is written
/// to the data folder and never to the game's own.
/// </summary>
public sealed class FormationBench(FormationManager manager, Node[] discs) : Component
{
    const string CannotSave = "The draft cannot be written; the log says why";

    public TextInput NameField = null!;
    public TextInput PriceField = null!;
    public Label Status = null!;

    Player[] Bodies => manager.Team1.players;

    public void Load()
    {
        manager.LoadFormationsFile();
        Tell($"Loaded {manager.Formations.Count} formations");
    }

    public void Show()
    {
        Name();
        manager.ShowForm();
        Tell(manager.Formations.Values.Any(entry => entry.name == manager.FormatinoName) ? "Shown" : "No formation of that name");
    }

    public void SaveThis()
    {
        Name();
        Tell(manager.SaveThis() ? $"Saved {FormationManager.DraftFileName}" : CannotSave);
    }

    public void Add()
    {
        Name();
        var digits = PriceField.ValueInLatinDigits;
        manager.Price = int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var price) ? price : 0;
        manager.AddFormation();
        Tell($"Added {manager.FormatinoName} for {manager.Price}");
    }

    public void SaveAll()
    {
        Tell(manager.SaveFormations() ? $"Saved {FormationManager.DraftFileName}" : CannotSave);
    }

    /// <summary>Puts a disc where the pointer holds it.</summary>
    public void Drag(int disc, Gesture gesture) =>
        Bodies[disc].PlaceAt(PitchSpace.ToPitch(discs[disc].Parent!.ToLocal(gesture.Position)));

    // Edits go to a copy read afresh, since the match's catalogue shares its entries with the game's.
    protected override void OnStart()
    {
        manager.LoadFormationsFile();
        var first = manager.Formations.Values.First();
        (NameField.Value, PriceField.Value) = (first.name, $"{first.economy.price}");
        Show();
    }

    protected override void Update()
    {
        foreach (var (disc, node) in Bodies.Zip(discs))
            node.Position = PitchSpace.ToNode(disc.Position);
    }

    void Name() => manager.FormatinoName = NameField.Value;

    void Tell(string text) => Status.Text = text;
}
