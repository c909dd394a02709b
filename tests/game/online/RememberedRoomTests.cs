/*
 * Checks that a kept room name belongs to the profile signed in when it was kept. Another player
 * id hides it, the first id brings it back, and a sign-out drops it.
 */
using Flickdisc.Backend;
using Flickdisc.Online;
using Flickdisc.Tests.Shell;

namespace Flickdisc.Tests.Online;

public sealed class RememberedRoomTests : IDisposable
{
    readonly SessionRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_room_of_an_unfinished_match_is_the_players_who_played_it_and_is_forgotten_at_sign_out()
    {
        rig.LaunchToMenu();
        var session = PublicManager.Instance;
        var player = session.ProfileData!;
        RememberedRoom.Keep("room_1");
        Assert.Equal("room_1", RememberedRoom.Name);

        session.ProfileData = new() { Id = player.Id + 1 };
        Assert.Null(RememberedRoom.Name);
        Assert.False(NetworkManager.HasUnfinishedMatch);

        session.ProfileData = player;
        Assert.Equal("room_1", RememberedRoom.Name);
        NimbraKit.Instance.LogOut();
        // Putting the same profile back shows the name is really gone, and not just hidden for
        // want of a player.
        session.ProfileData = player;
        Assert.Null(RememberedRoom.Name);
    }
}
