using Flickdisc.Backend;
using Flickdisc.Devtools;
using Flickdisc.Editions;
using Flickdisc.Server;
using Flickdisc.Shell;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Prompts;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Tests.Shell;

/// <summary>The real start-up against the real server, through a <see cref="MeddlingProxy"/>, into an empty main scene.</summary>
sealed class SessionRig : IDisposable
{
    const string Idle = "Idle";

    readonly List<string> exceptions = [];
    HeadlessHost? host;

    /// <summary>Leaves a guest's token in a fresh data folder; the guest has not played yet.</summary>
    public SessionRig()
    {
        Server = Task.Run(() => LocalServer.StartAsync(new() { DataFolder = Path.Combine(Folder, "server") })).Result;
        Proxy = new(Server.BaseUri);
        Log.Written += NoteException;

        Launch(Idle);
        NimbraKit.Instance.AnonymousLogin("Guest", (success, _, message, _) => Assert.True(success, message));
        Until(() => NimbraKit.Instance.isAuthenticated);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("flickdisc-").FullName;
    public LocalServer Server { get; }
    public MeddlingProxy Proxy { get; }
    public HeadlessHost Host => host!;

    /// <summary>How often the main scene has been opened since the last launch.</summary>
    public int MenuLoads { get; private set; }

    /// <summary>Ends the running game and starts it again on the same data folder.</summary>
    public void Launch(string scene = Scenes.Start)
    {
        host?.Dispose();
        host = new HeadlessHost(Path.Combine(ContentFolder.Root, "assets"), Folder);
        Market.Configure(Server.BaseUri.ToString());
        Deployment.Current.Servers[ServerFamily.CafeBazaar] =
            ServerAddresses.Below(Proxy.Root) with { Hub = ServerAddresses.Below(Server.BaseUri.ToString()).Hub };

        FlickdiscGame.Start(scenes: DeveloperTools.Scenes);
        Stage.Register(Idle, () => new Node(Idle));
        Stage.Register(Scenes.Main, EmptyMenu);
        Stage.Load(scene);
        MenuLoads = 0;
        host.Step();
    }

    public void LaunchToMenu()
    {
        Launch();
        UntilMenu();
    }

    public void Until(Func<bool> condition) => Assert.True(Host.RunUntil(condition), string.Join('\n', exceptions));

    public void UntilMenu(int loads = 1) => Until(() => MenuLoads == loads);

    /// <summary>Waits for the message box to show a key's text, and answers it.</summary>
    public void AnswerBox(string key, bool confirm)
    {
        Until(() => DialogBoxUI.isShown && Stage.FindAll<Label>().Any(label => label.Text == Localization.Get(key)));
        (confirm ? DialogBoxUI.Instance.OkButtonClick : (Action)DialogBoxUI.Instance.CancelButtonClick)();
    }

    public PromptContorller UntilNoInternet()
    {
        Until(() => PromptContorller.Instance.CurrentActivePannel == PromptContorller.PanelNamesEnum.NoInternet);
        return PromptContorller.Instance;
    }

    /// <summary>Changes one member of the edition's settings record on its way to the game.</summary>
    public void Announce(string member, JToken value) =>
        Proxy.Rewrite("Setting-CafeBazaar", envelope => envelope["data"]![0]!["value"]![member] = value);

    public void Dispose()
    {
        host?.Dispose();
        Log.Written -= NoteException;
        Proxy.Dispose();
        Task.Run(() => Server.DisposeAsync().AsTask()).Wait();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(exceptions);
    }

    Node EmptyMenu()
    {
        // The proxy carries no web sockets.
        PublicManager.Instance.RelayConnectionController.Disconnect();
        MenuLoads++;
        return new Node("Menu");
    }

    void NoteException(LogEntry entry)
    {
        if (entry.Kind == LogKind.Exception)
            exceptions.Add($"{entry.Message}\n{entry.StackTrace}");
    }
}
