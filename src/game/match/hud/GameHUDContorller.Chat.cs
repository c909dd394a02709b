/*
 * Shows chat messages over the pitch, each in the row of the side that sent it. EnableChat
 * subscribes to the relay in online matches, and its messages reach ShowChat as the opponent's.
 */
using Flickdisc.Session.Chat;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Social.Chat;

namespace Flickdisc.Match.Hud;

// Stickers and phrases between the players of an online match.
public sealed partial class GameHUDContorller
{
    public Node ChatButton = null!;
    public ChatClientController ChatPanel = null!;
    public MessageRow ClientChat = null!;
    public MessageRow OpponetChat = null!;

    public void ShowChat(int packId, int id, ChatTypeEnum chatType, bool isClient)
    {
        Log.Info($"<color=#00FF00> packId:{packId}  Id:{id}</color>");
        (isClient ? ClientChat : OpponetChat).ShowData(chatType, packId, id);
    }

    /// <summary>
    /// Call it once for each time the HUD is enabled: a second call would subscribe twice, and
    /// OnDisable removes only one subscription.
    /// </summary>
    void EnableChat()
    {
        ChatButton.SetActive(MatchMode.IsOnline);
        if (MatchMode.IsOnline)
            OnlineMatch.Relay.ChatReceived += ShowOpponentChat;
    }

    /// <summary>
    /// Also runs after offline matches, where there may be no relay and nothing was subscribed;
    /// both cases pass without effect.
    /// </summary>
    protected override void OnDisable() => OnlineMatch.Relay?.ChatReceived -= ShowOpponentChat;

    void ShowOpponentChat(int packId, int id, ChatTypeEnum chatType) => ShowChat(packId, id, chatType, isClient: false);
}
