/*
 * Switches between rain, snow and clear air by turning two ready-made nodes on and off. Build must
 * come first, since it fills the fields that Show uses, and both nodes start inactive.
 */
using Flickdisc.Session.Matches;

namespace Flickdisc.Match.Field;

/// <summary>Rain or snow over the whole field.</summary>
public sealed class WeatherOverlay : Component
{
    Node rain = null!;
    Node snow = null!;

    public static Node Build(out WeatherOverlay weather)
    {
        // The narrow range of directions, 104 to 108, keeps the streaks almost parallel, whereas
        // the flakes' 70 to 125 lets them drift apart.
        var drops = new Particles
        {
            Rate = 300,
            Lifetime = (0.2f, 0.35f),
            Speed = (1100, 1500),
            Direction = (104, 108),
            Size = (1.5f, 2.6f),
            Streak = 0.04f,
            Color = Color.Hex(0xcfe6ff).WithAlpha(0.5f),
        };
        var splashes = new Particles
        {
            Picture = Art.Load("Match/ripple"),
            Rate = 70,
            Lifetime = (0.2f, 0.4f),
            Size = (16, 38),
            Color = Color.White.WithAlpha(0.4f),
        };
        var flakes = new Particles
        {
            Picture = Art.Load("Match/glow"),
            Rate = 55,
            Lifetime = (2, 4),
            Speed = (40, 130),
            Direction = (70, 125),
            Size = (9, 24),
        };

        weather = new WeatherOverlay();
        return new Node("Weather").Fill().With(weather).Add(
            new Node("Rain").Fill(-100).With(splashes, drops).Inactive().As(out weather.rain),
            new Node("Snow").Fill(-100).With(flakes).Inactive().As(out weather.snow));
    }

    /// <summary>
    /// The two tests are independent of each other, so a weather that is neither rain nor snow
    /// turns both nodes off.
    /// </summary>
    public void Show(WeatherEnum weather)
    {
        rain.SetActive(weather == WeatherEnum.Rainny);
        snow.SetActive(weather == WeatherEnum.Snowy);
    }
}
