namespace Flickdisc.Session.Editions;

/// <summary>Where this installation came from, as it is reported to the partner link service.</summary>
public sealed class Referrer
{
    public string google_ad_id = "";
    public string referral = "";
    public string source_channel = "";
    public string version_name = "";
    public int version_code;
}
