/*
 * Carries the player from the start-up check to online mode, or to the login page, a ban message
 * or offline play. A stored session is checked with the server, then the avatar is synced, the
 * parameters and the owned teams are fetched, and CheckUpgrade compares the device id and version.
 * Replies pass through Attempt.Guard, so choosing offline play ends the chain. A failed step
 * offers a retry of that step or offline play, except that a refused session is wiped.
 */
using System.Net;
using Flickdisc.Backend;
using Flickdisc.Backend.Secrets;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Session;

public sealed partial class PublicManager
{
    /// <summary>After the start-up check or a login: offline play, a ban, the login page or the stored session.</summary>
    public void AfterUpdateCheck(GetEventType getEventType)
    {
        // The order matters: offline play needs neither the server nor a ban check, and a ban is
        // shown before the login page can open.
        if (!IsOnlineUser)
        {
            InitOfflineMode();
        }
        else if (versionData?.BanMessage is { Length: > 0 } banMessage)
        {
            ReleaseStart();
            Question.Ask(banMessage, DialogBoxButton.Ok, _ => App.Quit());
        }
        else if (!NimbraKit.Instance.isAuthenticated)
        {
            Language.DefaultInitialize();
            ReleaseStart();
            EditionServices.Current.LoginByMarket();
        }
        else
        {
            CheckSession(getEventType);
        }
    }

    void CheckSession(GetEventType getEventType)
    {
        Log.Info("FetchProfileData");
        // Only status 401 wipes the stored session. A timeout or a 500 keeps it and offers a
        // retry, which runs this same check again.
        NimbraKit.Instance.FetchProfileData(Attempt.Guard<UserModel>((success, _, _, code) =>
        {
            if (success)
                ResumeSession(getEventType);
            else if (IsRefusal(code))
                WipeAndRestart("FetchProfileData was not successfull. SecretKeyIsInvalid");
            else
                OfferRetryOrOffline(() => CheckSession(getEventType));
        }));
    }

    // A guest's token is the only key to the account, so only the server's word that it is wrong may cost it: not a
    // timeout, a server fault, or a wrong address that answers "not found".
    static bool IsRefusal(int code) => code == (int)HttpStatusCode.Unauthorized;

    void ResumeSession(GetEventType getEventType)
    {
        Log.Info("FetchProfileData Was Successfull");
        Sub_GetCloudData();
        if (!EditionServices.Current.IsMarketReadyForServer())
        {
            WipeAndRestart("IsMarketReadyForServer is false");
            return;
        }

        StartRoutine(SignalRConnct());
        // The avatar comes first because GetAllPlayerData looks at the cached file to decide
        // whether to request the picture as well.
        EditionServices.Current.GetAvatarFromMarket(Attempt.Guard<byte[]?>(picture =>
            SyncAvatar(picture, () => GetAllPlayerData(getfriendRequest: true, getEventType))));
    }

    void WipeAndRestart(string reason)
    {
        Log.Error(reason);
        Log.Info("SecretKey Key in PlayerPrefs Deleted!");
        string[] keys = [NimbraKit.PREFS_SECRET_KEY, MarketKeys.LastLoginKey, LoginState.LoginTypeKey];
        foreach (string key in keys)
            SettingsStore.DeleteKey(MarketKeys.GetKeyByMarket(key));

        NimbraKit.DropSessionLeftovers();
        GoogleAvatar = null;
        // Starts again from the top, where a session that is no longer authenticated leads to the
        // login page.
        AfterUpdateCheck(GetEventType.Cancel);
    }

    /// <summary>Fetches everything that the server holds for the player, and enters online mode.</summary>
    public void GetAllPlayerData(bool getfriendRequest, GetEventType getEventType)
    {
        if (Edition.Current._MarketName is not (MarketName.Steam or MarketName.Varnok))
            HoldStart();

        // Has to precede the list of wanted parameters, which refers to the objects inside this
        // instance; a list built earlier would fill the replaced one.
        Parameters2 = new();
        var wanted = PlayerProgress.FetchedAtSignIn(Parameters2);
        bool hasCachedAvatar = LoadCachedAvatar();
        if (!hasCachedAvatar)
            wanted.Add(Parameters2.GoogleImage);

        GetSourceAndPlayerData(
            getCoin: true, getMedal: true, getVideoAds: true, getfriendRequest, getEventType,
            new() { [IParameter.NoEvent] = wanted },
            fetched =>
            {
                if (!fetched)
                {
                    OfferRetryOrOffline(() => GetAllPlayerData(getfriendRequest, getEventType));
                    return;
                }

                if (!hasCachedAvatar)
                    KeepAvatar(Parameters2.GoogleImage.LocalValue);
                GetOwnedTeams();
            });
    }

    void GetOwnedTeams()
    {
        // A second request is needed because the ids of the owned teams are only known once the
        // first fetch has filled Teams.
        var teams = Parameters2.TeamsData.SetGetListId(Parameters2.Teams.LocalValue.ToValueArray());
        ParameterHelper.GetParameters(
            Step(CheckUpgrade, retry: GetOwnedTeams), IParameter.NoEvent, autoFire: true, forceRetry: true, teams);
    }

    /// <summary>Brings the device id and game version on the server in line with this installation.</summary>
    void CheckUpgrade()
    {
        var updates = new ParameterBuilder();
        string? deviceId = Parameters2.DeviceId.LocalValue;
        if (string.IsNullOrEmpty(deviceId))
            Log.Warning("device id on server is null");

        // A missing id also differs from the fingerprint, so it is handled as a device change,
        // which resets the prediction authentication too.
        if (deviceId != DeviceIdentity.Fingerprint)
        {
            Log.Info("Device Change");
            updates.AddParam(
                Parameters2.DeviceId.SetUpdateValue(DeviceIdentity.Fingerprint),
                Parameters2.isPredictionAuthenticate.SetUpdateValue(false));
        }

        string? gameVersion = Parameters2.GameVersion.LocalValue;
        if (string.IsNullOrEmpty(gameVersion))
        {
            // No version on the server means either a legacy save or a new account, and the lookup
            // settles which. It continues the sign-in itself, hence the return.
            LookForLegacySave(updates);
            return;
        }

        if (gameVersion != App.Version)
        {
            Log.Info($"Version Change from '{gameVersion}' to '{App.Version}'");
            updates.AddParam(Parameters2.GameVersion.SetUpdateValue(App.Version));
        }

        UpdateDIandGV(updates);
    }

    void LookForLegacySave(ParameterBuilder updates) =>
        NimbraKit.Instance.FetchCloudModel(Attempt.Guard<PlayerData>((success, save, _, code) =>
        {
            if (success && save is not null)
            {
                Log.Info($"Upgrade from {save.GameVersion} to {App.Version}");
                Storage2Parameter(PlayerProgress.Migrate(save, Parameters2, DeviceIdentity.Fingerprint, App.Version));
            }
            else if (code == (int)HttpStatusCode.NotFound)
            {
                // Status 404 means that there is no save. Storing the version now keeps the next
                // pass through CheckUpgrade from looking for one again.
                Log.Info("User is Guest. No need To Upgarade!");
                UpdateDIandGV(updates.AddMiddleParam(Parameters2.GameVersion.SetUpdateValue(App.Version)));
            }
            else
            {
                // Retries from CheckUpgrade, which builds the updates afresh. A success without a
                // save also ends here, unless its code is 404.
                OfferRetryOrOffline(CheckUpgrade, DialogBoxButton.Ok);
            }
        }));

    /// <summary>
    /// Local values are left alone because Migrate has already set them. For the same reason
    /// success goes straight to online mode, without another fetch.
    /// </summary>
    void Storage2Parameter(IParameter[] migrated) =>
        ParameterHelper.UpdateParameters(
            Step(InitOnlineMode, retry: () => Storage2Parameter(migrated)), updateLocal: false, migrated);

    /// <summary>
    /// Ends the sign-in once nothing differs. Otherwise it sends the updates and fetches everything
    /// again, which leads back here through CheckUpgrade: a changed version stages one update on
    /// the first pass and, once the server returns the new version, none on the second. Friends are
    /// not requested again on that pass.
    /// </summary>
    void UpdateDIandGV(ParameterBuilder updates)
    {
        if (updates.Parameter.Count == 0)
        {
            InitOnlineMode();
            return;
        }

        ParameterHelper.UpdateParameters(
            Step(() => GetAllPlayerData(getfriendRequest: false, GetEventType.Forced), retry: () => UpdateDIandGV(updates)),
            updateLocal: true,
            [.. updates.Parameter]);
    }

    /// <summary>The answer to one step of the sign-in: on to the next, or the choice between a retry and offline play.</summary>
    Action<bool> Step(Action next, Action retry) => Attempt.Guard<bool>(success =>
    {
        // If offline play was chosen meanwhile, the guard keeps a late reply from running either
        // branch.
        if (success)
            next();
        else
            OfferRetryOrOffline(retry);
    });

    void OfferRetryOrOffline(Action retry, DialogBoxButton buttons = DialogBoxButton.OkCancel) =>
        AskToSyncAgain(retry, InitOfflineMode, buttons);
}
