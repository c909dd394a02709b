using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Shell.Prompts;

/// <summary>The game's one modal prompt panel, which outlives scenes and shows one of its sub-panels at a time.</summary>
public sealed partial class PromptContorller : Component
{
    static PromptContorller? instance;

    internal readonly Dictionary<PanelNamesEnum, Node> Panels = [];
    internal Node BackSprite = null!;

    Action? onHideCallBack;
    int switches;

    /// <summary>The sub-panels.</summary>
    public enum PanelNamesEnum
    {
        None = 0,
        News = 2,
        FriendRequest = 3,
        InviteRow = 4,
        NoInternet = 6,
        SpecialOffer = 7,
        DailyRewardPanel = 9,
        EventRewardPopup = 10,
        MissionRulesPopup = 11,
        InviteInfoPopup = 12,
        SetInviteCodePopup = 13,
        MinigameTutorial = 14,
        MinigamePrize = 15,
        MinigameBuyTicket = 16,
    }

    /// <summary>The panel under the persistent root; it is built there if the root came without one.</summary>
    public static PromptContorller Instance =>
        instance = instance.Alive() ?? Stage.Find<PromptContorller>(includeInactive: true) ?? Create();

    /// <summary>Plays the panel in and out; it is active and enabled while the panel can be seen.</summary>
    public PlayTween Activator { get; } = new();

    /// <summary>A prompt is open.</summary>
    public bool InProgress { get; private set; }

    public PanelNamesEnum CurrentActivePannel { get; private set; }

    public void Show()
    {
        AudioManager.instance.onPopUpSournd();
        Activator.PlayForward();
        InProgress = true;
        BottomBanner.Current?.HideBottomBanner();
    }

    public void Hide()
    {
        if (!Node.ActiveInHierarchy)
            return;

        if (CurrentActivePannel == PanelNamesEnum.News)
            MainMenu.Current?.ShowNewsButton();
        CurrentActivePannel = PanelNamesEnum.None;
        if (OpensAnother(RunOnHide))
            return;
        InProgress = false;
        Activator.PlayReverse();
    }

    /// <summary>Switches to a sub-panel; the prompt that it replaces counts as closed.</summary>
    public void PreparePanel(PanelNamesEnum panel)
    {
        switches++;
        CurrentActivePannel = panel;
        foreach (var (name, node) in Panels)
            node.SetActive(name == panel);
        RunOnHide();
        BackSprite.SetActive(!BringsOwnBackdrop(panel));
    }

    protected override void OnWake() => Activator.Finished = OnActivatorFinished;

    static bool BringsOwnBackdrop(PanelNamesEnum panel) => panel is PanelNamesEnum.EventRewardPopup
        or PanelNamesEnum.MinigameTutorial or PanelNamesEnum.MinigamePrize or PanelNamesEnum.MinigameBuyTicket
        or PanelNamesEnum.NoInternet;

    static PromptContorller Create()
    {
        Stage.Persistent.Add(PromptLayout.Build(out var prompts));
        return prompts;
    }

    void Open(PanelNamesEnum panel, Action? onHide = null)
    {
        PreparePanel(panel);
        onHideCallBack = onHide;
        if (!InProgress)
            Show();
    }

    void RunOnHide()
    {
        var callback = onHideCallBack;
        onHideCallBack = null;
        callback?.Invoke();
    }

    /// <summary>Runs a callback and tells whether it opened a prompt, which must then not be closed with the old one.</summary>
    bool OpensAnother(Action callback)
    {
        var before = switches;
        Log.Guard(callback);
        return switches != before;
    }
}
