using Flickdisc.Session.Match;
using Flickdisc.Session.Teams;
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

    /// <summary>
    /// Starts from the draft, so that what was saved before is kept, or else from a copy of the shipped catalogue; edits stay
    /// out of the game's.
    /// </summary>
    public void LoadFormationsFile() => Formations = ReadDraft() ?? FormationsList.Read();

    /// <summary>False, with a warning in the log, when the disk refuses the draft.</summary>
    public bool SaveFormations() =>
        AtomicFile.TryWrite(DraftPath, JsonConvert.SerializeObject(Formations, Formatting.Indented), "The formations' draft");

    static Dictionary<int, FormationData>? ReadDraft()
    {
        if (AtomicFile.TryReadText(DraftPath, "The formations' draft") is not { } text)
            return null;

        try
        {
            return JsonConvert.DeserializeObject<Dictionary<int, FormationData>>(text) is { Count: > 0 } draft ? draft : null;
        }
        catch (JsonException damage)
        {
            Log.Warning($"The formations' draft is damaged, so the catalogue is read instead: {damage.Message}");
            return null;
        }
    }

    public void ShowForm()
    {
        if (Edited is { } entry)
            Team1.ShowPosition(entry.form);
    }

    public bool SaveThis()
    {
        Edited?.form = Formation.Of(Team1.players);
        return SaveFormations();
    }

    public void AddFormation()
    {
        var id = Formations.Keys.Max() + 1;
        var economy = new Economy { goodKey = $"formation{id:0000}v00", sourceType = EconomyType.Coin, price = Price };
        Formations[id] = new() { id = id, name = FormatinoName, form = Formation.Of(Team1.players), economy = economy };
    }
}
