using Flickdisc.Protocol.Social;

namespace Flickdisc.Social.Friends.Rows;

/// <summary>One player in a list, with the button of the row's main action.</summary>
public abstract class BaseFriendRow(FriendModel player) : Component
{
    public Label BtnLabel = null!;

    public FriendModel Player => player;

    public void SetActiveButton(string key, bool enabled)
    {
        BtnLabel.Key = key;
        BtnLabel.Node.GetComponentInParent<Button>()!.Interactable = enabled;
    }
}
