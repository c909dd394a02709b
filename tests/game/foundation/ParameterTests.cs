/*
 * Checks how player parameters are staged, sent, fetched and updated from replies. A
 * Set…UpdateValue call stages a change and returns what goes into the batch, leaving the local
 * value alone. Serialising that batch gives the request, and Apply feeds replies written as loose
 * JSON to ParameterHelper.UpdateLocal, which changes LocalValue according to their status. The
 * player is a field, so each test starts with a new one.
 */
using Newtonsoft.Json;
using static Flickdisc.Foundation.Parameters.KeyValueAction;
using static Flickdisc.Protocol.Storage.ParameterOperationEnum;

namespace Flickdisc.Tests.Foundation;

public sealed class ParameterTests
{
    readonly ParameterPlayerDataClass player = new();

    [Fact]
    public void Staged_updates_travel_as_four_members()
    {
        IParameter[] batch =
        [
            player.Level.SetUpdateValue(5),
            player.TotalWin.SetUpdateValue(0, Increase, 7),
            .. player.Teams.SetListUpdateValue(Decrease, -1, ListValue(3, 3)),
        ];

        // An event id travels as text, and -1 as null. The list is staged with Decrease but
        // travels as operation 0, holding just the item given.
        Assert.Equal(
            """[{"Operation":0,"EventId":null,"Value":5,"Parameter":"LVL"},""" +
            """{"Operation":1,"EventId":"7","Value":0,"Parameter":"TW"},""" +
            """{"Operation":0,"EventId":null,"Value":[{"Id":3,"V":3}],"Parameter":"TS"}]""",
            JsonConvert.SerializeObject(batch));
    }

    [Fact]
    public void The_logged_batch_hides_the_device_id()
    {
        Assert.Equal(
            """{"request":[{"Operation":0,"EventId":null,"Value":"***","Parameter":"DeviceId"},""" +
            """{"Operation":0,"EventId":null,"Value":5,"Parameter":"LVL"}]}""",
            ParameterHelper.GetPostParameters([player.DeviceId.SetUpdateValue("device-secret"), player.Level.SetUpdateValue(5)]));
    }

    [Fact]
    public void A_whole_list_is_staged_on_a_copy()
    {
        player.Teams.SetLocalValue(10, 11);

        player.Teams.SetListUpdateValue(Replace, -1, ListValue(1, 20), ListValue(3, 30), ListValue(3, 31));

        // Item 0 was not named and is carried over, item 1 is replaced, and of the two values for
        // item 3 the later wins.
        Assert.Equal(
            """[{"Id":0,"V":10},{"Id":1,"V":20},{"Id":3,"V":31}]""", JsonConvert.SerializeObject(player.Teams.GetUpdateValue()));
        // The local list still holds its old values, because staging does not confirm anything.
        Assert.Equal([10, 11], player.Teams.LocalValue.ToValueArray());
    }

    [Fact]
    public void Team_records_travel_one_by_one_as_text_and_come_back_to_their_list()
    {
        player.TeamsData.SetLocalValueById([PlayerTeamData.Starter(5), PlayerTeamData.Starter(4)], team => team.id);

        // One parameter is made for each team, named by its id, and the record is its value as
        // JSON text.
        var items = player.TeamsData.SetListUpdateValueByLocalValues(Replace, -1);
        Assert.Equal(["TD_5", "TD_4"], items.Select(item => item.Parameter));
        Assert.StartsWith("""{"id":5,"AM":1,"AL":-1,""", Assert.IsType<string>(items[0].GetUpdateValue()));

        Apply(items, """
            [{Status:200, Data:{Parameter:'TD_9', Value:'{"id":9,"TW":1}'}},
             {Status:201, Data:{Parameter:'TD_5', Value:'{"id":5,"TW":8}', DefaultValue:'{"id":5,"TW":2}'}},
             {Status:204, Data:{Parameter:'TD_4', Value:'{"id":4,"TW":3}'}},
             {Status:200, Data:{Parameter:'TD_x', Value:'{}'}}, {Status:200, Data:{Parameter:'TD', Value:'{}'}}]
            """);
        // Team 9 was not in the list and is appended. Team 5 takes its DefaultValue because of
        // status 201, and team 4 keeps its value because of 204. TD_x and TD carry no usable id
        // and are passed over.
        Assert.Equal([(5, 2), (4, 0), (9, 1)], player.TeamsData.LocalValue.Select(item => (item.Id, item.Value.totalWin)));
    }

    [Fact]
    public void A_fetch_names_only_the_chosen_items()
    {
        // TeamsData has no ids chosen here, so it is left out of the fetch.
        Assert.Equal("LVL,TS", ParameterHelper.ConvertParamsToString(player.Level, player.TeamsData, player.Teams));
        // The second SetGetListId replaces the choice of the first, so item 1 is not fetched.
        Assert.Equal("TD_3,TD_7", ParameterHelper.ConvertParamsToString(player.TeamsData.SetGetListId(1).SetGetListId(3, 7)));
    }

    /// <summary>
    /// Status 200 takes Value, 201 takes DefaultValue and 204 keeps what is there. Data may also be
    /// JSON text with NewValue. Of several replies for one parameter the first counts, even a 204
    /// that changes nothing.
    /// </summary>
    [Theory]
    [InlineData("{Status:200, Data:{Parameter:'TW', Value:4, DefaultValue:1}}", 4)]
    [InlineData("{Status:201, Data:{Parameter:'TW', Value:4, DefaultValue:1}}", 1)]
    [InlineData("{Status:204, Data:{Parameter:'TW', Value:4}}", 9)]
    [InlineData("{Status:200, Data:{Parameter:'TW', Value:null}}", 0)]
    [InlineData("{Status:200, Data:{Parameter:'TWi', Value:4}}", 9)]
    [InlineData("""{Status:200, Data:'{"Parameter":"TW","NewValue":"6","Other":1}'}""", 6)]
    [InlineData("{Status:200, Data:{Parameter:'TW', Value:4}}, {Status:200, Data:{Parameter:'TW', Value:5}}", 4)]
    [InlineData("{Status:204, Data:{Parameter:'TW', Value:4}}, {Status:200, Data:{Parameter:'TW', Value:5}}", 9)]
    public void The_status_decides_which_value_counts(string replies, int expected)
    {
        // A result of 9 means that nothing changed; the staged 77 is expected in no row, so it
        // must not slip into the local value.
        player.TotalWin.LocalValue = 9;
        Apply([player.TotalWin.SetUpdateValue(77)], $"[{replies}]");
        Assert.Equal(expected, player.TotalWin.LocalValue);
    }

    [Theory]
    [InlineData("[{Id:0,V:[{UserId:'8',TimeStamp:5}]}]", 1)]
    [InlineData("\"[{Id:0,V:[{UserId:'8',TimeStamp:5}]}]\"", 1)]
    [InlineData("null", 0)]
    public void A_whole_list_is_replaced_by_its_reply(string value, int count)
    {
        // Two empty entries stand in the list beforehand, so the row with null shows that the list
        // is emptied and not left alone.
        player.BanOpponents.SetLocalValue([], []);

        Apply([player.BanOpponents], "[{Status:200, Data:{Parameter:'BO', Value:" + value + "}}]");

        Assert.Equal(Enumerable.Repeat("8", count), player.BanOpponents.LocalValue.Select(item => item.Value[0].UserId));
    }

    /// <summary>
    /// 200, 201 and 204 confirm. An empty batch is confirmed too, while 202 is refused although it
    /// is a success in HTTP.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(true, 200, 201, 204)]
    [InlineData(false, 200, 400)]
    [InlineData(false, 202)]
    public void One_refused_item_refuses_the_batch(bool confirmed, params int[] statuses) =>
        Assert.Equal(confirmed, ParameterHelper.CheckResponse(statuses.Select(s => new ParameterResponseClass { Status = s })));

    static void Apply(IParameter[] parameters, string replies) =>
        ParameterHelper.UpdateLocal(JsonConvert.DeserializeObject<ParameterResponseClass[]>(replies)!, parameters);
}
