namespace Flickdisc.Sounds.Synthesis;

/// <summary>Plays written music, one word a step: "C5" is a note, "C4+Eb4" a chord, "-" holds it and "." is a rest.</summary>
static class Score
{
    const string Scale = "C.D.EF.G.A.B";
    const int ConcertA = 57;

    public static Track Play(this Instrument instrument, double step, string score, int transpose = 0)
    {
        string[] words = score.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return Track.Mix(
            from word in words.Index()
            where word.Item is not ("-" or ".")
            let steps = 1 + words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count()
            from note in word.Item.Split('+')
            select (word.Index * step, instrument(Hertz(note, transpose), steps * step)));
    }

    static double Hertz(string note, int transpose)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int semitone = Scale.IndexOf(note[0]) + accidental + 12 * (note[^1] - '0') + transpose;
        return 440 * Pow(2, (semitone - ConcertA) / 12.0);
    }
}
