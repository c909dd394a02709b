/*
 * Composes the looping tune of the menu: three sections of eight bars, 48 s in all. Compose lays
 * the melodies over a backing made bar by bar, where Harmony plays the bar's chord and Drums
 * chooses the beat by the bar's number. Only the lengths below keep these parts together, so each
 * melody must have 64 steps and each row of chords eight.
 */
using static Flickdisc.Sounds.Synthesis.Instruments;
using static Flickdisc.Sounds.Synthesis.Percussion;

namespace Flickdisc.Sounds;

/// <summary>The menu's calypso: a verse on the marimba, the verse again on the steel pan, and a chorus with horns.</summary>
static class MenuTheme
{
    /// <summary>
    /// Sets the tempo of the whole tune: a bar is 2 s and a section 16 s.
    /// </summary>
    const double Eighth = 0.25;
    const double Bar = 8 * Eighth;
    const double Section = 8 * Bar;

    const string Verse = """
        E5 - . G5 - E5 C5 .  | A4 C5 . F5 - E5 D5 C5 | D5 - . G5 - D5 B4 .  | C5 D5 . E5 - - . G4
        E5 - . A5 - G5 E5 .  | F5 E5 . C5 - A4 C5 D5 | E5 - . D5 - B4 G4 B4 | C5 - - . . . . .
        """;

    const string VerseAnswer = """
        G4 - . C5 - G4 E4 .  | F4 A4 . C5 - C5 A4 A4 | B4 - . D5 - B4 G4 .  | E4 G4 . C5 - - . .
        C5 - . E5 - E5 C5 .  | A4 C5 . A4 - F4 A4 A4 | G4 - . B4 - G4 D4 G4 | E4 - . G4 C5 E5 G5 .
        """;

    const string Chorus = """
        A5 - - A5 - G5 F5 .  | G5 - - D5 - - . .     | G5 - - G5 - F5 E5 .  | E5 - - C5 - - . .
        F5 - - F5 - E5 D5 .  | C5 - - F5 - - A5 .    | G5 - - - . G5 A5 G5  | F5 - D5 - B4 - G4 .
        """;

    /// <summary>
    /// Root and Fifth are for the bass; Notes, joined by "+" to sound together, are for the guitar.
    /// </summary>
    static readonly Chord C = new("C2", "G2", "G3+C4+E4"), Dm = new("D2", "A2", "A3+D4+F4"), Em = new("E2", "B2", "G3+B3+E4");
    static readonly Chord F = new("F2", "C3", "A3+C4+F4"), G = new("G2", "D2", "G3+B3+D4"), Am = new("A2", "E2", "A3+C4+E4");
    static readonly Chord[] VerseChords = [C, F, G, C, Am, F, G, C];
    static readonly Chord[] ChorusChords = [F, G, Em, Am, Dm, F, G, G];

    public static Recipe Recipe { get; } = new("BackgroundMusic", -7, Compose, Loops: true);

    static Track Compose()
    {
        // In the second section the marimba plays the answer under the steel pan's verse, and in
        // the third the brass doubles the pan an octave lower.
        var tune = Track.Mix(
            (0, Marimba.Play(Eighth, Verse) * 0.75),
            (Section, SteelPan.Play(Eighth, Verse) * 0.45 + Marimba.Play(Eighth, VerseAnswer) * 0.3),
            (2 * Section, SteelPan.Play(Eighth, Chorus) * 0.35 + Brass.Play(Eighth, Chorus, transpose: -12) * 0.26));
        Chord[] chords = [.. VerseChords, .. VerseChords, .. ChorusChords];
        // Each chord lasts one bar and its index gives its start, so bar 8 begins at 16 s, with
        // the steel pan.
        var backing = Track.Mix(chords.Select((chord, bar) => (bar * Bar, Harmony(chord) + Drums(bar))));
        // Wrapped after the reverb, so that what still rings at 48 s can carry over into the
        // loop's start.
        return (tune.Reverb(1.2, 0.45) + backing.Reverb(0.5, 0.15)).Wrapped(3 * Section).Saturated(1.1);
    }

    /// <summary>
    /// Both phrases have eight steps, one bar. The guitar leaves the first step to the bass and
    /// comes in on the second.
    /// </summary>
    static Track Harmony(Chord chord) =>
        Bass.Play(Eighth, $"{chord.Root} - . {chord.Root} {chord.Fifth} - {chord.Root} .") * 0.36
        + Guitar.Play(Eighth, $". {chord.Notes} . {chord.Notes} . {chord.Notes} {chord.Notes} .") * 0.17;

    static Track Drums(int bar)
    {
        const double Step = Eighth / 2;
        // Drum steps are half as long as the melody's, so 16 of them fill the bar.
        var groove = Pattern(Kick, Step, "x...o...x...o...") * 0.45 + Pattern(Shaker, Step, "xoxoxoxoxoxoxoxo") * 0.17
            + Pattern(Clave, Step, "x..x..x...x.x...") * 0.07;
        // The snare and the higher drum wait for the second section, so the first stays lighter.
        if (bar >= 8)
            groove += Pattern(Snare, Step, "...o..x....o..x.") * 0.15 + Pattern(Drum(240, 0.05), Step, "..o....x..o...xx") * 0.14;
        // Bars 7, 15 and 23 end with a fill from step 10, 1.25 s into the bar, which leads into
        // the next section or back to the start.
        if (bar % 8 == 7)
            groove += Pattern(Drum(170, 0.07), Step, "..........xoxxox") * 0.28;
        return bar % 8 == 0 ? groove + Cymbal * 0.07 : groove;
    }

    sealed record Chord(string Root, string Fifth, string Notes);
}
