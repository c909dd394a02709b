/*
 * Holds the harness's input fields, its start-up and the helpers that its Sub_ methods share. A
 * Sub_ method reads the fields it needs, turns ids and amounts into numbers with WithNumber, and
 * calls Backend with a callback that ends in Print. OnStart registers the instance as Manager,
 * wipes the settings if asked, and then logs who is signed in. The fields start as null, so
 * whoever builds the harness must assign them before a Sub_ method reads one.
 */
using System.Globalization;
using Flickdisc.Backend;
using Flickdisc.Shell;

namespace Flickdisc.Devtools.Harness;

/// <summary>Sends the backend client's operations by hand and logs their outcomes. Its sign-in is the game's too.</summary>
public sealed partial class TestSdk : Component
{
    static readonly string[] ExpiredVersions = ["1.04", "1.05", "1.06"];

    public TextInput GuestNickName = null!, GuestUpgradeEmailOrPhone = null!, GuestUpgradePass = null!;
    public TextInput GuestUpgradeNickName = null!, GuestUpgradeVerifyCode = null!;
    public TextInput UserName = null!, Pass = null!, EmailOrPhone = null!, VerifyCode = null!;
    public TextInput LoginEmail = null!, LoginPass = null!, ForgotEmailOrPhone = null!;
    public TextInput NewNickName = null!, OldPassword = null!, NewPassword = null!, NewData = null!;
    public TextInput LeaderboardId = null!, ParamKey = null!, Value = null!;
    public TextInput FindFriendQuery = null!, FriendReqUserName = null!, AnswerFriendReqUserId = null!, BlockUserId = null!;
    public TextInput FriendUserId = null!, PushReciverUserId = null!;
    public TextInput SourceKey = null!, SourceValue = null!, SourceLog = null!, GoodKey = null!;
    public TextInput PurUserId = null!, PurItemId = null!, PurPriceCur = null!, PurCurrency = null!;
    public TextInput PurOrderId = null!, PurToken = null!, JoinEventId = null!, EventMatchTakePartId = null!;

    /// <summary>On accepts a friend request, off rejects it.</summary>
    public Toggle AnswerFriendReqState = null!;

    public static TestSdk? Manager { get => field.Alive(); private set; }

    /// <summary>Wipes the whole settings store at the start, the session with it.</summary>
    public bool DeletePrefs { get; init; }

    public Node? ActiveMenu { get; private set; }

    static NimbraKit Backend => NimbraKit.Instance;

    public static bool UserVersionIsValid() => !ExpiredVersions.Contains("1.04");

    public static void Side_StartMenuScene() => Scenes.Load("Start");

    /// <summary>
    /// Hides the old panel before showing the new one, so passing the active panel again leaves it
    /// visible; the other order would hide it.
    /// </summary>
    public void MakeItActive(Node panel)
    {
        ActiveMenu?.SetActive(false);
        ActiveMenu = panel;
        panel.SetActive(true);
    }

    protected override void OnStart()
    {
        Log.Info($"{App.UtcNow:u}");
        Manager = this;
        if (DeletePrefs)
        {
            // The wipe comes before the profile is read below, so the line logged at the end
            // describes the state after it.
            SettingsStore.DeleteAll();
            NimbraKit.DropSessionLeftovers();
            Log.Info("Pref deleted");
        }

        var user = Backend.getLocalProfileData() is { } profile
            ? $" UserId:{profile.Id} | NickName:{profile.Nickname} | UserName:{profile.Username}"
            : "";
        Print($"IsAuthenticated: {Backend.isAuthenticated}{user}", UserVersionIsValid());
    }

    /// <summary>Logs each value on a line of its own; one that a failed request did not bring is skipped.</summary>
    static void Print(params IEnumerable<object?> lines)
    {
        // OfType drops nulls but keeps empty strings, which log an empty line.
        foreach (var line in lines.OfType<object>())
            Log.Info(Convert.ToString(line, CultureInfo.InvariantCulture)!);
    }

    /// <summary>Sends only if the field holds a 32-bit number.</summary>
    static void WithNumber(TextInput field, Action<int> send)
    {
        // Surrounding spaces and a leading sign are allowed, so " -5 " sends -5; an empty field,
        // "1.5" or "3000000000", which exceeds 2147483647, logs the error and sends nothing.
        if (int.TryParse(field.Value, CultureInfo.InvariantCulture, out var number))
            send(number);
        else
            Log.Error($"{field.Node.Name}: \"{field.Value}\" is not a 32-bit number.");
    }

    static void PrintReplyThenMessage(bool ok, string? reply, string message, int _) => Print(ok, reply, message);

    static void PrintMessageThenReply(bool ok, string? reply, string message, int _) => Print(ok, message, reply);
}
