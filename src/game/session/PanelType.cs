namespace Flickdisc.Session;

/// <summary>The menu pages that the main menu can reopen after a match.</summary>
public enum PanelType
{
    Home = 0,
    OneByOne = 1,
    Event = 2,
    specialEvent = 3,
    Invite = 4,
}
