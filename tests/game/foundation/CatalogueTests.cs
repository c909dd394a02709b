using Flickdisc.Session.Chat;

namespace Flickdisc.Tests.Foundation;

/// <summary>A catalogue read ahead on another thread is the one a later read would give, and is given out once.</summary>
public sealed class CatalogueTests
{
    [Fact]
    public void ACatalogueReadAheadIsHandedOverOnceAndThenReadAnew()
    {
        Catalogue.Prepare<List<ChatData>>(Catalogue.ChatPacks);

        var first = Catalogue.Read<List<ChatData>>(Catalogue.ChatPacks);
        var second = Catalogue.Read<List<ChatData>>(Catalogue.ChatPacks);

        // An edition removes the packs it does not sell from its own list, which another edition must not see.
        Assert.NotSame(first, second);
        Assert.Equal(second.Select(pack => pack.packageId), first.Select(pack => pack.packageId));
    }

    [Fact]
    public void ACatalogueReadAheadAsAnotherTypeIsReadAsAsked()
    {
        Catalogue.Prepare<List<object>>(Catalogue.ChatPacks);

        Assert.NotEmpty(Catalogue.Read<List<ChatData>>(Catalogue.ChatPacks));
    }
}
