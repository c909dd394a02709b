namespace Flickdisc.Foundation.Installation;

/// <summary>What the layers below the features know of the edition that is running: its name, addresses and flags.</summary>
public interface IEdition
{
    MarketName _MarketName { get; }

    string CoreBaseUrl { get; }

    string PanelUrl { get; }

    string PredictionBaseUrl { get; }

    string CurrentSignalRURL { get; }

    string localizationUrl { get; }

    /// <summary>The push topic that every player of this edition subscribes to.</summary>
    string FCMTopic { get; }

    /// <summary>Whether a player who is short of funds is sent to the bank.</summary>
    bool HasBank { get; }

    string GetTimeByLocalServer();

    /// <summary>The name under which the prediction server knows this edition.</summary>
    string NimbraKit_RequestOTPCode();

    /// <summary>The relay's room of an event's match, kept apart from the other editions' rooms.</summary>
    string GetRoomName(int id);

    /// <summary>What a store price is multiplied by to be shown as money.</summary>
    float Pricefactor();

    /// <summary>Tells the backend the push token, on a device that it can reach with one.</summary>
    void UpdateFcm_token();
}
