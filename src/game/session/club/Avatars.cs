using System.Buffers.Text;
using Flickdisc.Match;
using Flickdisc.Session;
using Flickdisc.Session.Match;

namespace Flickdisc.Session.Club;

/// <summary>Shows a player's picture: one of the edition's avatars, or the account's own picture in place of the first.</summary>
public static class Avatars
{
    const int AccountPictureId = 0;

    extension(Sprite sprite)
    {
        public void ShowMyAvatar() => sprite.ShowMyAvatar(MyClub.Player.AvatarId.LocalValue);

        public void ShowMyAvatar(int id) =>
            Show(sprite, id, AvatarCache.isGoogleImageLoaded ? PublicManager.Instance.GoogleAvatar : null);

        public void ShowAvatarOf(OpponentDataClass opponent) => Show(sprite, opponent.AvatarId, Decode(opponent.MarketAvatar));
    }

    static void Show(Sprite sprite, int id, Picture? accountPicture)
    {
        if (id == AccountPictureId && accountPicture is not null)
            sprite.Picture = accountPicture;
        else
            sprite.SpriteName = AvatarList.PictureOf(id);
    }

    // The text comes from another player, and may be anything.
    static Picture? Decode(string? base64) =>
        !string.IsNullOrEmpty(base64) && Base64.IsValid(base64) ? Picture.Decode(Convert.FromBase64String(base64)) : null;
}
