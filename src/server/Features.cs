/*
 * Registers the server's services as singletons before the application is built. LocalServer then
 * resolves the registered IEndpoints and has each one map its routes, in the order of this list. A
 * feature that others also need by its own type is registered under that type, with its interface
 * forwarding to the same instance.
 */
namespace Flickdisc.Server;

/// <summary>The list of everything that the server is made of.</summary>
static class Features
{
    /// <summary>
    /// The factories run when a service is first resolved, not here, so the database and the
    /// timetable, which is opened inside a database write, do not depend on their place in the
    /// list.
    /// </summary>
    public static IServiceCollection AddFeatures(this IServiceCollection services, ServerOptions options) => services
        .AddSingleton(options)
        .AddSingleton(options.Time)
        .AddSingleton(services =>
            new Database(options.DataFolder, options.Time, services.GetRequiredService<ILogger<Database>>()))
        .AddHostedService<Http.AnsweredRequestSweep>()

        .AddSingleton<Accounts.LiveSessions>()
        .AddEndpoints<Accounts.GuestEndpoints>()
        .AddEndpoints<Accounts.ProfileEndpoints>()

        .AddSingleton<SignIn.SmsOutbox>()
        .AddSingleton<SignIn.SignInCodes>()
        .AddEndpoints<SignIn.PhoneEndpoints>()
        .AddEndpoints<SignIn.GoogleEndpoints>()
        .AddEndpoints<SignIn.LauncherEndpoints>()
        .AddEndpoints<SignIn.ReferralEndpoints>()
        .AddEndpoints<SignIn.WebRegistration>()

        .AddSingleton<Referee.Accounting.MatchDesk>()
        .AddEndpoints<Relay.RelayEndpoints>()

        .AddEndpoints<Storage.ParameterEndpoints>()
        .AddEndpoints<Storage.BalanceEndpoints>()
        .AddEndpoints<Storage.CloudSaveEndpoints>()

        .AddSingleton<Settings.LocalizationFile>()
        .AddSingleton<Settings.SettingsPackages>()
        .AddEndpoints<Settings.SettingsEndpoints>()
        .AddEndpoints<Settings.PageEndpoints>()

        .AddSingleton<Goods.Shop>()
        .AddEndpoints<Goods.GoodEndpoints>()

        .AddSingleton(provider => provider.GetRequiredService<Database>().Write(Leaderboards.Timetable.Open))
        .AddEndpoints<Leaderboards.LeaderboardEndpoints>()
        .AddEndpoints<Leaderboards.Prizegiving>()

        .AddBoards<Events.EventCalendar>()
        .AddSingleton<Goods.IWareSource>(provider => provider.GetRequiredService<Events.EventCalendar>())
        .AddEndpoints<Events.EventEndpoints>()
        .AddEndpoints<Events.EventBanners>()

        .AddBoards<Missions.MissionBoard>()

        .AddBoards<Predictions.PredictionLeague>()
        .AddEndpoints<Predictions.PredictionEndpoints>()

        .AddEndpoints<Friends.FriendEndpoints>()
        .AddEndpoints<Friends.InviteEndpoints>()
        .AddEndpoints<Notifications.NotificationEndpoints>()

        .AddSingleton<Hub.PlayerHub>()
        .AddEndpoints<Hub.HubEndpoints>();

    /// <summary>
    /// Adds to the IEndpoints already registered instead of replacing them; T itself cannot be
    /// resolved by its own type.
    /// </summary>
    static IServiceCollection AddEndpoints<T>(this IServiceCollection services) where T : class, IEndpoints =>
        services.AddSingleton<IEndpoints, T>();

    /// <summary>
    /// The interface forwards to the singleton of T; registering T directly under both types would
    /// create two instances, each with its own state.
    /// </summary>
    static IServiceCollection AddBoards<T>(this IServiceCollection services) where T : class, Leaderboards.IBoardSource =>
        services.AddSingleton<T>().AddSingleton<Leaderboards.IBoardSource>(provider => provider.GetRequiredService<T>());
}
