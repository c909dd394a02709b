namespace Flickdisc.Shell.Widgets.Menus;

/// <summary>Keeps the screen awake and, once armed, lets it sleep after a while without a touch.</summary>
public sealed class ScreenSleepTimeoutController(int sleepTimeOut = 60) : Component
{
    int lastTouchTime;
    bool init;

    static int Now => InstanceManager.Instance?.now ?? 0;

    /// <summary>Arms the timeout.</summary>
    public void initial()
    {
        StayAwake();
        init = true;
    }

    protected override void OnStart()
    {
        StayAwake();
        init = false;
    }

    protected override void Update()
    {
        if (init && Input.TouchCount > 0)
            StayAwake();
        else if (init && Now - lastTouchTime > sleepTimeOut)
            Screen.KeepsAwake = false;
    }

    void StayAwake() => (lastTouchTime, Screen.KeepsAwake) = (Now, true);
}
