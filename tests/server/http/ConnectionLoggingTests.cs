using System.Collections.Concurrent;
using Flickdisc.Server.Tests.Relay;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Flickdisc.Server.Tests.Http;

/// <summary>
/// A relay socket is one request that lasts a whole match, so whatever the logging keeps for a request, thousands of
/// players keep at once.
/// </summary>
public sealed class ConnectionLoggingTests
{
    [Fact]
    public async Task Requests_and_relay_sockets_open_no_scope_of_the_hosting_diagnostics_while_the_web_servers_errors_stay_switched_on()
    {
        var log = new ScopeCounter();
        await using (var test = await TestServer.Start(logging: logging => logging.AddProvider(log)))
        {
            await test.Guest();
            using var home = await RelayPlayer.Connect(test);
            using var away = await RelayPlayer.Connect(test);
            await RelayPlayer.KickOff(home, away);

            var factory = test.Server.Services.GetRequiredService<ILoggerFactory>();
            Assert.True(factory.CreateLogger("Microsoft.AspNetCore.Server.Kestrel").IsEnabled(LogLevel.Error));
            Assert.True(factory.CreateLogger("Flickdisc.Server").IsEnabled(LogLevel.Information));
        }

        Assert.DoesNotContain(log.Scopes.Keys, category => category.StartsWith("Microsoft.AspNetCore.Hosting", StringComparison.Ordinal));
    }

    /// <summary>Counts the scopes opened by each category; as a provider of its own scopes, it is asked for every one.</summary>
    sealed class ScopeCounter : ILoggerProvider
    {
        public ConcurrentDictionary<string, int> Scopes { get; } = [];

        public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

        public void Dispose()
        {
        }

        sealed class Logger(ScopeCounter counter, string category) : ILogger
        {
            public IDisposable? BeginScope<TState>(TState state)
                where TState : notnull
            {
                counter.Scopes.AddOrUpdate(category, 1, (_, count) => count + 1);
                return null;
            }

            public bool IsEnabled(LogLevel logLevel) => true;

            public void Log<TState>(
                LogLevel logLevel, EventId eventId, TState state, Exception? exception,
                Func<TState, Exception?, string> formatter)
            {
            }
        }
    }
}
