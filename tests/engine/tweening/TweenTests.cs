/*
 * Checks how tweens, their triggers and the animator come to an end: by being killed, by running
 * out, by throwing or by losing their owner. Host.Run moves virtual time, so durations in seconds
 * give states that can be worked out by hand. Exceptions thrown in a tween are read back from
 * Logged.
 */
namespace Flickdisc.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKilledTweenCompletesOnlyOnRequest(bool complete)
    {
        var (value, completions) = (0f, 0);
        Tween.To(0, 10, 1, v => value = v).Tagged("bar").OnComplete(() => completions++);
        Host.Run(0.3f);
        // The tween is cut at 0.3 of its one second. With complete the value jumps to 10 and the
        // callback runs once; without, the further second changes neither.
        Tween.KillTagged("bar", complete);
        Host.Run(1);

        Assert.Equal((complete, complete ? 1 : 0), (value == 10, completions));
    }

    [Fact]
    public void ATriggerActivatesItsTargetAndDeactivatesItOnlyAfterAWholeReverse()
    {
        var page = Show(new Node("page").With(new TweenAlpha { Duration = 1, Easing = Ease.Linear }).Inactive());
        var trigger = new PlayTween(page);

        trigger.PlayForward();
        Host.Run(0.6f);
        trigger.PlayReverse();
        Host.Run(0.3f);
        // 0.6 seconds forward and 0.3 back leave a linear alpha of 0.3. The reverse is not
        // finished, so the page is still active when it plays forward again.
        Assert.Equal(0.3, page.Alpha, tolerance: 0.05);

        trigger.PlayForward();
        Host.Run(2);
        Assert.Equal((true, 1f), (page.ActiveSelf, page.Alpha));

        trigger.PlayReverse();
        Host.Run(1.1f);
        Assert.False(page.ActiveSelf);
    }

    [Fact]
    public void APageThatIsClosingWhenItsParentHidesStaysClosed()
    {
        var page = new Node("page").With(new TweenAlpha { PlayOnEnable = true });
        var menu = Show(new Node("menu").Add(page));
        Host.Run(1);

        // PlayOnEnable would open the page again when the menu returns, so the close under way has
        // to win over it.
        new PlayTween(page).PlayReverse();
        menu.SetActive(false);
        menu.SetActive(true);
        Host.Run(1);
        Assert.False(page.ActiveSelf);
    }

    [Fact]
    public void AnAnimatorTakesOneTransitionAFrameAndUsesUpItsTrigger()
    {
        var animator = new Animator().Add(new AnimatorState("rest"), new AnimatorState("wave"));
        Show(animator.OnTrigger("rest", "wave", "go").After("wave", "rest", 1));

        animator.SetTrigger("go");
        Host.Step();
        Assert.Equal("wave", animator.CurrentState);
        // After one second in wave the animator is back in rest. A trigger still set would send it
        // to wave again before the check.
        Host.Run(1.5f);
        Assert.Equal("rest", animator.CurrentState);
    }

    [Fact]
    public void ATweenThatThrowsEndsAndOneWhoseOwnerIsGoneNeverCompletes()
    {
        var faulty = Tween.Run(1, _ => throw new InvalidOperationException()).Looped();
        Host.Run(0.5f);
        // A loop that went on would throw again in later frames, so a single logged exception
        // shows that the first throw ended it.
        Assert.Equal((false, 1), (faulty.IsPlaying, Logged.RemoveAll(entry => entry.Kind == LogKind.Exception)));

        var node = Show(new Node("owner"));
        var orphan = node.FadeTo(0, 1).OnComplete(() => Assert.Fail("It completed."));
        node.DestroyNow();
        orphan.Kill(complete: true);
    }
}
