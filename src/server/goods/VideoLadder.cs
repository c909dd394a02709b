using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Goods;

/// <summary>The rungs of the video ladder, each of which pays once in a window, however often it is asked for.</summary>
static class VideoLadder
{
    public static Ware Rung(Economy economy) =>
        Ware.Payout(economy, (tx, userId) => Take(tx, userId, economy.goodKey!) ? economy.currency : 0);

    static bool Take(Transaction tx, int userId, string rung) => tx.Execute(
        """
        INSERT INTO video_rungs VALUES (@userId, @rung, @start)
        ON CONFLICT DO UPDATE SET window_start = @start WHERE window_start <> @start
        """,
        new { userId, rung, start = tx.Parameters(userId).Get<long>(ParameterNameEnum.VAT) }) > 0;
}
