/*
 * Pins down how a Wakeup passes signals to a waiting reader. WaitAsync answers true for a wake and
 * false once Close has been called, and wakes made before a wait merge into one.
 */
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Protocol.Tests.Relay;

public sealed class WakeupTests
{
    /// <summary>
    /// Bounds waits that should end at once, so that a lost wake fails the test instead of hanging
    /// the run.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task Wakes_before_a_wait_count_as_one_and_a_wait_under_way_is_woken()
    {
        var wakeup = new Wakeup();
        wakeup.Wake();
        wakeup.Wake();
        Assert.True(await wakeup.WaitAsync());

        var waiting = wakeup.WaitAsync().AsTask();
        // Had the two earlier wakes counted apart, this wait would be over already.
        Assert.False(waiting.IsCompleted);
        wakeup.Wake();
        Assert.True(await waiting.WaitAsync(Patience));
    }

    [Fact]
    public async Task Closing_answers_the_wait_under_way_and_every_later_one_false_whatever_wakes_it()
    {
        var wakeup = new Wakeup();
        var waiting = wakeup.WaitAsync().AsTask();
        wakeup.Close();
        wakeup.Wake();
        Assert.False(await waiting.WaitAsync(Patience));
        Assert.False(await wakeup.WaitAsync());

        // Closing also beats a wake that no wait has used up yet.
        var wokenThenClosed = new Wakeup();
        wokenThenClosed.Wake();
        wokenThenClosed.Close();
        Assert.False(await wokenThenClosed.WaitAsync());
    }

    [Fact]
    public async Task A_woken_reader_goes_on_on_a_thread_of_the_pool_never_inside_the_wake()
    {
        // A socket wakes its pump while holding the lock of its queue, which the pump takes and sends under.
        var wakeup = new Wakeup();
        var (wakerThread, isWaking) = (Environment.CurrentManagedThreadId, false);
        async Task<bool> ResumesInsideTheWake()
        {
            await wakeup.WaitAsync().ConfigureAwait(false);
            return isWaking && Environment.CurrentManagedThreadId == wakerThread;
        }

        // Runs as far as the wait on this thread, so the reader is waiting before the flag goes
        // up. The thread is compared too, since a pool thread may rightly go on while the flag is
        // still up.
        var resumed = ResumesInsideTheWake();
        isWaking = true;
        wakeup.Wake();
        isWaking = false;
        Assert.False(await resumed.WaitAsync(Patience));
    }
}
