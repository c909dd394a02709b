/*
 * Drives a game process by text commands that place bodies, drag, move the clock and cut the
 * network, and checks what the screen then shows. A scenario enters by EnterMinigame or
 * EnterWithoutTickets and spends its shots through StopBallAt, Miss or MissOffline. A shot that
 * pays goes on to TakePrize, which closes the prize before it reads the count of shots. The
 * distances are tuned to the edges of the rings around targetCenter, so a change to the rings or
 * to the prize tiers has to be followed here.
 */
using Flickdisc.Drive;
using static System.FormattableString;
using static Flickdisc.Match.Minigame.Target;

namespace Flickdisc.Scenarios;

/// <summary>The target shot from the menu to the prize, and the tickets that it costs. A new player owns three.</summary>
public sealed class MinigameScenarios
{
    const int Ball = 0;
    const int Disc = 1;
    const int Day = 86400;
    const string Wait = "IllWait";
    const string Pack = "TicketPackBuy";
    const string BoosterVideo = "Booster/TicketWatch";
    const string FreeShotVideo = "FreeShot/TicketWatch";

    [Fact]
    public void Rings_and_a_goal_pay_by_a_rising_tier_until_the_fourth_shot_ends_the_day()
    {
        using var game = EnterMinigame(new GameProcess());
        var coins = game.Edition().Coins;

        // The same 5000 asks for less precision with each shot: 0.159 from the centre on the
        // first, 0.389 on the second, 0.619 on the third. With 15000 for the goal they make the
        // 30000 checked below.
        StopBallAt(game, 0.159);
        TakePrize(game, "5000", shotsLeft: "3");
        StopBallAt(game, 0.389);
        TakePrize(game, "5000", shotsLeft: "2");
        StopBallAt(game, 0.619);
        TakePrize(game, "5000", shotsLeft: "1");
        ClearPitch(game);
        Place(game, Ball, targetCenter.X, 1.3);
        // The drag runs left on the screen and the disc goes the other way, towards growing z, so
        // from z 1 it drives the ball at 1.3 into the goal.
        Flick(game, targetCenter.X, 1, pull: 110);
        TakePrize(game, "15000", shotsLeft: "0");

        game.Until("No more shots today");
        // Three tickets and the free one made four shots, and after them the pack is not for sale
        // either.
        Assert.False(IsEnabled(game, Pack));
        Assert.Equal(coins + 30000, game.Edition().Coins);

        // The popup gives way by itself, to a new day that starts at the easy tier.
        game.Do($"clock {Day}");
        game.Gone(Wait);
        game.Wait(1);
        // The new day brought one free ticket, hence no shots left after this one. At 0.5 the
        // first tier pays 1000, although 0.619 was worth 5000 on the third shot.
        StopBallAt(game, 0.5);
        TakePrize(game, "1000", shotsLeft: "0");
    }

    [Fact]
    public void A_missed_free_shot_is_won_back_once_a_day_and_then_one_pack_is_sold()
    {
        using var game = EnterWithoutTickets();
        Miss(game);
        // A video closed early earns nothing: the offer is still there to click, and the popup
        // goes only after the second viewing has run to its end.
        game.Click(FreeShotVideo, "Close video");
        game.Wait(5);
        game.Click(FreeShotVideo);
        game.Gone("MinigameBuyTicket", seconds: 60);
        game.Wait(1);
        Assert.Equal(("1", "(tickets 0 + free shot)"), (ShotsLeft(game), game.TextOf("ShotsMakeUp")));

        Miss(game);
        // "No" leads back to the popup, where the pack can be chosen again. The purchase brings
        // three tickets.
        game.Click(Pack, "No", Pack, "Yes", "StoreSheetConfirm");
        game.Acknowledge("Purchase complete");
        game.Gone(Wait);
        Assert.Equal("3", ShotsLeft(game));
        Assert.DoesNotContain(game.Screen(), item => item.Path.EndsWith("ShotsMakeUp"));
        Miss(game);
        Assert.Equal("2", ShotsLeft(game));
    }

    [Fact]
    public void Three_videos_shorten_the_wait_by_three_hours()
    {
        using var game = EnterWithoutTickets();
        Miss(game);
        game.Until(FreeShotVideo);
        game.Click(Wait);
        Assert.Contains("30 minutes", game.TextOf("Booster/Text"));
        game.Do("network off");
        // The attempt without the network uses up no step, as the offer after the next viewing is
        // the second one, of 60 minutes.
        game.Click(BoosterVideo, "Cancel");
        game.Do("network on");
        game.Click(BoosterVideo);
        game.Until("Watch a video to get your free ticket 60 minutes sooner.", seconds: 60);
        game.Click(Wait);

        // The steps are 30, 60 and 90 minutes, so 24:00 falls to 23:30, 22:30 and 21:00. The time
        // that has run meanwhile takes the last just below 21 hours, hence "20: ".
        WatchOnBanner(game, "22: ");
        game.Do("videos off");
        // The button on the menu's banner, not the one in the popup that the constant BoosterVideo
        // names.
        game.Click("BoosterVideo");
        game.Acknowledge("video");
        game.Do("ad-network NetworkB on");
        WatchOnBanner(game, "20: ");
        Assert.DoesNotContain(game.Screen(), item => item.Path.EndsWith("BoosterVideo"));
        // What remains of the day after the three hours won. The wait for the ticket after this
        // one starts over at 30 minutes.
        game.Do($"clock {Day - 3 * 3600}");
        game.Click("FreeTicket", "Ok");
        game.Wait(1);
        Miss(game);
        game.Until(BoosterVideo);
        Assert.Contains("30 minutes", game.TextOf("Booster/Text"));
    }

    [Fact]
    public void A_ticket_that_could_not_be_paid_holds_the_next_shot_until_it_is_or_the_player_leaves()
    {
        using var game = EnterMinigame(new GameProcess());
        // The count follows the payment, not the shot: it still reads 4 after the first offline
        // miss, and 3 once the retry gets through.
        foreach (var (before, after) in new[] { ("4", "3"), ("3", "2") })
        {
            MissOffline(game);
            game.Until("Retry");
            Assert.Equal(before, ShotsLeft(game));
            game.Do("network on");
            game.Click("Retry");
            game.Wait(1);
            Assert.Equal(after, ShotsLeft(game));
        }

        MissOffline(game);
        game.Do("network on");
        game.Click("DontTry");
        game.ReachMenu();
    }

    [Fact]
    public void A_prize_does_not_swallow_the_question_about_its_unpaid_ticket()
    {
        using var game = EnterMinigame(new GameProcess());
        game.Do("network off");
        StopBallAt(game, 0.5);
        game.Click("Cancel");
        game.Do("network on");
        // The question waits behind the prize, so Ok comes first. Retry then pays the ticket, and
        // four shots become three.
        game.Click("MinigamePrize/Panel/Ok", "Retry");
        game.Wait(1);
        Assert.Equal("3", ShotsLeft(game));
    }

    [Fact]
    public void A_returning_player_with_a_free_ticket_is_taken_to_the_minigame_once()
    {
        using var folder = new DataFolder();
        // The first run must end before the second starts, because a data folder serves one
        // process at a time. Its free ticket stays unspent, which is what opens the minigame in
        // the second run.
        using (var firstRun = new GameProcess(folder))
            SignIn(firstRun);

        using var game = new GameProcess(folder);
        game.LeaveMinigame();
        game.Wait(2);
        game.Until("FreeTicket");
    }

    static void SignIn(GameProcess game)
    {
        game.Click("Accept", "Signed out/Login_Guest");
        game.ReachMenu();
        game.Do("skip-tutorials");
    }

    static GameProcess EnterMinigame(GameProcess game)
    {
        SignIn(game);
        game.Click("Minigame banner/Minigame", "Ok");
        game.Wait(1);
        return game;
    }

    /// <summary>A player on the second day, whose only ticket is the free one.</summary>
    static GameProcess EnterWithoutTickets()
    {
        var game = EnterMinigame(new GameProcess());
        // Four misses use up the three tickets and the free one. Five seconds past a full day the
        // next free ticket is there.
        for (var shot = 0; shot < 4; shot++)
            Miss(game);
        game.Until(Wait);
        game.Do($"clock {Day + 5}");
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Lets the video run to its end, since one that is closed early earns nothing, and then
    /// compares only the hours of the countdown, as the minutes depend on the pace of the run.
    /// </summary>
    static void WatchOnBanner(GameProcess game, string hoursLeft)
    {
        game.Click("BoosterVideo");
        game.Until("Close video");
        game.Gone("Close video", seconds: 60);
        game.Wait(1);
        Assert.StartsWith(hoursLeft, game.TextOf("Clock/Countdown"));
    }

    static void TakePrize(GameProcess game, string amount, string shotsLeft)
    {
        game.Until("MinigamePrize/Panel/Ok");
        Assert.Equal(amount, game.TextOf("MinigamePrize/Panel/Label"));
        game.Click("Ok");
        game.Wait(1);
        Assert.Equal(shotsLeft, ShotsLeft(game));
    }

    static void Miss(GameProcess game)
    {
        // Just outside the outer ring: 0.619 still pays on the third shot.
        StopBallAt(game, 0.621);
        game.Do("rest");
        game.Wait(1);
    }

    /// <summary>
    /// Leaves the network off, so the caller turns it on before anything is retried.
    /// </summary>
    static void MissOffline(GameProcess game)
    {
        game.Do("network off");
        Miss(game);
        game.Click("Cancel");
    }

    /// <summary>Lays the ball at a distance from the target's centre, and spends the shot far away from it.</summary>
    static void StopBallAt(GameProcess game, double distance)
    {
        ClearPitch(game);
        Place(game, Ball, targetCenter.X + distance, targetCenter.Z);
        Flick(game, 0, -1.4, pull: 45);
    }

    /// <summary>
    /// Lines up the other bodies at x 0.7, a quarter apart: number 2 at z 0.75, number 3 at 0.5,
    /// number 5 at 0. The ball and the shooting disc are left for the caller to place.
    /// </summary>
    static void ClearPitch(GameProcess game)
    {
        foreach (var body in Bodies(game).Where(body => body.Number > Disc))
            Place(game, body.Number, 0.7, -0.25 * (body.Number - 5));
    }

    static void Flick(GameProcess game, double x, double z, int pull)
    {
        // The disc is placed before its report is read, as the drag has to start from its new
        // position on the screen.
        Place(game, Disc, x, z);
        var disc = Bodies(game).Single(body => body.Number == Disc);
        game.Do(Invariant($"drag {disc.ScreenX} {disc.ScreenY} {disc.ScreenX - pull} {disc.ScreenY}"));
    }

    /// <summary>
    /// Under a culture with a decimal comma, 0.5 would otherwise reach the game as "0,5".
    /// </summary>
    static void Place(GameProcess game, int number, double x, double z) => game.Do(Invariant($"place {number} {x} {z}"));

    static BodyReport[] Bodies(GameProcess game) => game.Read<PitchReport>("pitch").Bodies;

    static string ShotsLeft(GameProcess game) => game.TextOf("RemainingShoots");

    static bool IsEnabled(GameProcess game, string button) =>
        game.Screen().Single(item => item.Button && item.Path.EndsWith(button)).Enabled;
}
