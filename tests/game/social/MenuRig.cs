using Flickdisc.Server.Accounts;
using Flickdisc.Server.Sqlite;
using Flickdisc.Shell;
using Flickdisc.Shell.Loading;
using Flickdisc.Menu;
using Flickdisc.Tests.Shell;

namespace Flickdisc.Tests.Social;

/// <summary>A test on the real menu of a guest, with the server behind a meddling proxy and no relay.</summary>
public abstract class MenuRig : IDisposable
{
    private protected SessionRig Rig { get; } = new();

    protected static PublicManager Session => PublicManager.Instance;

    protected static SimpleContorller Menu => SimpleContorller.Instance;

    protected static int MyId => Session.ProfileData!.Id;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Rig.Dispose();
    }

    /// <summary>The active nodes whose path ends so.</summary>
    protected static List<Node> All(string path) => [.. Stage.Nodes().Where(node => node.Path.EndsWith($"/{path}"))];

    protected static List<string> Texts(string path) => All(path).ConvertAll(node => node.Require<Label>().Text);

    protected void OpenMenu(bool isTutorialDone = false)
    {
        Rig.LaunchToMenu();
        var servers = Deployment.Current.Servers;
        servers[ServerFamily.CafeBazaar] = servers[ServerFamily.CafeBazaar] with { Hub = Rig.Proxy.Root + "hub/" };
        Session.Parameters2.isTutorialDone.LocalValue = isTutorialDone;
        Stage.Register(Scenes.Main, MainSceneLayout.Build);
        Stage.Load(Scenes.Main);
        Rig.Host.Run(0.5f);
    }

    /// <summary>Waits for a node, clicks it, and waits for any request behind the overlay.</summary>
    protected void Click(string path)
    {
        Rig.Until(() => All(path).Count > 0);
        All(path)[0].Click();
        Rig.Until(() => !LoaingPanel.Instance.IsShown);
        Rig.Host.Step();
    }

    protected int AddPlayer(string nickname, Action<Transaction, int>? prepare = null) => Rig.Server.Database.Write(tx =>
    {
        var id = tx.Accounts().Create(nickname, "test", $"{Guid.NewGuid()}").Id;
        prepare?.Invoke(tx, id);
        return id;
    });
}
