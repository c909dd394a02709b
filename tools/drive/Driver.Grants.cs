using Flickdisc.Protocol.Storage;
using Flickdisc.Server.Commands;
using Flickdisc.Server.Sqlite;
using Flickdisc.Server.Storage;
using Flickdisc.Session;
using Flickdisc.Shell;
using Flickdisc.Social.Bulletin;

namespace Flickdisc.Drive;

// Shortcuts to a player who has been playing for a while.
public sealed partial class Driver
{
    void GrantFunds(Arguments arguments)
    {
        var (coins, medals, level) = ((long)arguments.Number(), (long)arguments.Number(), (int)arguments.Number(0));
        ChangePlayer((tx, userId) => new Grant(coins, medals, Level: level > 0 ? level : null).ApplyTo(tx, userId));
    }

    void SetCareer(Arguments arguments)
    {
        var (matches, wins) = ((int)arguments.Number(), (int)arguments.Number());
        ChangePlayer((tx, userId) =>
        {
            tx.Parameters(userId).Set(ParameterNameEnum.TM, matches);
            tx.Parameters(userId).Set(ParameterNameEnum.TW, wins);
        });
    }

    void SkipTutorials() => ChangePlayer((tx, userId) =>
    {
        tx.Parameters(userId).Set(ParameterNameEnum.ITD, true);
        tx.Parameters(userId).Set(ParameterNameEnum.ITTD, true);
        var player = PublicManager.Instance.Parameters2;
        player.isTutorialDone.LocalValue = player.isTextTutorialDone.LocalValue = true;
        ReadTheNews();
    });

    // Unread news would open over the menu, in this run or the next.
    static void ReadTheNews() =>
        NewsController.Instance.Unread.ForEach(item => NewsController.Instance.SaveShowedNews(item.NewsID));

    /// <summary>Makes the player one who has done the tutorial and has the menu's hints to come.</summary>
    void SkipToHints() => ChangePlayer((tx, userId) =>
    {
        tx.Parameters(userId).Set(ParameterNameEnum.ITD, true);
        PublicManager.Instance.Parameters2.isTutorialDone.LocalValue = true;
    });

    /// <summary>Fetches the whole player again, after someone else has changed them on a shared server.</summary>
    void Refetch()
    {
        ReadTheNews();
        var scene = Stage.Scene;
        PublicManager.Instance.GetAllPlayerData(getfriendRequest: false, GetEventType.Normal);
        if (!host.RunUntil(() => Stage.Scene != scene, DefaultPatience))
            throw new CommandException("the player's data could not be fetched");
    }

    /// <summary>
    /// Changes the signed-in player on the server, and returns to the menu with the new values, as after a match.
    /// </summary>
    void ChangePlayer(Action<Transaction, int> change)
    {
        var server = run.Server ?? throw new CommandException("another server's players cannot be changed");
        var user = PublicManager.Instance.ProfileData ?? throw new CommandException("nobody is signed in");
        server.Database.Write(tx =>
        {
            change(tx, user.Id);
            return true;
        });

        var isFetched = false;
        PublicManager.Instance.GetPlayerDataAfterMatch(
            getCoin: true, getMedal: true, getVideoAds: false, getfriendRequest: false, success => isFetched = success);
        if (!host.RunUntil(() => isFetched, DefaultPatience))
            throw new CommandException("the player's data could not be fetched");

        Stage.Load(Scenes.Main);
        host.Step();
    }
}
