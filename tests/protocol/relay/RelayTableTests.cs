/*
 * Checks that the count a relay table foretells for a merge is the count it holds once the merge
 * is done.
 */
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Protocol.Tests.Relay;

public sealed class RelayTableTests
{
    [Theory]
    [InlineData("", "", 0)]
    [InlineData("a b", "", 2)]
    [InlineData("", "a b", 2)]
    [InlineData("a b", "b c", 3)]
    [InlineData("a b", "a b", 2)]
    [InlineData("a", "A", 2)]
    public void The_keys_counted_with_changes_merged_are_those_that_merging_leaves(string held, string changed, int count)
    {
        var (table, changes) = (Table(held), Table(changed));

        // Counting comes first because Merge changes the table: "a b" with "b c" makes 3, as b is
        // shared.
        Assert.Equal(count, table.CountMerged(changes));
        table.Merge(changes);
        Assert.Equal(count, table.Count);
    }

    static RelayTable Table(string keys) =>
        new(keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(key => KeyValuePair.Create(key, (object)1)));
}
