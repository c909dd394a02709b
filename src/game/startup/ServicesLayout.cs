/*
 * Builds one tree of long-lived components, grouped by role under named nodes. Other code reaches
 * several of them through static instances, such as CheckVersion.Instance, which is set only on
 * waking, so the tree must be in place before the start scene.
 */
using Flickdisc.Ads.Banners;
using Flickdisc.Ads.Video;
using Flickdisc.Backend;
using Flickdisc.Backend.Hub;
using Flickdisc.Backend.Requests;
using Flickdisc.Editions.Referral;
using Flickdisc.Editions.Store;
using Flickdisc.Online.Friendly;
using Flickdisc.Session.Minigame;
using Flickdisc.Social.Sharing;

namespace Flickdisc.Startup;

/// <summary>Builds the session and the services that start-up needs, in the order in which they must wake.</summary>
public static class ServicesLayout
{
    /// <summary>
    /// Keep the order when adding a node. CheckVersion stands last, after the session, backend and
    /// minigame data that its chain calls on.
    /// </summary>
    public static Node Build() => new Node("Services").Add(
        new Node("Log").With(new logReceiver()),
        new Node("Session").With(new PublicManager()),
        new Node("Backend").With(new RequestHelper(), new ServerAccess(), new NimbraKit()),
        new Node("Hub").With(new SignalRController()),
        new Node("Friends")
            .With(new FriendsRequestsSignalRController(), new FriendMatchListener(), new PushNotificationListener()),
        new Node("Store").With(new IapEventHandler()),
        new Node("Ads").With(new VideoAdController(), new BannerDisplayer()),
        new Node("Minigame").With(new MinigameDataController()),
        new Node("Database").With(new DataService()),
        new Node("Referral").With(new InstallReferrer()),
        new Node("CheckVersion").With(new CheckVersion()));
}
