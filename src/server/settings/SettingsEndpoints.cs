using System.Globalization;
using Flickdisc.Protocol.Accounts;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Settings;

/// <summary>
/// What the game asks before anyone signs in: the time, the settings, the text table and the player's location.
/// </summary>
sealed class SettingsEndpoints(TimeProvider time, SettingsPackages packages, LocalizationFile localization) : IEndpoints
{
    const int MaxPackagesPerRequest = 16;

    static readonly PersianCalendar Persian = new();

    public void Map(Api api)
    {
        api.Root.Get("api/infrastructure/currentdate", _ => CurrentDate(), Access.Anyone);
        api.Core.Post("settings/get", Settings, Access.Anyone);
        api.Root.Get("localization.zip", _ => Reply.Ok(localization.Packed), Access.Anyone);
        api.Raw.MapGet("/geo/json", Locate);
    }

    Reply CurrentDate()
    {
        var now = time.GetUtcNow();
        var date = now.UtcDateTime;
        return Reply.Ok(new ServerDateTime
        {
            CurrentDate = new CurrentDateClass
            {
                UnixTimestamp = now.ToUnixTimeSeconds(),
                Grigorian = date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
                Persian = FormattableString.Invariant(
                    $"{Persian.GetYear(date)}/{Persian.GetMonth(date):00}/{Persian.GetDayOfMonth(date):00} {date:HH:mm:ss}"),
            },
        });
    }

    Reply Settings(Call call)
    {
        if (call.Body is not JArray { Count: <= MaxPackagesPerRequest } wanted)
            throw Refusal.BadRequest("The body must be a short list of packages.");

        return Reply.Ok(wanted.Select(entry => (entry as JObject)?["packageName"] is JValue { Value: string name }
            ? packages.Find(name)
            : throw Refusal.BadRequest("packageName is missing.")).ToList());
    }

    // Nothing is looked up outside this machine: every player is where the data file says.
    static Task Locate(HttpContext http)
    {
        var location = Content.Read<IpClass>("server/location.json");
        location.query = http.Connection.RemoteIpAddress?.ToString() ?? "";
        return http.Response.WriteJson(location);
    }
}
