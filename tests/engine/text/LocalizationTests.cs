namespace Flickdisc.Engine.Tests.Text;

public sealed class LocalizationTests : EngineTest
{
    /// <summary>
    /// Tables read ahead at launch are laid in as a load would read them, later files over earlier ones, and only once: a
    /// later load of the folder reads it anew.
    /// </summary>
    [Fact]
    public async Task AFolderReadAheadIsLoadedOnceAsItWasRead()
    {
        var folder = Directory.CreateTempSubdirectory("flickdisc-texts-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "a.csv"), "KEY,English,Persian\r\nYes,Aye,بله\r\nNo,Nay,نه\r\n");
            File.WriteAllText(Path.Combine(folder, "b.csv"), "KEY,English\r\nNo,Never\r\n");
            await Localization.PrepareFolder(folder);

            // What is on disk now is not what was read ahead, which the first load lays in all the same.
            File.WriteAllText(Path.Combine(folder, "b.csv"), "KEY,English\r\nNo,Not now\r\n");
            Localization.LoadFolder(folder);
            var ahead = (Localization.Get("Yes"), Localization.Get("No"), string.Join(",", Localization.Languages));
            Localization.LoadFolder(folder);

            Assert.Equal(("Aye", "Never", "English,Persian"), ahead);
            Assert.Equal("Not now", Localization.Get("No"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
