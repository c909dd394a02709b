using Flickdisc.Session.Match;
using Newtonsoft.Json;

namespace Flickdisc.Session.Teams;

/// <summary>A formation of the catalogue, which the player can buy, own and select.</summary>
public sealed class FormationData
{
    public int id;
    public string name = "";
    public int requiredLevel;
    public Formation form = new();
    public Economy economy = new();

    /// <summary>Whether the player owns it.</summary>
    [JsonIgnore]
    public bool IsOpen => PublicManager.Instance.Parameters2.FormationData.Contains(id);

    [JsonIgnore]
    public bool selected => PublicManager.Instance.Parameters2.SelectedFormation.LocalValue == id;
}
