/*
 * Checks how a full disk is recognised and reported. One test caps the database file so that a
 * real upload fails, then lifts the cap and repeats it; the others call StorageFull directly with
 * made-up failures and a real folder.
 */
using Flickdisc.Protocol.Accounts;
using Flickdisc.Server.Sqlite;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Tests.Http;

public sealed class StorageFullTests
{
    const int NoLimit = 1_073_741_823;

    [Fact]
    public async Task A_write_that_finds_the_storage_full_is_undone_and_says_so()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        // At 200,004 bytes the picture exceeds SQLite's largest page, so storing it takes several
        // pages.
        var picture = Convert.ToBase64String([0x89, (byte)'P', (byte)'N', (byte)'G', .. new byte[200_000]]);

        // The file may not grow by a page, as on a full disk.
        server.Server.Database.Write(tx => tx.Execute("PRAGMA max_page_count = 1"));
        var full = await player.Post("user/updateavatar", new { Avatar = picture });
        server.Server.Database.Write(tx => tx.Execute($"PRAGMA max_page_count = {NoLimit}"));

        Assert.Equal((507, StorageFull.Message), (full.status, full.message));
        Assert.Equal("", (await player.Get("user/me")).As<UserModel>().Avatar);
        // The same picture is accepted once the cap is lifted, so the cap alone caused the
        // failure.
        Assert.NotEqual("", (await player.Post("user/updateavatar", new { Avatar = picture })).As<UserModel>().Avatar);
    }

    /// <summary>
    /// SQLite's code 13 (full) counts whatever the room; code 10 (I/O error) counts with 0 bytes
    /// left but not with LeastRoom; code 11 (corrupt) does not count even at 0.
    /// </summary>
    [Theory]
    [InlineData(13, long.MaxValue, true)]
    [InlineData(10, 0, true)]
    [InlineData(10, StorageFull.LeastRoom, false)]
    [InlineData(11, 0, false)]
    public void A_full_disk_is_told_by_its_own_code_or_by_an_input_output_failure_where_no_room_is_left(
        int code, long room, bool isFull)
    {
        // The SQLite error sits inside another exception, so Is has to look at inner exceptions.
        var failure = new InvalidOperationException("wrapped", new SqliteException("SQLite Error", code));

        Assert.Equal(isFull, StorageFull.Is(failure, room));
    }

    [Fact]
    public void The_room_of_a_folder_is_that_of_its_disk()
    {
        var folder = Directory.CreateTempSubdirectory("flickdisc-room-").FullName;

        Assert.InRange(StorageFull.RoomIn(folder), 1, long.MaxValue - 1);
    }
}
