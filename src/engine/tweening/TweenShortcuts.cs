namespace Flickdisc.Engine.Tweening;

/// <summary>Tweens from a node's or widget's present value; each ends with its target and is tagged with it.</summary>
public static class TweenShortcuts
{
    const string ScrambleLetters = "0123456789";

    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            Tween.To(node.Position, position, seconds, value => node.Position = value).For(node);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Tween.To(node.Scale, scale, seconds, value => node.Scale = value).For(node);

        public Tween RotateTo(float degrees, float seconds) =>
            Tween.To(node.Rotation, degrees, seconds, value => node.Rotation = value).For(node);

        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(node.Alpha, alpha, seconds, value => node.Alpha = value).For(node);
    }

    public static Tween TintTo(this Widget widget, Color color, float seconds) =>
        Tween.To(widget.Color, color, seconds, value => widget.Color = value).For(widget);

    /// <summary>Reveals a text from its start, with random letters in place of those still to come.</summary>
    public static Tween ScrambleTo(this Label label, string text, float seconds, string letters = ScrambleLetters) =>
        Tween.Run(seconds, t => label.Text = string.Concat(
            text.Select((letter, i) => i < t * text.Length || letter == ' '
                ? letter
                : letters[Random.Shared.Next(letters.Length)]))).For(label);

    static Tween For(this Tween tween, IDestroyable target) => tween.OwnedBy(target).Tagged(target);
}
