using System.Diagnostics.CodeAnalysis;

namespace Flickdisc.Tutorial.Checkers;

/// <summary>Reads the value of a check; false when there is none to read.</summary>
public delegate bool CheckSource<T>([MaybeNullWhen(false)] out T value);

/// <summary>
/// Where a check reads its value: the settings store, a player parameter, or a member of something in the scene.
/// </summary>
public static class CheckSources
{
    public static CheckSource<int> IntSetting(string key) => Setting(key, name => SettingsStore.GetInt(name));

    public static CheckSource<float> FloatSetting(string key) => Setting(key, name => SettingsStore.GetFloat(name));

    public static CheckSource<bool> BoolSetting(string key) => Setting(key, name => SettingsStore.GetInt(name) != 0);

    public static CheckSource<string?> StringSetting(string key) => Setting<string?>(key, name => SettingsStore.GetString(name));

    public static CheckSource<T> Parameter<T>(Func<ParameterPlayerDataClass, Parameter<T>> pick) =>
        When(() => PublicManager.Instance is not null, () => pick(PublicManager.Instance.Parameters2).LocalValue);

    public static CheckSource<T> Member<T>(Func<T> read) => When(() => true, read);

    static CheckSource<T> Setting<T>(string key, Func<string, T> read) =>
        When(() => SettingsStore.HasKey(MarketKeys.GetKeyByMarket(key)), () => read(MarketKeys.GetKeyByMarket(key)));

    static CheckSource<T> When<T>(Func<bool> exists, Func<T> read) => ([MaybeNullWhen(false)] out value) =>
    {
        var hasValue = exists();
        value = hasValue ? read() : default;
        return hasValue;
    };
}
