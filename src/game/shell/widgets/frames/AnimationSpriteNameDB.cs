namespace Flickdisc.Shell.Widgets.Frames;

/// <summary>The sorted names of the pictures that begin with a prefix, collected once for many animations.</summary>
public sealed class AnimationSpriteNameDB(string mPrefix) : Component
{
    public IReadOnlyList<string> mSpriteNames => field ??= [.. Art.Names(mPrefix)];
}
