namespace Flickdisc.Server.Accounts;

/// <summary>The connections that each account keeps open, a few at most: a newer one ends the account's oldest.</summary>
sealed class AccountConnections(int perAccount)
{
    /// <summary>Also the lock, so that an account's holds are dropped only while they are empty.</summary>
    readonly Dictionary<int, Holds> accounts = [];

    /// <summary>Holds one of the account's places until the place is disposed; <paramref name="end"/> ends it early.</summary>
    public IDisposable Hold(int userId, Action end)
    {
        IDisposable place;
        Action? endOldest;
        lock (accounts)
        {
            if (!accounts.TryGetValue(userId, out var holds))
                accounts[userId] = holds = new Holds(perAccount, emptied => Forget(userId, emptied));
            place = holds.Take(end, out endOldest);
        }

        endOldest?.Invoke();
        return place;
    }

    void Forget(int userId, Holds holds)
    {
        lock (accounts)
        {
            if (holds.IsEmpty && accounts.GetValueOrDefault(userId) == holds)
                accounts.Remove(userId);
        }
    }
}
