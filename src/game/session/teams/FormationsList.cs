using Flickdisc.Match.Formations;
using Flickdisc.Session.Match;
using Newtonsoft.Json;

namespace Flickdisc.Session.Teams;

/// <summary>The catalogue of formations.</summary>
public static class FormationsList
{
    static Dictionary<int, FormationData>? formations;

    /// <summary>The formations by id, in catalogue order.</summary>
    public static IReadOnlyDictionary<int, FormationData> Formations => formations ??= Read();

    public static IReadOnlyList<FormationData> formationsList => [.. Formations.Values];

    public static void Intialize() => formations = Read();

    /// <summary>The positions of a formation; null for an id that is not in the catalogue.</summary>
    public static Formation? GetFormation(int id) => Formations.GetValueOrDefault(id)?.form;

    /// <summary>Exports the catalogue, as the draft that a developer starts new formations from.</summary>
    public static void SaveFormationsList() => Util.WriteFileToResources("formation1", JsonConvert.SerializeObject(Formations));

    /// <summary>Reads the catalogue without making it the current one.</summary>
    public static Dictionary<int, FormationData> Read() => Catalogue.Read<Dictionary<int, FormationData>>(Catalogue.Formations);
}
