/*
 * Checks how tutorial conditions are evaluated and how a controller picks the agent to run. The
 * condition tests build blocks from checks that log their name when read, so the shared trace
 * shows evaluation order as well as the result. The agent test logs starts into the same trace
 * while the host steps the controller.
 */
using Flickdisc.Editions;
using Flickdisc.Engine.Tests;
using Flickdisc.Tutorial.Checkers;
using static Flickdisc.Tutorial.Checkers.ConditionType;

namespace Flickdisc.Tests.Tutorial;

public sealed class CheckerTests : EngineTest
{
    readonly List<string> trace = [];

    /// <summary>
    /// A check's connector joins it to the next one. In the second row, true Or B skips B, and the
    /// result And C is false; giving And precedence would have made it true.
    /// </summary>
    [Theory]
    [InlineData(false, And, Or, true, "AC")]
    [InlineData(true, Or, And, false, "AC")]
    [InlineData(true, And, Or, true, "AB")]
    public void Checks_fold_from_the_left_and_skip_what_cannot_matter(
        bool a, ConditionType first, ConditionType second, bool result, string read)
    {
        var block = new Block { checkers = [Check("A", a, first), Check("B", true, second), Check("C", result)] };
        Assert.Equal((result, read), (block.CheckState(), string.Concat(trace)));
    }

    /// <summary>
    /// Two empty lists joined by And hold, and joined by Or they do not. In the last case the
    /// nested block, itself empty and true, decides alone.
    /// </summary>
    [Fact]
    public void An_empty_list_does_not_decide_a_block()
    {
        Assert.True(new Block().CheckState());
        Assert.False(new Block { checkersBlocksCondition = Or }.CheckState());
        Assert.True(new Block { checkersBlocksCondition = Or, blocks = [new(new Block())] }.CheckState());
    }

    [Fact]
    public void A_setting_that_was_never_written_fails_every_comparison()
    {
        Market.Configure("http://127.0.0.1/");
        // It expects false, so treating a missing setting as false would wrongly pass the first
        // assertion.
        var isOff = new BoolCheck(CheckSources.BoolSetting("Switch"), value: false);
        Assert.False(isOff.CheckState());
        SettingsStore.SetInt(MarketKeys.GetKeyByMarket("Switch"), 0);
        Assert.True(isOff.CheckState());
    }

    [Fact]
    public void Agents_run_one_at_a_time_by_order_and_none_starts_during_a_pause()
    {
        var controller = Show(new CheckerController { Pause = true });
        // Higher order goes first, and "first" and "second" tie, so the order in which they were
        // shown decides between them.
        foreach (var (name, order) in new[] { ("low", 1), ("first", 5), ("second", 5) })
            Show(new Agent(() => trace.Add(name)) { order = order, LogicCheck = LogicCheckType.EveryFrame });
        Host.Run(4);
        Assert.Empty(trace);

        controller.Pause = false;
        Host.Run(7);
        // The agents never report completion themselves, so the test ends the running one. Until
        // then the others wait, however long the host runs.
        controller.OnComplete();
        Assert.Equal(["first"], trace);

        // An agent that is destroyed at work frees the controller too.
        Host.Run(3);
        controller.activeAgent!.Node.Destroy();
        Host.Run(3);
        Assert.Equal(["first", "second", "low"], trace);
    }

    BoolCheck Check(string name, bool value, ConditionType connector = And) => new(CheckSources.Member(() =>
    {
        trace.Add(name);
        return value;
    }))
    { conditionType = connector };

    sealed class Agent(Action start) : CheckerAgent
    {
        public override bool GetCompletedState() => false;

        public override void OnCompleted() => isCompleted = true;

        public override void OnStateIsTrue() => start();
    }
}
