/*
 * Gathers the names of texts, pictures and sounds that the catalogues lead to, and checks that
 * each is shipped. Two of the tests go through the editions one by one, collect what is missing
 * and assert only at the end, so that one run reports the faults of all editions together.
 * Creating a market changes shared state, which is why both create the default one again
 * afterwards.
 */
using Flickdisc.Club.Coaches;
using Flickdisc.Club.Profile;
using Flickdisc.Club.Teams;
using Flickdisc.Editions;
using Flickdisc.Session.Chat;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Matches;
using Flickdisc.Session.Teams;
using Flickdisc.Shell.Audio.Catalogue;
using Flickdisc.Social.Chat;
using Newtonsoft.Json;

namespace Flickdisc.Tests.Content;

/// <summary>The names that come out of catalogues, which no reading of the code can know, are shipped too.</summary>
public sealed class CatalogueReferenceTests : EngineTest
{
    [Fact]
    public void EveryEditionHasItsTextsAndPictures()
    {
        List<string> texts = [.. Catalogue.Read<List<CoachData>>(Catalogue.Coaches).Select(coach => coach.Name)];
        List<string> pictures = [.. Catalogue.Read<BankData>(Catalogue.Bank).Packs.Select(pack => pack.Banner)];
        foreach (var edition in Enum.GetValues<MarketName>())
        {
            var market = Market.CreateMarket(edition, DoInit: false);
            // Has to come before the next line, which reads the static avatar list that this call
            // fills for the edition.
            market.AvatarInitialization();
            pictures.AddRange(AvatarList.AvatarName.Select((_, id) => AvatarList.PictureOf(id)));
            texts.AddRange([$"{edition}", .. LeagueData.ShownIn(edition).Select(league => $"{league}Teams")]);
            texts.AddRange(market.ChatsData.Select(pack => ChatKeys.PackTitle(pack.packageId)));
            foreach (var match in JsonConvert.DeserializeObject<MatchData[]>(market.LoadOneMatchchesData())!)
            {
                texts.AddRange(match.Name, match.StadiumName, $"weather{(int)match.Weather}");
                pictures.AddRange($"Stadiums/One_Banner_{match.Name}", $"SoccerFields/{match.StadiumLand}_HR");
            }
        }

        // Done before the assertion, so that a failure does not leave the last edition of the loop
        // in place for other tests.
        Market.CreateMarket(DoInit: false);
        // Except keeps each missing name once, however many editions use it.
        Assert.Empty(texts.Except(Localization.Keys).Concat(pictures.Except(Art.Names())));
    }

    [Fact]
    public void EveryChatItemThatAPackShowsOrFreesIsOfferedInAMatchWithItsPictureOrText()
    {
        List<string> faults = [];
        foreach (var edition in Enum.GetValues<MarketName>())
        {
            foreach (var pack in Market.CreateMarket(edition, DoInit: false).ChatsData)
            {
                var items = pack.Items.ToHashSet();
                // A pack may only put on its card, or give away, what is among its Items, since
                // those are what a match offers.
                faults.AddRange(pack.onCardEmojiIds.Concat(pack.freeIds).Where(id => !items.Contains(id))
                    .Select(id => $"{edition}: pack {pack.packageId} shows or frees {id}, which a match never offers"));
                // An emoji needs two pictures, one for when it can be used and one for when it
                // cannot. Other packs hold phrases, which need a text and no picture.
                faults.AddRange(items.SelectMany(id => pack.type == ChatTypeEnum.Emoji
                        ? new[] { ChatKeys.Sticker(pack.packageId, id), ChatKeys.Sticker(pack.packageId, id, usable: false) }
                            .Except(Art.Names())
                        : new[] { ChatKeys.Phrase(pack.packageId, id) }.Except(Localization.Keys))
                    .Select(name => $"{edition}: pack {pack.packageId} offers {name}, which is not shipped"));
            }
        }

        Market.CreateMarket(DoInit: false);
        Assert.Empty(faults);
    }

    [Fact]
    public void EveryListedSoundHasItsFile() => Assert.All(
        Enum.GetValues<Category>().SelectMany(AudioResourcesManger.SoundsOf)
            .Concat(AudioResourcesManger.InGameAnnouncerSoundList),
        sound => Assert.True(sound.Length > 0, sound.name));

    /// <summary>
    /// Having a name is not enough: the picture also has to load and have a width and height above
    /// zero.
    /// </summary>
    [Fact]
    public void EveryShippedPictureCanBeRead() =>
        Assert.All(Art.Names(), name => Assert.True(Art.Find(name) is { Size: { X: > 0, Y: > 0 } }, name));
}
