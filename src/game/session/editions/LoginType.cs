namespace Flickdisc.Session.Editions;

/// <summary>How the player signed in; stored as its number.</summary>
public enum LoginType
{
    Phone = 0,
    Guest = 1,
    Google = 2,
    Steam = 3,
    Varnok = 4,
}
