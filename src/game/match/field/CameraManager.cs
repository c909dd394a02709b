using Flickdisc.Session.Match;

namespace Flickdisc.Match.Field;

/// <summary>Fits the pitch into the window, mirrored for the away player of an online match.</summary>
public sealed class CameraManager(Camera cam) : Component
{
    /// <summary>Beyond this shape the fitted curve turns up again and would shrink the pitch.</summary>
    const float WidestRatio = 2.4f;

    const float HalfLengthInView = 2;

    /// <summary>Half the height of the view, in pitch units, for a window of this width to height.</summary>
    public static float CalcRatio(float ratio)
    {
        var r = Math.Min(ratio, WidestRatio);
        return Math.Max(r * -3.397547f + 4.490441f + r * (r * 0.8669349f), HalfLengthInView / ratio);
    }

    protected override void OnEnable()
    {
        cam.Mirrored = MatchMode.IsMirrored;
        Update();
    }

    protected override void Update() => cam.OrthographicSize = CalcRatio(Screen.Width / Screen.Height);
}
