/*
 * Checks that settings survive a stop and start of the game loop, when they reach the disk, and
 * what happens if the store's file cannot be used. Restart makes the store load again, so a value
 * read after it has come from the file. The damage tests put the obstacle in place first, then
 * restart and look for what was set aside and logged.
 */
namespace Flickdisc.Engine.Tests.Hosting;

public sealed class SettingsStoreTests : EngineTest
{
    [Fact]
    public void ValuesSurviveARestart()
    {
        SettingsStore.SetFloat("volume", 0.25f);
        SettingsStore.SetString("name", "سارا");
        Restart();

        // The name is no number, so GetInt gives back the fallback of 7.
        Assert.Equal((0.25f, "سارا", 7),
            (SettingsStore.GetFloat("volume"), SettingsStore.GetString("name"), SettingsStore.GetInt("name", 7)));
    }

    /// <summary>
    /// A window shows its frame before it writes what the frame changed, so the step leaves the writing to the frame's end.
    /// </summary>
    [Fact]
    public void AFramesChangesAreWrittenAtItsEndAndNotByItsStep()
    {
        var store = Path.Combine(Host.DataFolder, SettingsStore.FileName);
        SettingsStore.SetString("name", "سارا");

        GameLoop.Step(Time.FixedStep);
        // The step may leave no file at all, which counts as nothing written.
        var afterStep = File.Exists(store) ? File.ReadAllText(store) : "";
        GameLoop.EndFrame();

        Assert.DoesNotContain("name", afterStep);
        Assert.Contains("name", File.ReadAllText(store));
    }

    /// <summary>
    /// An empty file, valid JSON that holds no object, and JSON cut off in the middle of a string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"token\": \"ab")]
    public void ADamagedStoreIsSetAsideAndReported(string contents)
    {
        File.WriteAllText(Path.Combine(Host.DataFolder, SettingsStore.FileName), contents);
        Restart();

        Assert.Equal(contents, File.ReadAllText(Directory.GetFiles(Host.DataFolder, "*.damaged-*").Single()));
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Error);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link loop")]
    public void WhatCannotBeReadInTheStoresPlaceIsSetAsideAndAFreshStoreSaved(string obstacle)
    {
        var store = Path.Combine(Host.DataFolder, SettingsStore.FileName);
        // The folder is not empty, and the link points to its own name, so following it never
        // reaches a file.
        if (obstacle == "folder")
            Directory.CreateDirectory(Path.Combine(store, "inside"));
        else
            File.CreateSymbolicLink(store, SettingsStore.FileName);
        Restart();

        SettingsStore.SetString("name", "سارا");
        SettingsStore.Save();
        // The second restart proves that the fresh store can be read back. It must set nothing
        // more aside, or the Single below would find two.
        Restart();

        Assert.Equal("سارا", SettingsStore.GetString("name"));
        Assert.Single(Directory.GetFileSystemEntries(Host.DataFolder, "*.damaged-*"));
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Error);
    }

    void Restart()
    {
        GameLoop.Stop();
        GameLoop.Start(Host);
    }
}
