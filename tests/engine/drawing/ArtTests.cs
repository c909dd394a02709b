/*
 * Prepares shipped pictures ahead of use and checks what Art.Find and Art.Load then give for good,
 * missing and outside names. The assertions read the test's own log too, so a message too many
 * fails them.
 */
using Flickdisc.Protocol;

namespace Flickdisc.Engine.Tests.Drawing;

public sealed class ArtTests : EngineTest
{
    static readonly string Assets = Path.Combine(ContentFolder.Root, "assets");

    [Fact]
    public void APreparedPictureIsHandedOverOnceAndThenKept()
    {
        Art.Prepare(Assets, ["Brand/logo"]);

        var logo = Art.Find("Brand/logo");

        Assert.Equal(new Vector2(512, 512), logo?.Size);
        Assert.Same(logo, Art.Find("Brand/logo"));
    }

    [Fact]
    public void APictureThatCannotBePreparedIsMissingAsBeforeAndStopsNoOther()
    {
        Art.Prepare(Assets, ["Brand/none", "Brand/stripes"]);

        // Prepare has already met this name, yet the log below must hold just one message after
        // Load asks for it again.
        Assert.Null(Art.Load("Brand/none"));
        Assert.NotNull(Art.Find("Brand/stripes"));
        Assert.Equal(["Missing picture: Brand/none"], Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void OnlyShippedPicturesArePreparedWhileTheGameRuns()
    {
        var elsewhere = Path.Combine(Host.DataFolder, "elsewhere");
        File.WriteAllText(elsewhere + ".svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"/>");
        // A real SVG lies at the end of this relative name, so the null below does not come from
        // an absent file.
        var outside = Path.GetRelativePath(Path.Combine(Assets, "art"), elsewhere).Replace('\\', '/');

        Art.Prepare([outside, "Brand/stripes", "Brand/stripes"]);

        Assert.Null(Art.Find(outside));
        Assert.NotNull(Art.Find("Brand/stripes"));
    }
}
