namespace Flickdisc.Protocol.Accounts;

/// <summary>The mobile operator that a phone number belongs to.</summary>
public sealed class DetectOperatorModel
{
    public string Operator = "";
    public bool IsRUV;
    public string MSISDN = "";
}
