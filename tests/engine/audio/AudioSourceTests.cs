/*
 * Steps the headless host to 0.1 before the delay of 2 plus the clip's length, then to 0.1 past
 * it.
 */
namespace Flickdisc.Engine.Tests.Audio;

public sealed class AudioSourceTests : EngineTest
{
    [Fact]
    public void ASourcePlaysFromItsCallThroughItsDelayToTheEndOfItsClip()
    {
        var source = Show(new AudioSource { Clip = AudioClip.Load("Touch") });

        source.Play(delay: 2);
        Host.Run(1.9f + source.Clip!.Length);
        Assert.True(source.IsPlaying);
        Host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }
}
