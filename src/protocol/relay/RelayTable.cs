namespace Flickdisc.Protocol.Relay;

/// <summary>Relay values under short text keys: an event's content, or the properties of a room or a player.</summary>
public sealed class RelayTable : Dictionary<string, object>
{
    public RelayTable() { }

    public RelayTable(int capacity) : base(capacity) { }

    public RelayTable(IEnumerable<KeyValuePair<string, object>> entries) : base(entries) { }

    public int? Int(string key) => this.GetValueOrDefault(key) as int?;

    public bool? Bool(string key) => this.GetValueOrDefault(key) as bool?;

    /// <summary>The value when it is a finite float; a peer's NaN or infinity reads as absent.</summary>
    public float? Float(string key) => this.GetValueOrDefault(key) is float value && float.IsFinite(value) ? value : null;

    public string? Text(string key) => this.GetValueOrDefault(key) as string;

    public byte[]? Bytes(string key) => this.GetValueOrDefault(key) as byte[];

    /// <summary>How many keys the table would hold with the changes merged in; counted without a set of them.</summary>
    public int CountMerged(RelayTable changes)
    {
        var count = Count;
        foreach (var key in changes.Keys)
        {
            if (!ContainsKey(key))
                count++;
        }

        return count;
    }

    public void Merge(RelayTable changes)
    {
        foreach (var (key, value) in changes)
            this[key] = value;
    }
}
