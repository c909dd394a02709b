/*
 * Logs a warning and an error and compares their stack traces: the warning's is empty, and the
 * error's first line names the calling test.
 */
namespace Flickdisc.Engine.Tests.Hosting;

public sealed class LogTests : EngineTest
{
    [Fact]
    public void AnErrorCarriesItsCallersStackAndAWarningNone()
    {
        Log.Warning("careful");
        Log.Error("broken");

        var (warning, error) = (Logged.Single(entry => entry.Message == "careful"), Logged.Single(entry => entry.Message == "broken"));
        Assert.Equal("", warning.StackTrace);
        Assert.Contains(nameof(AnErrorCarriesItsCallersStackAndAWarningNone), error.StackTrace.Split('\n')[0]);
    }
}
