using Flickdisc.Server.Sqlite;

namespace Flickdisc.Server.Tests;

/// <summary>Keeps the database's writer busy until disposed: the writes sent meanwhile wait, and are then committed together,
/// as behind a long burst of purchases.</summary>
sealed class WriterHold : IDisposable
{
    readonly ManualResetEventSlim released = new();
    readonly Task holding;

    public WriterHold(Database database)
    {
        var held = new ManualResetEventSlim();
        holding = Task.Factory.StartNew(
            () => database.Write(_ =>
            {
                held.Set();
                released.Wait();
            }),
            TaskCreationOptions.LongRunning);
        held.Wait();
    }

    public void Dispose()
    {
        released.Set();
        holding.GetAwaiter().GetResult();
    }
}
