namespace Flickdisc.Engine.Tests.Hosting;

public sealed class SettingsStoreTests : EngineTest
{
    [Fact]
    public void ValuesSurviveARestart()
    {
        SettingsStore.SetFloat("volume", 0.25f);
        SettingsStore.SetString("name", "سارا");
        Restart();

        Assert.Equal((0.25f, "سارا", 7),
            (SettingsStore.GetFloat("volume"), SettingsStore.GetString("name"), SettingsStore.GetInt("name", 7)));
    }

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
        if (obstacle == "folder")
            Directory.CreateDirectory(Path.Combine(store, "inside"));
        else
            File.CreateSymbolicLink(store, SettingsStore.FileName);
        Restart();

        SettingsStore.SetString("name", "سارا");
        SettingsStore.Save();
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
