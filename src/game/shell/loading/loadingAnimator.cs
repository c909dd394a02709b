namespace Flickdisc.Shell.Loading;

/// <summary>Scrolls a tiled picture, by <paramref name="speed"/> pictures a second.</summary>
public sealed class loadingAnimator(Sprite LoadingAnimation, Vector2 speed) : Component
{
    protected override void Update() => LoadingAnimation.UvOffset += speed * Time.Delta;
}
