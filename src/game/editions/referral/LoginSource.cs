using System.Globalization;
using Flickdisc.Session.Editions;

namespace Flickdisc.Editions.Referral;

/// <summary>What a login request tells the backend about the channel through which the player came.</summary>
public sealed record LoginSource(string? Channel, string Version)
{
    /// <summary>The install referral's channel and version; without one, the given channel and the game's version.</summary>
    public static LoginSource Of(Referrer? referrer, string? channelWithoutReferral) => referrer is { referral.Length: > 0 }
        ? new($"{referrer.source_channel}|{referrer.referral}", referrer.version_code.ToString(CultureInfo.InvariantCulture))
        : new(channelWithoutReferral, AppVersion.Number.ToString(CultureInfo.InvariantCulture));
}
