namespace Flickdisc.Platform.Device;

/// <summary>Tells which mobile operator a number belongs to.</summary>
public interface IOperatorLookup
{
    /// <summary>The operator's code, or null when the text is no known mobile number.</summary>
    string? OperatorOf(string phone);
}
