/*
 * Checks which filter texts LobbyFilter.Parse accepts and how the predicate it returns judges one
 * fixed room. A null result means that the text is no filter, which differs from a filter that the
 * room fails. The other tests hold Parse to reusing its result for equal texts and to surviving
 * absurd nesting.
 */
using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Relay;

namespace Flickdisc.Server.Tests.Relay;

public sealed class LobbyFilterTests
{
    /// <summary>
    /// C4 holds a quote, so a filter must write it doubled, as in 'o''neil'. C9 is absent on
    /// purpose: a missing key fails even a != comparison.
    /// </summary>
    static readonly RelayTable Room = new() { ["C0"] = "C12", ["C2"] = 7, ["C4"] = "o'neil" };

    /// <summary>
    /// AND binds tighter than OR: "C0='C12' or C2=1 and C2=2" is true or (false and false), hence
    /// true, while reading from left to right would give false. Each text is parsed twice, so a
    /// reused result is judged as well.
    /// </summary>
    [Theory]
    [InlineData("C2 = 7", true)]
    [InlineData("C2 = '7'", false)]
    [InlineData("C2 != -7", true)]
    [InlineData("C9 != 1", false)]
    [InlineData(" (C0='G12' OR C0='C12')  AND C2 != 8 AND C4 NOT IN ('11','12')", true)]
    [InlineData(" (C0='G12' OR C0='C12')  AND C2 != 7", false)]
    [InlineData("C0='C12' or C2=1 and C2=2", true)]
    [InlineData("C4 NOT IN ('11','o''neil')", false)]
    [InlineData("C0='x'' OR C2=7 OR C0=''y'", false)]
    [InlineData("", null)]
    [InlineData(" () ", null)]
    [InlineData("(C2 = 7", null)]
    [InlineData("C0 = 'C12", null)]
    [InlineData("C2 = 99999999999", null)]
    [InlineData("C2 = 7; DROP TABLE accounts", null)]
    public void Passes_a_room_fails_it_or_is_no_filter(string text, bool? passes) =>
        Assert.Equal([passes, passes], [LobbyFilter.Parse(text)?.Invoke(Room), LobbyFilter.Parse(text)?.Invoke(Room)]);

    [Fact]
    public void A_filter_sent_again_is_not_parsed_again()
    {
        // Each player's search sends one of the same few texts, and thousands of them arrive at once.
        var text = "C0 = 'kept' AND C2 NOT IN (1, 2)";
        // The copy has equal characters but is another object, so only a lookup by content can
        // find the first result. It is made before the measuring starts.
        var (first, sentAgain) = (LobbyFilter.Parse(text), new string(text));
        // This counter covers the current thread alone, so tests running beside this one do not
        // disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = LobbyFilter.Parse(sentAgain);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 0);
        Assert.Same(first, again);
    }

    /// <summary>
    /// A parser that recursed once for each bracket could overflow the stack, which ends the whole
    /// .NET process instead of failing one test.
    /// </summary>
    [Fact]
    public void Endless_brackets_are_no_filter() =>
        Assert.Null(LobbyFilter.Parse(new string('(', 100_000) + "C2 = 7" + new string(')', 100_000)));
}
