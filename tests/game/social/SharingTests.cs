/*
 * Checks where shared text, channel invitations and pictures go, depending on the apps at hand. A
 * fake phone with one installed app records what IntentManager starts; the picture test uses no
 * phone and looks at the saved file and the screen.
 */
using Flickdisc.Engine.Tests;
using Flickdisc.Platform;
using Flickdisc.Platform.Apps;
using Flickdisc.Social.Sharing;

namespace Flickdisc.Tests.Social;

public sealed class SharingTests : EngineTest
{
    public override void Dispose()
    {
        // The apps service is static, so a phone left in place would leak into later tests.
        PlatformServices.Apps = new DesktopApps();
        base.Dispose();
    }

    [Theory]
    [InlineData(SocialNetworkType.Telegram, "org.telegram.messenger", "org.telegram.messenger")]
    [InlineData(SocialNetworkType.Mobogram, "", "com.hanista.mobogram")]
    [InlineData(SocialNetworkType.Instagram, "", null)]
    public void AMissingAppLeavesTheChoiceToThePlayerOrFallsBack(SocialNetworkType installed, string sharedTo, string? joinedIn)
    {
        var phone = new Phone(IntentManager.GetSocialComName(installed));
        PlatformServices.Apps = phone;

        IntentManager.ShareText("Hello", SocialNetworkType.Telegram, "link");
        Assert.Equal(joinedIn is not null, IntentManager.JoinTelegramChannel("code"));

        Assert.Equal((sharedTo, "Hello\nlink"), (phone.Started[0].Package, phone.Started[0].Text));
        // Sharing comes first, so joining is the second start; if nothing was started, the default
        // is null and matches the third case.
        Assert.Equal(joinedIn, phone.Started.ElementAtOrDefault(1)?.Package);
    }

    [Fact]
    public void ADesktopSavesASharedPictureAndSaysWhere()
    {
        IntentManager.SharePicture(Art.Load("Icons/ball")!, SocialNetworkType.None, url: "link");

        var path = Path.Combine(App.DataFolder, "MyImage.png");
        Assert.NotNull(Picture.Decode(File.ReadAllBytes(path)));
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text.EndsWith(path));
        // The link is passed along with the picture, but it must not end up on the clipboard.
        Assert.Equal("", App.Clipboard);
    }

    sealed class Phone(string installed) : IOtherApps
    {
        public List<Intent> Started { get; } = [];

        public bool IsInstalled(string package) => package == installed;

        public void Start(Intent intent) => Started.Add(intent);
    }
}
