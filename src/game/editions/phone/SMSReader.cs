using System.Text.RegularExpressions;
using Flickdisc.Platform;

namespace Flickdisc.Editions.Phone;

/// <summary>Passes each code that arrives by text message to the edition, which may fill it in.</summary>
public sealed partial class SMSReader(TextInput codeBox) : Component
{
    public void MessageReceived(string code) => Market.mymarket.SMSReader_MessageReceived(code, codeBox);

    protected override void OnEnable() => PlatformServices.Sms.Received += Read;

    protected override void OnDisable() => PlatformServices.Sms.Received -= Read;

    [GeneratedRegex("[0-9]{4,}")]
    private static partial Regex Code();

    void Read(string message)
    {
        if (Code().Match(message) is { Success: true } code)
            MessageReceived(code.Value);
    }
}
