/*
 * Tests the dial with which a score is chosen, by real drags and taps on a stage. Every case
 * starts with a new dial at 0, Make turns each letter of a script into one gesture, and the result
 * is read both from the selected number and from the label in the window.
 */
using Flickdisc.Competitions.Predictions.Upcoming;
using Flickdisc.Engine.Tests;

namespace Flickdisc.Tests.Competitions;

public sealed class ScoreDialTests : EngineTest
{
    readonly ChangeUVOffset dial;

    public ScoreDialTests() => Show(AheadMatchLayout.Dial("Dial", out dial));

    /// <summary>
    /// Offset 0 is digit 2, and each 0.1 steps one digit back, wrapping at ten: 0.5 gives 2 - 5 =
    /// -3, which is 7.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.1f, 1)]
    [InlineData(-0.1f, 3)]
    [InlineData(0.5f, 7)]
    [InlineData(-2.8f, 0)]
    public void AnOffsetNamesADigit(float offset, int digit) => Assert.Equal(digit, ChangeUVOffset.DigitAt(offset));

    // u, d: a swipe up or down; t: a tap; +, -: the buttons; r: a reset; '.': the dial comes to rest.
    [Theory]
    [InlineData("", 0)]
    [InlineData("u.u", 2)]
    [InlineData("t", 1)]
    [InlineData("d", 9)]
    [InlineData("dd", 9)]
    [InlineData("ddd", 8)]
    [InlineData("ud", 9)]
    [InlineData("++++-", 3)]
    [InlineData("++++++++++++", 2)]
    [InlineData("u.ur", 0)]
    [InlineData("++++.ru", 1)]
    public void TheDigitThatIsSentIsTheOneInTheWindow(string moves, int digit)
    {
        // The added '.' lets the dial come to rest before it is read. Button presses add up even
        // in mid-turn, so twelve wrap round to 2, but swipes do not: \"dd\" ends on 9 like \"d\".
        foreach (var move in moves + '.')
            Make(move);

        // Single also fails when the dial stops between two digits, with no label at the centre.
        var inWindow = dial.Node.Child("Digits")!.Children.Single(node => node.Position.Length() < 1);
        Assert.Equal((digit, $"{digit}"), (dial.selectedNumber, inWindow.Require<Label>().Text));
    }

    [Fact]
    public void ADialThatIsStillTurningSettlesOnTheDigitItTurnsTo()
    {
        Make('u');
        Assert.Equal(1, dial.Settle());
    }

    void Make(char move)
    {
        var (centre, swipe) = (dial.Node.WorldPosition, new Vector2(0, 60));
        Action act = move switch
        {
            'u' => () => Drag(centre, centre - swipe, frames: 3),
            'd' => () => Drag(centre, centre + swipe, frames: 3),
            't' => () => Tap(dial.Node),
            '+' => () => Tap(dial.Node.Parent!.Child("More")!),
            '-' => () => Tap(dial.Node.Parent!.Child("Fewer")!),
            'r' => dial.resetDisk,
            _ => () => Host.Run(1),
        };
        act();
    }
}
