/*
 * Builds the addresses of the picture lists and answers them, with one root shared by both sides
 * so that they agree. A list is made on each request from the event's plan, or from fixed entries
 * for clubs. Pictures come from a folder listing read at the first picture request, and their
 * packed text then stays in memory, so later changes to the folder may go unseen until a restart.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Flickdisc.Server.Events;

/// <summary>
/// Serves, as packed text, the picture lists of events, matches and clubs, and the pictures in <c>data/server/banners</c>.
/// </summary>
sealed class EventBanners(EventCalendar calendar) : IEndpoints
{
    const string Root = "panel/Content/Banner/";
    const int DefaultMatchImage = 2002;

    static readonly Lazy<Dictionary<string, string>> Files =
        new(() => Directory.GetFiles(ContentFolder.Data("server/banners")).ToDictionary(path => Path.GetFileName(path)));

    /// <summary>
    /// Keyed by full path. Simultaneous first requests may pack a picture twice, but one result is
    /// kept; a failed read stores nothing and is tried again.
    /// </summary>
    static readonly ConcurrentDictionary<string, string> Packed = [];

    /// <summary>
    /// Json.NET writes these as numbers by default, so the values are part of the reply.
    /// </summary>
    enum ImageType { EventActive = 0, EventInactive = 1, MatchActive = 3, ClubHomeLogo = 6, ClubAwayLogo = 7 }

    /// <summary>
    /// The root has no leading slash, as a Uri of a bare host already prints with one at its end.
    /// </summary>
    public static string OfEvent(Uri origin, EventRun run) => FormattableString.Invariant($"{origin}{Root}lists/event/{run.Id}");

    public static string OfMatch(Uri origin, EventRun run) => FormattableString.Invariant($"{origin}{Root}lists/match/{run.Id}");

    public static string OfClub(Uri origin) => $"{origin}{Root}lists/club";

    public void Map(Api api)
    {
        api.Root.Get(Root + "lists/event/{id}", call => EventList(PlanOf(call)), Access.Anyone);
        api.Root.Get(Root + "lists/match/{id}", call => MatchList(PlanOf(call)), Access.Anyone);
        api.Root.Get(
            Root + "lists/club", _ => List(Emblem(ImageType.ClubHomeLogo), Emblem(ImageType.ClubAwayLogo)), Access.Anyone);
        // Both routes search the same listing, so a file name gives the same picture under either.
        api.Root.Get(Root + "Events/{file}", Picture, Access.Anyone);
        api.Root.Get(Root + "Matches/{file}", Picture, Access.Anyone);
    }

    EventPlan PlanOf(Call call) => calendar.Find(call.Int("id"))?.Plan ?? throw Refusal.NotFound("There is no such event.");

    /// <summary>
    /// A plan titled "Cup" lists "Cup-open.jpg" and "Cup-soon.jpg".
    /// </summary>
    static Reply EventList(EventPlan plan) => List(
        new { type = ImageType.EventActive, defaultImage = plan.DefaultImage, fileName = $"{plan.Title}-open.jpg" },
        new { type = ImageType.EventInactive, defaultImage = plan.DefaultImage, fileName = $"{plan.Title}-soon.jpg" });

    static Reply MatchList(EventPlan plan) =>
        List(new { type = ImageType.MatchActive, defaultImage = DefaultMatchImage, fileName = $"{plan.Title}-match.jpg" });

    // A club is a catalogue team, whose emblem the game already has.
    static object Emblem(ImageType type) => new { type, fileName = "", useDefaultBanner = true };

    static Reply List(params object[] entries) => Reply.Ok(Zipper.ZipString(JsonConvert.SerializeObject(entries)));

    // The name only ever selects from the folder's own listing; it is never made into a path.
    static Reply Picture(Call call) => Files.Value.TryGetValue(call.Text("file"), out var path)
        ? Reply.Ok(Packed.GetOrAdd(path, path => Zipper.ZipString(Convert.ToBase64String(File.ReadAllBytes(path)))))
        : throw Refusal.NotFound("There is no such picture.");
}
