using Flickdisc.Drive;

namespace Flickdisc.Scenarios;

/// <summary>
/// Every page that the mouse reaches from the menu, in each language, fits its text: no label drops letters, runs off its
/// panel or lies over another. One class for each shape of window, so that the three shapes run side by side.
/// </summary>
/// <remarks>
/// <c>FLICKDISC_PICTURES=DIR</c> also saves a picture of each page there, to be looked at.
/// </remarks>
public abstract class ScreenScenarios(int width, int height)
{
    const string Events = "Events/Actions/HomeEnter";
    const string Welcome = "Event welcome/Panel/Back button";

    // Letters may touch; a real overlap covers more than a couple of units.
    const int Touch = 2;

    /// <summary>Each page: its name, the clicks from the home page, and something that only the page shows.</summary>
    static readonly (string Name, string[] Clicks, string Shows)[] Pages =
    [
        ("home", [], "HomePlay"),
        ("club", ["Club"], "Club_Teams"),
        ("teams", ["Club", "Club_Teams"], "Tabs/Owned"),
        ("upgrade", ["Club", "Club_Teams", "Red/UpgradeButton"], "TeamUpgradeController/back"),
        ("coaches", ["Club", "Club_Coaches"], "0_BrunoHollis/BuyButton"),
        ("formations", ["Club", "Club_Formations"], "Formations Panel/Back button"),
        ("chat-packs", ["Club", "ChatShopTitle"], "Chat Panel/Back button"),
        ("bank-coins", ["Coins element/Coins"], "gcoinpack0000v00/Buy"),
        ("bank-medals", ["Medals element/Medals"], "gmedalpack0000v00/Buy"),
        ("profile", ["Profile"], "Profile_Rename"),
        ("settings", ["Settings element/Settings"], "SettingsCredits"),
        ("friends", ["Friends"], "Friends Panel/Back button"),
        ("invite", ["Invite"], "Invite Panel/Back button"),
        ("predictions", ["Predictions"], "Prediction_Enter"),
        ("prediction-league", ["Predictions", "Prediction_Enter"], "Tabs/Prediction_Mine"),
        ("events", [Events], "Events Panel/Back button"),
        ("event-welcome", [Events, "3-01-Event/HomeEnter"], "Texts/EventChooseClub"),
        ("club-cup", [Events, "3-01-Event/HomeEnter", Welcome], "Event 1 Panel/Back button"),
        ("race", [Events, "3-02-Event/HomeEnter", Welcome], "Event 2 Panel/Back button"),
        ("minigame-rules", ["Minigame banner/Minigame"], "MinigameTutorial/Panel/Ok"),
        ("minigame", ["Minigame banner/Minigame", "MinigameTutorial/Panel/Ok"], "Exit"),
        ("daily-reward", ["Daily"], "DailyRewardPanel/Back button"),
        ("mission", ["Mission"], "MissionPanel/Back button"),
        ("video-ladder", ["Video"], "VideoRewardPanel/Back button"),
        ("news", ["News"], "NewsPanel/Back button"),
        ("stadiums", ["HomePlay"], "Open/Play"),
        ("matchmaking", ["HomePlay", "Open/Play"], "MatchMaking Panel/Back button"),
        ("field", ["HomeTwoPlayers"], "Corners/Exit"),
    ];

    public static TheoryData<string> Languages => ["English", "Farsi", "Arabic"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryPageFitsItsText(string language)
    {
        // Predictions are for registered players, so the player signs in by the edition's one-click account.
        using var game = new GameProcess("--edition", "GooglePlay", "--language", language);
        game.Do($"resize {width} {height}");
        game.Click("Accept", "Login_Google", "Alex");
        game.ReachMenu();
        game.Do("skip-tutorials");
        game.Do("grant 0 0 5");

        List<string> faults = [];
        foreach (var (name, clicks, shows) in Pages)
        {
            game.Click(clicks);
            game.Until(shows);
            faults.AddRange(Look(game, language, name));
            if (name != "field")
                game.Do("home");
        }

        PlayToTheEnd(game);
        faults.AddRange(Look(game, language, "victory", settle: 0.5));
        game.Until("Buttons/Ok");
        faults.AddRange(Look(game, language, "rematch"));
        Assert.Empty(faults);
    }

    /// <summary>Two players of one device; the first goal from a kickoff is a foul, the next two are own goals.</summary>
    static void PlayToTheEnd(GameProcess game)
    {
        game.Do("rest");
        var ahead = game.Pitch().MyTurn ? 1 : -1;
        for (var shot = 0; shot < 3; shot++)
        {
            game.Score(towards: ahead);
            game.Do("rest");
            game.Wait(1);
        }

        game.Until("Winner/Ribbon/Status");
    }

    /// <summary>What is wrong with the page on the screen once it has settled.</summary>
    List<string> Look(GameProcess game, string language, string page, double settle = 1.5)
    {
        game.Wait(settle);
        if (Environment.GetEnvironmentVariable("FLICKDISC_PICTURES") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            game.Do($"picture {Path.Combine(Path.GetFullPath(folder), $"{language}-{width}x{height}-{page}.png")}");
        }

        var labels = game.Screen().Where(item => !item.Button && !item.Covered).ToList();
        return [.. Faults(labels, $"{language} {width}x{height} {page}")];
    }

    static IEnumerable<string> Faults(List<ScreenItem> labels, string where)
    {
        foreach (var label in labels)
        {
            if (label.Cut)
                yield return $"{where}: \"{label.Text}\" is cut at {label.Path}";
            if (label.Clipped)
                yield return $"{where}: \"{label.Text}\" runs out of sight at {label.Path}";
        }

        for (var i = 0; i < labels.Count; i++)
        {
            for (var j = i + 1; j < labels.Count; j++)
            {
                var (one, other) = (labels[i], labels[j]);
                if (Overlap(one, other))
                    yield return $"{where}: \"{one.Text}\" at {one.Path} lies over \"{other.Text}\" at {other.Path}";
            }
        }
    }

    static bool Overlap(ScreenItem one, ScreenItem other)
    {
        if ($"{one.Path}/".StartsWith($"{other.Path}/") || $"{other.Path}/".StartsWith($"{one.Path}/"))
            return false;
        if (one.Ink is not [var x, var y, var w, var h] || other.Ink is not [var x2, var y2, var w2, var h2]
            || w * h * w2 * h2 == 0)
            return false;
        return x + Touch < x2 + w2 && x2 + Touch < x + w && y + Touch < y2 + h2 && y2 + Touch < y + h;
    }
}

public sealed class WideScreens() : ScreenScenarios(1920, 1080);

public sealed class SquareScreens() : ScreenScenarios(1440, 1080);

public sealed class UltraWideScreens() : ScreenScenarios(2520, 1080);
