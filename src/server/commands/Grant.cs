using Flickdisc.Server.Accounts;
using Flickdisc.Server.Settings;
using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Commands;

/// <summary>An operator's gift to one player: amounts to add (or, when negative, to take) and a level to set.</summary>
public sealed record Grant(long Coins = 0, long Medals = 0, long VideoAds = 0, int? Level = null)
{
    /// <summary>Applies the grant and returns a line that tells how the player now stands.</summary>
    public string ApplyTo(Transaction tx, int userId)
    {
        var account = tx.Accounts().Get(userId);
        var parameters = tx.Parameters(userId);
        if (Level is { } level)
        {
            parameters.Set(ParameterNameEnum.LVL, Math.Clamp(level, Levels.First, Levels.Last));
            parameters.Set(ParameterNameEnum.XP, 0);
        }

        return $"{account.Username}: level {parameters.Get<int>(ParameterNameEnum.LVL)}, {Add(Currency.Coin, Coins)} coins, "
            + $"{Add(Currency.Medal, Medals)} medals, {Add(Currency.VideoAds, VideoAds)} video credits";

        long Add(Currency currency, long amount) =>
            amount < 0 ? tx.Wallet(userId).Debit(currency, -amount) : tx.Wallet(userId).Credit(currency, amount);
    }
}
