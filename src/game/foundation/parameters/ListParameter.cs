using System.Globalization;

namespace Flickdisc.Foundation.Parameters;

/// <summary>A player parameter that holds items with ids, and travels either whole or item by item.</summary>
public sealed class ListParameter<T>(ParameterNameEnum parameter, bool isListItemJson, bool isAssoc)
    : IParameter(parameter, isListItemJson)
{
    const char IdSeparator = '_';

    /// <summary>The whole list is one wire value.</summary>
    public readonly bool IsAssoc = isAssoc;

    /// <summary>The items that the backend last confirmed.</summary>
    public List<BaseListParameterItemClass<T>> LocalValue = [];

    int[] idsToFetch = [];

    internal override IEnumerable<string> FetchNames => IsAssoc ? [Parameter] : idsToFetch.Select(ItemName);

    public int GetListCount() => LocalValue.Count;

    public IReadOnlyList<int> GetListIds() => idsToFetch;

    public bool Contains(int id) => LocalValue.Exists(item => item.Id == id);

    /// <summary>The value of the local item with an id; the type's default when there is no such item.</summary>
    public T? Find(int id) => LocalValue.Find(item => item.Id == id) is { } found ? found.Value : default;

    /// <summary>Chooses the items that the next fetch asks for.</summary>
    public ListParameter<T> SetGetListId(params IEnumerable<int> ids)
    {
        idsToFetch = [.. ids];
        return this;
    }

    /// <summary>Appends local items, numbered by their position among the given values.</summary>
    public void SetLocalValue(params IEnumerable<T> values) =>
        LocalValue.AddRange(values.Select((value, position) => new BaseListParameterItemClass<T>(position, value)));

    /// <summary>Appends local items under the ids that the values carry.</summary>
    public void SetLocalValueById(IEnumerable<T> values, Func<T, int> idOf) =>
        LocalValue.AddRange(values.Select(value => new BaseListParameterItemClass<T>(idOf(value), value)));

    /// <summary>Stages changed or new items and returns the parameters to post.</summary>
    public IParameter[] SetListUpdateValue(ParameterOperationEnum operation, int eventId, params KeyValuePair<int, T>[] pairs)
    {
        if (!IsAssoc)
            return [.. pairs.Select(pair => StageItem(pair.Key, pair.Value, operation, eventId))];

        var staged = LocalValue.ConvertAll(item => new BaseListParameterItemClass<T>(item.Id, item.Value));
        foreach (var (id, value) in pairs)
            Put(staged, id, value);

        return [SetUpdateValue(staged, ParameterOperationEnum.Replace, eventId)];
    }

    /// <summary>Stages every local item of a list that travels item by item; nothing for a list that travels whole.</summary>
    public IParameter[] SetListUpdateValueByLocalValues(ParameterOperationEnum operation, int eventId) =>
        IsAssoc ? [] : [.. LocalValue.Select(item => StageItem(item.Id, item.Value, operation, eventId))];

    internal override void Apply(IReadOnlyList<ConfirmedValue> confirmed)
    {
        foreach (var value in confirmed)
        {
            string[] pieces = value.Name.Split(IdSeparator);
            if (pieces[0] != Parameter)
                continue;

            value.LogDefault(pieces[0]);
            if (value.IsUnchanged)
                continue;

            if (IsAssoc)
            {
                Log.Info($"Parameter {pieces[0]} is assoc");
                LocalValue = value.Read<List<BaseListParameterItemClass<T>>?>(isJson: true) ?? [];
                return;
            }

            if (pieces.Length > 1 && int.TryParse(pieces[1], CultureInfo.InvariantCulture, out int id))
                Put(LocalValue, id, value.Read<T>(IsJson));
        }
    }

    static void Put(List<BaseListParameterItemClass<T>> items, int id, T value)
    {
        if (items.Find(item => item.Id == id) is { } existing)
            existing.Value = value;
        else
            items.Add(new(id, value));
    }

    IParameter StageItem(int id, T value, ParameterOperationEnum operation, int eventId) =>
        new Parameter<T>(this, ItemName(id)).SetUpdateValue(value, operation, eventId);

    string ItemName(int id) => string.Create(CultureInfo.InvariantCulture, $"{Parameter}{IdSeparator}{id}");
}
