using Flickdisc.Club.Formations;
using Newtonsoft.Json;

namespace Flickdisc.Match.Formations;

// For developers who design formations by arranging the home side's discs.
public sealed partial class FormationManager
{
    /// <summary>The name of the formation that is being edited.</summary>
    public string FormatinoName = "1";

    /// <summary>The price in coins of a formation that is added.</summary>
    public int Price;

    public const string DraftFileName = "formation1.txt";

    public static string DraftPath => Path.Combine(App.DataFolder, "Resources", DraftFileName);

    FormationData? Edited => Formations.Values.FirstOrDefault(entry => entry.name == FormatinoName);

    /// <summary>Starts from a copy of the shipped catalogue, so that edits stay out of the game's.</summary>
    public void LoadFormationsFile() => Formations = FormationsList.Read();

    public void SaveFormations()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(DraftPath)!);
        File.WriteAllText(DraftPath, JsonConvert.SerializeObject(Formations, Formatting.Indented));
    }

    public void ShowForm()
    {
        if (Edited is { } entry)
            Team1.ShowPosition(entry.form);
    }

    public void SaveThis()
    {
        Edited?.form = Formation.Of(Team1.players);
        SaveFormations();
    }

    public void AddFormation()
    {
        var id = Formations.Keys.Max() + 1;
        var economy = new Economy { goodKey = $"formation{id:0000}v00", sourceType = EconomyType.Coin, price = Price };
        Formations[id] = new() { id = id, name = FormatinoName, form = Formation.Of(Team1.players), economy = economy };
    }
}
