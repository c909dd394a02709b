namespace Flickdisc.Session.Match;

/// <summary>Builds the parts of a match that a lesson puts on a field of its own; the game fills these in as it starts.</summary>
public static class LessonField
{
    /// <summary>A whole field, inactive, as a match builds its own: its <see cref="ILessonMatch"/> is found below it.</summary>
    public static Func<Node> Build { get; set; } = null!;

    /// <summary>An aim arrow alone, inactive, to demonstrate a pull: its <see cref="IAimArrow"/> is found below it.</summary>
    public static Func<Node> Arrow { get; set; } = null!;
}
