using Newtonsoft.Json;

namespace Flickdisc.Session.Settings;

/// <summary>The player's sound and vibration switches, kept on the device.</summary>
public sealed class UserSettings
{
    public bool MusicMute;
    public bool SFXMute;
    public bool AnnouncerMute;
    public bool VibrationActive;

    static string Key => MarketKeys.GetKeyByMarket("Setting");

    public void Save() => SettingsStore.SetString(Key, JsonConvert.SerializeObject(this));

    /// <summary>Takes over the stored switches; the current ones stay when none are stored or they cannot be read.</summary>
    public UserSettings Load()
    {
        try
        {
            if (JsonConvert.DeserializeObject<UserSettings>(SettingsStore.GetString(Key)) is { } stored)
            {
                (MusicMute, SFXMute) = (stored.MusicMute, stored.SFXMute);
                (AnnouncerMute, VibrationActive) = (stored.AnnouncerMute, stored.VibrationActive);
            }
        }
        catch (JsonException e)
        {
            Log.Warning($"The stored settings cannot be read: {e.Message}");
        }

        return this;
    }
}
