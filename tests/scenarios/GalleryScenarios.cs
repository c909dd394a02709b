/*
 * Opens the Gallery scene, a page of sample widgets, and works it through the driver's clicks,
 * keys and wheel. The tests read labels to see what the input did, and use Ask where an error
 * answer is the expected result. Only the language test starts the scene twice on one folder, to
 * see the choice remembered.
 */
namespace Flickdisc.Scenarios;

public sealed class GalleryScenarios
{
    [Theory]
    [InlineData("English", "Press me", "Sara")]
    [InlineData("Farsi", "فشار بده", "سارا ۱۲")]
    public void WidgetsAnswerRealInput(string language, string caption, string name)
    {
        using var game = new GameProcess("--scene", "Gallery", "--language", language);

        game.Click(caption, "GalleryPress");
        // One click found the button by its caption and one by its name, so the count must be 2.
        Assert.Equal("2", game.TextOf("Count"));

        // The extra letter is there for Backspace to remove, which leaves the name itself in
        // either script.
        game.Type("Name", name + "x");
        game.Do("key Backspace");
        Assert.Equal(name, game.TextOf("Name"));

        Assert.Contains("not visible", game.Ask("click \"Row 30\""));
        game.Do("wheel List -40");
        game.Until("Row 30");

        var picture = Path.Combine(game.Folder.Path, "gallery.png");
        game.Do($"picture {picture}");
        Assert.True(new FileInfo(picture).Length > 50_000);
    }

    [Fact]
    public void CoveredAndDisabledTargetsAreErrors()
    {
        using var game = new GameProcess("--scene", "Gallery");

        game.Click("GalleryOverlay");
        Assert.Contains("covered by Root/LoadingPanel", game.Ask("click GalleryPress"));
        // The overlay goes away by itself, so the refused click must come right after it was
        // opened.
        game.Until("GalleryPress");
        Assert.Contains("disabled", game.Ask("click GalleryDisabled"));
        Assert.StartsWith("error", game.Ask("drag 1 2 three 4"));
        game.Do("monkey 300");
    }

    [Fact]
    public void AnUntouchedScreenMaySleepOnceAllowedAndALiftedNodeGetsItsLayerBack()
    {
        using var game = new GameProcess("--scene", "Gallery");
        game.Click("GalleryDevice");
        game.Wait(6);
        Assert.Equal("The screen stays awake", game.TextOf("Sleep"));

        game.Click("GalleryLetSleep");
        game.Until("The screen may sleep", seconds: 6);
        game.Click("GalleryLift");
        // The click on GalleryLift is itself a touch, so the screen has to be kept awake again
        // within a second.
        game.Until("The screen stays awake", seconds: 1);
        game.Until("Layer 5");
        game.Click("GalleryLift");
        game.Until("Layer 0");
    }

    [Fact]
    public void ArabicCanBeChosenMirrorsTheScreenAndIsRemembered()
    {
        using var folder = new DataFolder();
        using (var game = new GameProcess(folder, "--scene", "Gallery"))
            game.Click("Language", "العربية");

        using var again = new GameProcess(folder, "--scene", "Gallery");
        again.Until("اضغطني");
        // On a screen 1920 wide, a first coordinate above 960 puts the button in the right half,
        // where mirroring moves it.
        Assert.True(again.Screen().First(item => item.Text == "اضغطني").Rect[0] > 1920 / 2);
    }
}
