/*
 * Builds requests through the backend singleton and compares their addresses and bodies, character
 * for character, with what the server is meant to receive. The calls are made with firing switched
 * off, so a request is only assembled and then inspected. Two further tests cover the secrets kept
 * on the device: the cipher format and how a damaged sign-in token is treated. The constructor
 * sets up a client on a temporary folder and a made-up host, and Dispose takes both down again.
 */
using Flickdisc.Backend;
using Flickdisc.Backend.Secrets;

namespace Flickdisc.Tests.Backend;

public sealed class WireFormTests : IDisposable
{
    const string Core = "api/standalone/";
    /// <summary>
    /// Paging expected where a call names no page of its own; calls that do name one must not get
    /// this added a second time.
    /// </summary>
    const string FirstPage = "&pageindex=0&pagesize=10";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-");
    readonly GameClient client;

    public WireFormTests() => client = new GameClient(folder.FullName, new Uri("http://game.test/"));

    static NimbraKit Backend => NimbraKit.Instance;

    public void Dispose()
    {
        // The client goes first, because a file it still held open in the folder would make the
        // delete fail on Windows.
        client.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// In the search row the typed text holds "&amp;state=4": unescaped it would turn into a
    /// parameter of its own, so &amp; becomes %26, = becomes %3D and the Arabic letter its two
    /// UTF-8 bytes. The comma in the parameter list stays as it is, and a missing event id is
    /// written as the word null.
    /// </summary>
    [Fact]
    public void AddressesCarryEscapedValuesAndOnePaging()
    {
        (IRequest? Request, string Address)[] table =
        [
            (Backend.GetSentRequest(2, null, false), Core + "friend/getall?state=3&YouRequested=True&pageindex=2&pagesize=10"),
            (Backend.SearchUser("a&state=4 ب", 0, null, false),
                Core + "friend/getall?search=a%26state%3D4%20%D8%A8" + FirstPage),
            (Backend.GetParameters(null, "", "LVL,TD_3", false),
                Core + "storage/getparameters?eventId=null&parameters=LVL,TD_3" + FirstPage),
            (Backend.GetSourceValue("coin", null, false), Core + "source/getmyvalue/coin/"),
            (Backend.Detectoperator("+98/1?", null, false), "api/infrastructure/detectoperator/%2B98%2F1%3F/"),
            (Backend.GetAllEvent<object>(1, 5, null, true, false), Core + "event/get?pageindex=1&pagesize=5&force=True"),
            (Backend.GetEvent<object>(12, null, true, false), Core + "event/get/12?force=True" + FirstPage),
            (Backend.GetMinePredictions(4, null, false),
                "prediction/api/prediction/get?eventid=4&pagesize=70&orderby=id&order=dsc&pageindex=0"),
            (Backend.SendFriendRequest("x", null, false), "hub/api/friend/request/"),
        ];

        // A call that returned no request gives null here and fails its row with a plain mismatch
        // instead of a null reference.
        Assert.All(table, row => Assert.Equal("http://game.test/" + row.Address, row.Request?.url));
    }

    /// <summary>
    /// Leaving out is decided key by key. An empty SKUToken disappears, yet RequestId is sent as an
    /// empty string and EventId as null. DiscountAllow travels as text, not as a JSON boolean,
    /// while MyClubId is a number.
    /// </summary>
    [Fact]
    public void BodiesHoldTheirKeysInOrderAndLeaveOutWhatWasNotGiven()
    {
        // One object serves the whole test: it is staged with 5 for the last row and with 6 once
        // the table is built.
        var level = new ParameterPlayerDataClass().Level;
        (IRequest? Request, string Body)[] table =
        [
            (Backend.Login("a@b.c", "p", null, false), $"{{'Email':'a@b.c','GameKey':{Backend.GameID},'Password':'p'}}"),
            (Backend.UpgradeGuest("0912", "p", "", null, false), "{'Phone':'0912','Password':'p'}"),
            (Backend.UpdateProfile("n", null, "p", null, false), "{'Nickname':'n'}"),
            (Backend.RequestOTPCode("0912", null, null, autoFire: false), "{'RequestId':'','Phone':'0912'}"),
            (Backend.MakeReady("1", "p", "k", null, null, false), "{'Phone':'1','Password':'p','GameKey':'k'}"),
            (Backend.BuyGood("g", false, null, [], "", autoFire: false), "{'GoodKey':'g','DiscountAllow':'false'}"),
            (Backend.BuyGood("g", true, null, null, "t", 3, false),
                "{'GoodKey':'g','DiscountAllow':'true','MyClubId':3,'SKUToken':'t'}"),
            (Backend.AnswerFriendRequest(5, false, null, false), "{'SubUserId':5,'State':2}"),
            (Backend.Getinvitedusercount(null, false), "{}"),
            (Backend.PostParameters(null, [level.SetUpdateValue(5)], false),
                "{'request':[{'Operation':0,'EventId':null,'Value':5,'Parameter':'LVL'}]}"),
        ];

        // What is staged later must not reach a request that has been built.
        level.SetUpdateValue(6);

        // The rows use single quotes for legibility, which works as long as no value contains an
        // apostrophe. Comparing text rather than parsed JSON makes key order and spacing count
        // too.
        Assert.All(table, row => Assert.Equal(row.Body.Replace('\'', '"'), row.Request?.Body));
    }

    // The cipher texts were made with another implementation of the same standards.
    [Theory]
    [InlineData("sixteen letters!", "cDMRWeNM6m7J0HeiRHyUlw==")]
    [InlineData("seventeen letters", "nUOmbVVWUXnbcKu9XHYak0tic7KJFRiRB8TI7RU7A2M=")]
    public void StoredSecretsKeepTheirFormat(string plain, string cipher)
    {
        // A text of 16 bytes gives 16 bytes of cipher and one of 17 gives 32, so no extra block is
        // added when the text fills its last one. Another padding mode would change the first row.
        Assert.Equal(cipher, AES.Encrypt(plain, "48151623"));
        Assert.Equal(plain, AES.Decrypt(cipher.Replace('+', ' '), "48151623"));
    }

    [Fact]
    public void ADamagedTokenCountsAsSignedOut()
    {
        SettingsStore.SetString(MarketKeys.GetKeyByMarket(NimbraKit.PREFS_SECRET_KEY), "dGhyZWU=");
        // The property has to answer false rather than throw, since an exception would fail this
        // test as well.
        Assert.False(Backend.isAuthenticated);
    }
}
