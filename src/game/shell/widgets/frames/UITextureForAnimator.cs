namespace Flickdisc.Shell.Widgets.Frames;

/// <summary>Lets an animation pick a sprite's picture by handing over another of the same name.</summary>
public sealed class UITextureForAnimator(Sprite sp, IReadOnlyList<Picture> SpriteList, Sprite? texture = null) : Component
{
    public Picture? mTexture;

    public void PreUpdate() => texture?.Picture = mTexture;

    protected override void Update()
    {
        if (mTexture is null)
            sp.Picture = null;
        else if (sp.Picture?.Name != mTexture.Name)
            sp.Picture = SpriteList.FirstOrDefault(picture => picture.Name == mTexture.Name) ?? sp.Picture;
    }
}
