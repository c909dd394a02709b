using Flickdisc.Session.Club;

namespace Flickdisc.Club.Profile;

/// <summary>The popup in which the player picks an avatar.</summary>
public sealed class AvatarSeletionController(ProfileController profileController) : Component
{
    public Node Grid = null!;

    public void Select(int id)
    {
        var avatarId = MyClub.Player.AvatarId;
        var confirmed = avatarId.LocalValue;
        avatarId.LocalValue = id;
        if (PublicManager.Instance.IsOnlineUser)
            PublicManager.Instance.UpdateParameter(avatarId.SetUpdateValue(id), Show, KeepConfirmed, isForce: true);
        else
            Show();
        Node.Close();

        void Show() => profileController.SetAvatar(id);

        // The backend never took the new avatar, so the one that it holds stays.
        void KeepConfirmed()
        {
            if (avatarId.LocalValue == id)
                avatarId.LocalValue = confirmed;
        }
    }

    // One edition pads its list by repeating the first avatar, which is offered only once.
    protected override void OnStart() =>
        Grid.Add([.. AvatarList.AvatarName.Distinct().Select((_, id) => ProfileLayout.AvatarRow(id, this))]);
}
