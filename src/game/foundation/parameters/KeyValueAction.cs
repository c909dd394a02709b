namespace Flickdisc.Foundation.Parameters;

/// <summary>Converts to and from the items of list parameters.</summary>
public static class KeyValueAction
{
    /// <summary>The pair that <see cref="ListParameter{T}.SetListUpdateValue"/> takes.</summary>
    public static KeyValuePair<int, T> ListValue<T>(int id, T value) => new(id, value);

    public static T[] ToValueArray<T>(this IEnumerable<BaseListParameterItemClass<T>> items) =>
        [.. items.Select(item => item.Value)];
}
