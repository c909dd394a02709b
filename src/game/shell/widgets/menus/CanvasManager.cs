namespace Flickdisc.Shell.Widgets.Menus;

/// <summary>Runs full-screen menus as a stack: one is swapped in with a cross-fade, or opened modally over another.</summary>
public sealed class CanvasManager(IReadOnlyList<CanvasGroup> menuCanvasGroups) : Component
{
    /// <summary>The menu id that stands for going back.</summary>
    public const int Previous = -1;

    const int BackdropMenu = 0;
    const int MainMenu = 1;
    const int SinglePlayerMenu = 4;
    const string SinglePlayerScene = "SinglePlayer";
    const float FadeSeconds = 1;
    const float ResumeSeconds = 1.5f;

    readonly Stack<OpenMenu> openedMenus = [];

    public static event Action? OnAnimationTransitionInStart;
    public static event Action? OnAnimationTransitionInEnd;
    public static event Action? OnAnimationTransitionOutStart;
    public static event Action? OnAnimationTransitionOutEnd;

    public static CanvasManager? instance { get => field.Alive(); private set; }

    /// <summary>The menu that has the input; it changes when a fade ends.</summary>
    public int activeMenuID { get; set; }

    CanvasGroup Active => menuCanvasGroups[activeMenuID];

    public static void _AnimationTransitionInStart() => OnAnimationTransitionInStart?.Invoke();

    public static void _AnimationTransitionInEnd() => OnAnimationTransitionInEnd?.Invoke();

    public static void _AnimationTransitionOutStart() => OnAnimationTransitionOutStart?.Invoke();

    public static void _AnimationTransitionOutEnd() => OnAnimationTransitionOutEnd?.Invoke();

    public void ChangeMenu(int canvasMenuId, bool isModal)
    {
        if (canvasMenuId == Previous)
            BackToPreviousMenu();
        else if (isModal)
            OpenModalMenu(canvasMenuId);
        else
            SwapMenus(canvasMenuId, isClosed: false);
    }

    /// <summary>Goes back, and lets time run again when the menu that is left is a pause menu.</summary>
    public void ReturnMenu()
    {
        BackToPreviousMenu();
        if (Active.Node.Name.Contains("Pause"))
            Tween.To(Time.Scale, 1, ResumeSeconds, scale => Time.Scale = scale).Unscaled();
    }

    /// <summary>Starts going back and returns the menu that it leads to; with nothing below, the menu stays.</summary>
    public int BackToPreviousMenu()
    {
        if (!openedMenus.TryPeek(out var below))
            return activeMenuID;
        if (below.isModal)
            CloseModalMenu(below.canvasMenuId);
        else
            SwapMenus(below.canvasMenuId, isClosed: true);
        return below.canvasMenuId;
    }

    public void SwapMenus(int canvasMenuId, bool isClosed)
    {
        var left = activeMenuID;
        Active.Interactable = false;
        Fade(Active, 0).OnComplete(() =>
        {
            DisableMenu(left);
            if (isClosed)
                Leave(left, canvasMenuId);
            else
                Enter(canvasMenuId, new OpenMenu(left, isModal: false));
        });
        FadeIn(canvasMenuId);
    }

    public void OpenModalMenu(int canvasMenuId)
    {
        Active.Interactable = false;
        FadeIn(canvasMenuId).OnComplete(() => Enter(canvasMenuId, new OpenMenu(activeMenuID, isModal: true)));
    }

    /// <param name="canvasMenuId">The menu under the modal one.</param>
    public void CloseModalMenu(int canvasMenuId)
    {
        Active.Interactable = false;
        Fade(Active, 0).OnComplete(() =>
        {
            DisableMenu(activeMenuID);
            menuCanvasGroups[canvasMenuId].Interactable = true;
            Leave(activeMenuID, canvasMenuId);
        });
    }

    public void EnableMenu(int menuID)
    {
        menuCanvasGroups[menuID].Switch(active: true, alpha: 1, interactable: true);
        if (menuID == SinglePlayerMenu)
            menuCanvasGroups[BackdropMenu].Switch(active: true, alpha: 0, interactable: false);
        else if (menuID == MainMenu)
            EnableMenu(BackdropMenu);
    }

    public void DisableMenu(int menuID) => menuCanvasGroups[menuID].Switch(active: false, alpha: 0, interactable: false);

    public void DisableAllMenu()
    {
        for (var menuID = 0; menuID < menuCanvasGroups.Count; menuID++)
            DisableMenu(menuID);
    }

    /// <summary>Opens the single-player scene under its menu; without such a scene the menus stay as they are.</summary>
    public void OnClickedButtonSinglePlayerMatchScene()
    {
        if (!Stage.Load(SinglePlayerScene))
            return;

        DisableAllMenu();
        activeMenuID = SinglePlayerMenu;
        EnableMenu(SinglePlayerMenu);
    }

    // To outlive scene loads, as its menus must, a layout hangs it below the persistent root.
    protected override void OnWake()
    {
        Screen.KeepsAwake = true;
        if (instance is null)
            instance = this;
        else
            Node.Destroy();
    }

    protected override void OnStart() => Time.Scale = 1;

    // The back key leaves a menu that was opened over or in place of another, as its return button does.
    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape) && openedMenus.Count > 0 && Active.Interactable)
            ReturnMenu();
    }

    static Tween Fade(CanvasGroup menu, float alpha) => menu.Node.FadeTo(alpha, FadeSeconds).Unscaled();

    Tween FadeIn(int menuID)
    {
        var menu = menuCanvasGroups[menuID];
        menu.Switch(active: true, alpha: 0, interactable: false);
        return Fade(menu, 1).OnComplete(() => menu.Interactable = true);
    }

    void Enter(int menuID, OpenMenu below)
    {
        openedMenus.Push(below);
        menuCanvasGroups[menuID].ReturnButton?.Clicked += ReturnMenu;
        activeMenuID = menuID;
    }

    void Leave(int menuID, int backTo)
    {
        openedMenus.TryPop(out _);
        menuCanvasGroups[menuID].ReturnButton?.Clicked = null;
        activeMenuID = backTo;
    }

    /// <summary>The menu to return to, and whether the one above it is modal.</summary>
    readonly record struct OpenMenu(int canvasMenuId, bool isModal);
}
