/*
 * Builds the widget trees of the profile page, the match card and an entry of the avatar chooser.
 * Each builder needs its controller to exist first, since the Kit calls write the widgets they
 * make straight into its fields through out arguments. The finished tree is then given that
 * controller by With. Page and Card share the Career grid and differ only in the tile size they
 * pass.
 */
using Flickdisc.Session.Club;
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Profile;

static class ProfileLayout
{
    public static Node Page() => Page(new ProfileController());

    /// <summary>
    /// One controller goes through all the builders here, so the widgets they make end up on the
    /// same instance. Arguments run first, so Identity is built before Chooser has filled
    /// avatrActivator.
    /// </summary>
    static Node Page(ProfileController profile) => Kit.Page("Profile Panel", "Profile_Title", null,
            Kit.Row("Cards",
                Identity(profile),
                Kit.Column("Career", Standing(profile), Career(out profile.Career, new(360, 290)))).Spaced(Theme.Margin))
        .Add(Chooser(profile).As(out profile.avatrActivator))
        .With(profile, new BannerObstacle());

    /// <summary>The card of a match; the friend request button goes into <see cref="ProfileDrawer.FriendReqBtn"/>.</summary>
    public static Node Card(out ProfileDrawer drawer)
    {
        // Created before the tree, because the out arguments below write into its fields.
        drawer = new ProfileDrawer();
        var popup = Kit.Popup("Profile card", new(1400, 600),
            Kit.Column("Player",
                Kit.Avatar(out drawer.Avatar, 260),
                Kit.Heading(out drawer.Name).OneLine().Wide(360),
                Kit.Column("Friend").As(out drawer.FriendReqBtn)).Left(40),
            Career(out drawer.Career, new(296, 250)).Right(40),
            Kit.CloseButton().As(out var close));
        // Wired only now, because the button is an argument of the popup and so exists before it.
        close.Closes(popup);
        return popup.With(drawer);
    }

    /// <summary>
    /// The same id is bound into the picture and the click, so an entry selects the avatar it
    /// shows.
    /// </summary>
    public static Node AvatarRow(int id, AvatarSeletionController chooser) => Kit.Avatar(out var face, 160)
        .Named($"Avatar {id}").Set<Sprite>(_ => face.ShowMyAvatar(id)).OnClick(() => chooser.Select(id));

    /// <summary>
    /// The edit click is a lambda so that avatrActivator is read when the player clicks; when this
    /// box is built the field has not been assigned yet.
    /// </summary>
    static Node Identity(ProfileController profile) => Kit.Box("Identity", Look.CardBlue,
            Kit.Picture("Club/glow", 480).Top(-20),
            Kit.Avatar(out profile.ProfileImage, 320).Top(60)
                .Add(Kit.Box("Edit", Look.Bar(Look.Gold), Kit.Icon("edit", 44).Tinted(Theme.Brown)).Sized(84).Right(4).Bottom(4))
                .OnClick(() => profile.avatrActivator.Open()),
            Kit.Title(out profile.ProfileNameLable).OneLine().FillX(Theme.Margin).Tall(80).Top(404),
            Kit.Caption(out profile.IdLable).OneLine().FillX(Theme.Margin).Tall(40).Top(484),
            Kit.Column("Actions",
                Kit.Button("Profile_Rename", "edit", profile.ChangeNickName).Wide(400).As(out profile.renameButton),
                Kit.Button("Profile_Logout", profile.Logout, Look.Quiet).Wide(400).As(out profile.logoutButton))
                .Tall(220).Bottom(Theme.Margin))
        .Sized(540, 800);

    static Node Standing(ProfileController profile) => Kit.Card("Standing", new(1120, 180),
        Kit.Icon("star", 136).Left(Theme.Margin)
            .Add(Kit.Text(out profile.LevelLable, Theme.TypeHeading, bold: true).At(0, 6).Tinted(Theme.Brown)),
        Kit.Column("Level", Kit.Text("Profile_Level", bold: true).Left(), Kit.Bar(out profile.LevelSprite, 400, 28))
            .Spaced(10).Left(192),
        ClubKit.Disc(out profile.SelectedTeam, 128).Left(660),
        Kit.Column("Team",
            Kit.Caption("Profile_Team").Left(),
            Kit.Text(out profile.SelectedTeamName, bold: true).OneLine().AlignStart().Wide(290)).Spaced(0).Left(808));

    /// <summary>
    /// The tile size sets the proportions of each figure: a height of 290 gives an icon of 98.6,
    /// and 250 gives one of 85. The board is attached to the grid whose labels it holds.
    /// </summary>
    static Node Career(out CareerBoard board, Vector2 tile)
    {
        board = new CareerBoard();
        return Kit.Grid("Figures", 3,
            Figure("ball", "Profile_Matches", out board.TotalMatches),
            Figure("chart", "Profile_WinRate", out board.WinPercentLable),
            Figure("bolt", "Profile_Streak", out board.WinStreak),
            Figure("coin", "Profile_Coins", out board.TotalCoinWinsLable),
            Figure("medal", "Profile_Medals", out board.TotalSkillWon),
            Figure("trophy", "Profile_Tournaments", out board.TournamentWonLable)).With(board);

        // The key serves twice, as the name of the column and as its caption.
        Node Figure(string icon, string key, out Label value) => Kit.Column(key,
                Kit.Icon(icon, tile.Y * 0.34f), Kit.Title(out value).OneLine().Wide(tile.X - 2 * Theme.Gap), Kit.Caption(key))
            .Spaced(2).Boxed(Look.Row).Sized(tile);
    }

    /// <summary>
    /// Returns the popup itself, which Page stores in avatrActivator for the edit click to open.
    /// The chooser receives the profile controller and, through its Grid field, the grid that is to
    /// hold the avatars.
    /// </summary>
    static Node Chooser(ProfileController profile)
    {
        var chooser = new AvatarSeletionController(profile);
        var popup = Kit.Popup("Avatar selection", new(1360, 900),
            Kit.Title("Profile_ChooseAvatar").Top(Theme.Margin),
            Kit.Grid("Avatars", 7).At(0, 44).As(out chooser.Grid),
            Kit.CloseButton().As(out var close));
        close.Closes(popup);
        return popup.With(chooser);
    }
}
