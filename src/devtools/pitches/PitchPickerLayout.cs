/*
 * Builds the choice of pitch, weather and opponent, and the field that the match is played on. The
 * cards and tabs write Land and Weather into one PitchPicker as they are chosen, and the start
 * buttons call its Play, which reads them. Menu and Field are assigned through As while the tree
 * is built, since Play hides the one and shows the other.
 */
using Flickdisc.Match;
using Flickdisc.Match.Field;
using Flickdisc.Session.Matches;

namespace Flickdisc.Devtools.Pitches;

/// <summary>Builds the developer's scene that offers every pitch and weather.</summary>
public static class PitchPickerLayout
{
    static readonly Vector2 CardSize = new(330, 230);

    public static Node Build()
    {
        var picker = new PitchPicker();
        return Kit.Group("PitchPicker",
            Kit.Group("Menu",
                Kit.Backdrop(),
                Workbench.BackButton(),
                Kit.Column("Choices",
                    Kit.Title("PickerTitle"),
                    Kit.Grid("Pitches", 5, [.. SetLandSprites.Lands.Select(land => Pitch(picker, land))]),
                    Kit.Row("Weather", [.. Enum.GetValues<WeatherEnum>().Select(weather => Sky(picker, weather))]),
                    Kit.Row("Start",
                        Kit.Button("PickerComputer", () => picker.Play(againstComputer: true)).Wide(460),
                        Kit.Button("PickerTwoPlayers", () => picker.Play(againstComputer: false), Look.Blue).Wide(460)))
                    .Spaced(40)).As(out picker.Menu),
            SoccerField.Build().As(out picker.Field)).With(picker);
    }

    static Node Pitch(PitchPicker picker, string land)
    {
        var card = Kit.Box(land, Look.Row,
            Kit.Box("Chosen", Look.RowChosen).Fill().As(out var chosen),
            Kit.Picture($"SoccerFields/{land}_HR", new Vector2(300, 160)).Top(14),
            Kit.Text(out var name, bold: true).Bottom(8)).Sized(CardSize);
        name.Text = land;

        // A card that is turned off leaves Land as it is, so the result is the same whether the
        // old card goes off before or after the new one comes on.
        var toggle = new Toggle { Exclusive = true, WhenOn = chosen, Changed = on => picker.Land = on ? land : picker.Land };
        card.With(toggle);
        toggle.Show(land == picker.Land);
        return card;
    }

    static Node Sky(PitchPicker picker, WeatherEnum weather)
    {
        var tab = Kit.Tab($"Picker{weather}", out var toggle, () => picker.Weather = weather);
        // Weather is given no initial value, so the tab of the enum's zero value starts chosen.
        toggle.Show(weather == picker.Weather);
        return tab;
    }
}
