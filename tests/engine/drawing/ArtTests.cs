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

        Assert.Null(Art.Load("Brand/none"));
        Assert.NotNull(Art.Find("Brand/stripes"));
        Assert.Equal(["Missing picture: Brand/none"], Logged.Select(entry => entry.Message));
    }
}
