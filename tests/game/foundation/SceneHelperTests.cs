/*
 * Checks a flag held by several keys, a scene singleton and a run of sprite frames on an engine
 * stepped by hand, where the warning and the error that the first two must log count as part of
 * the result.
 */
using Flickdisc.Shell.Widgets.Frames;

namespace Flickdisc.Tests.Foundation;

public sealed class SceneHelperTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlagIsFreeOnlyWhenEveryHolderHasLetGo(bool invert)
    {
        var flag = new ExtendedBool(invert);
        var (first, second) = (flag.LockValue(), flag.LockValue());
        flag.UnlockValue(first);
        // Giving the first key back twice must count once: the second holder still keeps Value at
        // invert, and the repeat leaves the single warning checked below.
        flag.UnlockValue(first);
        Assert.Equal(invert, flag.Value);

        flag.UnlockValue(second);
        Assert.Equal(!invert, flag.Value);
        Assert.Single(Logged, entry => entry.Kind == LogKind.Warning);
    }

    [Fact]
    public void ASingletonIsTheFirstInTheSceneAndStaysGoneOnceDestroyed()
    {
        var first = Show(new Service());
        Show(new Service());
        Assert.Same(first, Service.Find());
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Error);

        first.Node.DestroyNow();
        // Null although a second Service was shown, so the lookup must not fall back to it.
        Assert.Null(Service.Find());
    }

    [Fact]
    public void ARunOfFramesHoldsInTheMiddleThenEndsOnceAndHidesItself()
    {
        var ends = 0;
        var animation = new exUI2DSpriteAnimation
        {
            frames = [.. Enumerable.Repeat(Art.Load("Icons/ball")!, 5)],
            loop = false,
            MiddleFrame = 1,
            StopInMiddleFrames = 20,
            EndAction = () => ends++,
        };
        var node = Show(new Node("goal").With(new Sprite(), animation));

        Host.Run(1);
        Assert.Equal((2, 0), (animation.Index, ends));
        Host.Run(2);
        // StopInMiddleFrames still reads 20, so the hold must not be counted down in the setting
        // itself.
        Assert.Equal((false, 1, 20), (node.ActiveSelf, ends, animation.StopInMiddleFrames));
    }

    sealed class Service : Singleton<Service>;
}
