/*
 * Builds SVG as plain strings: small helpers each return one element, and Group and Document wrap
 * any number of them. Text is inserted as it stands, without escaping, so callers pass valid
 * attribute values and path data. Gradients are defined by Fade and Halo under an id and used by
 * passing "url(#id)" as a fill, so the definition has to be in the same document.
 */
namespace Flickdisc.Art;

/// <summary>The few SVG elements that the generated pictures are made of.</summary>
static class Markup
{
    public static string Document(string viewBox, params IEnumerable<string> parts) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{Lines(parts)}</svg>""";

    /// <summary>A round picture of radius 64 about the origin, as a disc wears it.</summary>
    public static string Roundel(params IEnumerable<string> parts) => Document(
        "-64 -64 128 128", """<clipPath id="face"><circle r="64"/></clipPath>""", Group("clip-path=\"url(#face)\"", parts));

    public static string Group(string attributes, params IEnumerable<string> parts) => $"<g {attributes}>{Lines(parts)}</g>";

    /// <summary>
    /// The scale applies to the parts first and the shift after it, so x and y are in the units of
    /// the surrounding group.
    /// </summary>
    public static string Placed(double x, double y, double scale, params IEnumerable<string> parts) =>
        Group($"transform=\"translate({x:0.#} {y:0.#}) scale({scale:0.###})\"", parts);

    public static string Shape(string outline, string fill, double opacity = 1) =>
        $"""<path d="{outline}" fill="{fill}"{Opacity(opacity)}/>""";

    /// <summary>
    /// Without fill="none" an open path would be filled black. The round caps give even a very
    /// short stroke the look of a dot as wide as the line.
    /// </summary>
    public static string Line(string outline, string colour, double width, double opacity = 1) =>
        $"""<path d="{outline}" fill="none" stroke="{colour}" stroke-width="{width:0.##}" """
        + $"""stroke-linecap="round" stroke-linejoin="round"{Opacity(opacity)}/>""";

    public static string Circle(double x, double y, double radius, string fill, double opacity = 1) =>
        $"""<circle cx="{x:0.#}" cy="{y:0.#}" r="{radius:0.#}" fill="{fill}"{Opacity(opacity)}/>""";

    /// <summary>
    /// Takes the full width and height and halves them for the radii, unlike Circle, which takes a
    /// radius.
    /// </summary>
    public static string Oval(double x, double y, double width, double height, string fill, double opacity = 1) =>
        $"""<ellipse cx="{x:0.#}" cy="{y:0.#}" rx="{width / 2:0.#}" ry="{height / 2:0.#}" fill="{fill}"{Opacity(opacity)}/>""";

    public static string Box(double x, double y, double width, double height, string fill, double corner = 0) =>
        $"""<rect x="{x:0.#}" y="{y:0.#}" width="{width:0.#}" height="{height:0.#}" rx="{corner:0.#}" fill="{fill}"/>""";

    /// <summary>A gradient from top to bottom.</summary>
    public static string Fade(string id, string top, string bottom, double topOpacity = 1, double bottomOpacity = 1) =>
        $"""<linearGradient id="{id}" x2="0" y2="1">"""
        + $"{Stop(0, top, topOpacity)}{Stop(1, bottom, bottomOpacity)}</linearGradient>";

    /// <summary>A gradient from the centre outwards.</summary>
    public static string Halo(string id, string colour, double centreOpacity, double edgeOpacity = 0) =>
        $"""<radialGradient id="{id}">{Stop(0, colour, centreOpacity)}{Stop(1, colour, edgeOpacity)}</radialGradient>""";

    /// <summary>The outline of a star with one point straight up.</summary>
    public static string Star(double x, double y, double radius, int points = 5, double waist = 0.42) =>
        "M" + string.Join(' ', Enumerable.Range(0, points * 2).Select(corner =>
        {
            // Corners go clockwise from the top in steps of half a turn divided by the points, 36
            // degrees for five. Corner 0 has sine 0 and cosine 1, so it lies at y - radius,
            // upwards because y grows downwards in SVG.
            var (sin, cos) = Math.SinCos(corner * Math.PI / points);
            // Even corners are the tips and odd ones the notches between them; a smaller waist
            // makes a thinner star.
            var reach = corner % 2 == 0 ? radius : radius * waist;
            return $"{x + reach * sin:0.#} {y - reach * cos:0.#}";
        })) + "z";

    static string Stop(int offset, string colour, double opacity) =>
        $"""<stop offset="{offset}" stop-color="{colour}" stop-opacity="{opacity}"/>""";

    /// <summary>
    /// Full opacity is SVG's default, so the attribute is left out from 1 upwards; 0.07 gives
    /// opacity="0.07".
    /// </summary>
    static string Opacity(double opacity) => opacity < 1 ? $" opacity=\"{opacity:0.##}\"" : "";

    /// <summary>
    /// Empty strings are dropped, so a part can be left out by passing "".
    /// </summary>
    static string Lines(IEnumerable<string> parts) => $"\n{string.Join('\n', parts.Where(part => part != ""))}\n";
}
