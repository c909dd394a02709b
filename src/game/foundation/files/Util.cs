namespace Flickdisc.Foundation.Files;

/// <summary>Shipped texts, files of the data folder and unprefixed settings, by plain name.</summary>
public static class Util
{
    public static string ReadFileFromResources(string name) => File.ReadAllText(ContentFolder.Data($"{name}.json"));

    /// <summary>Exports a text below the data folder, never over the shipped one.</summary>
    public static void WriteFileToResources(string name, string content) =>
        AtomicFile.TryWrite(Path.Combine(App.DataFolder, "Resources", $"{name.Replace('\\', '/')}.txt"), content, name);

    public static byte[] ReadByteFromStream(string name) => File.ReadAllBytes(Path.Combine(App.DataFolder, name));

    public static string Get(string key) => SettingsStore.GetString(key);

    public static void Write(string key, string content) => SettingsStore.SetString(key, content);
}
