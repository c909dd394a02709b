/*
 * Defines the announcer's cues as recipes whose tracks are composed only when Recipe.Render runs.
 * Melodic cues go through Band, which plays a score over a drum pattern, and Fanfare adds a cymbal
 * to that; Groan and Jeer bend a crowd shout. Render trims and rescales the result, so gains here
 * set only the balance between layers.
 */
using static Flickdisc.Sounds.Synthesis.Instruments;
using static Flickdisc.Sounds.Synthesis.Percussion;

namespace Flickdisc.Sounds;

/// <summary>The announcer's lines: the band and the crowd comment on the match, in no language.</summary>
static class Stings
{
    /// <summary>
    /// Functions given to Crowd.Shout return pitch factors: MissGoal1 climbs from 1.1 to 1.6 a
    /// quarter of the way in, then sinks back to 1.1.
    /// </summary>
    public static Recipe[] All { get; } =
    [
        new("StartGame1", -9, () => Band(Brass, 0.12, "G4 . G4 G4 C5+E4 - G4 . E5+C5+G4 - - - -", "x...x...x")),
        new("StartGame2", -9, () => Band(Organ, 0.13, "C4 E4 G4 . D4 F4 A4 . G4+C5+E5 - - -", "x...x...x")),
        new("ScoringGoal1", -7, () => Fanfare(0.1, "C5 E5 G5 . E5 G5+C5 - - A5+F5 - G5+E5+C5 - - - - -", "x....x..o.x")),
        new("ScoringGoal2", -7, () => Fanfare(0.11, "G4+E4 . G4+E4 A4+F4 . C5+G4 . D5+B4 E5+C5+G4 - - - - -", "x..x.x.ox")),
        new("LosingGoal1", -10, () => Groan(seed: 1) + Band(Brass, 0.22, ". E4 Eb4 D4 - - -") * 0.4),
        new("LosingGoal2", -10, () => Groan(seed: 2) + Band(Organ, 0.2, ". C5 Ab4 F4+C4 - - -") * 0.4),
        new("MatchWin1", -6, () => Fanfare(0.125, Victory, "x..x..x.x.x.x..ox")),
        new("MatchLose1", -11, () => Band(Brass, 0.3, "E4+C5 D4+B4 C4+A4 - B3+G#4 - A3+E4+A4 - - -")),
        new("MissGoal1", -8, () => Crowd.Shout(1.5, Vowel.Oo, x => 1.1 + 0.5 * Sin(PI * Sqrt(x)), seed: 3)),
        new("MissGoal2", -9, () => Crowd.Shout(1.1, Vowel.Oh, x => 1.65 - 0.6 * x, seed: 4)),
        new("LosingTurn1", -13, () => Band(Organ, 0.12, "G4 E4 C4 - -")),
        new("LeaveGame1", -12, () => Band(SteelPan, 0.18, "G5 E5 D5 . G4+B4 - -")),
        new("TimeWasting1", -11, () => Jeer(seed: 5)),
        new("Foul1", -9, () => Track.Mix((0, Pattern(Whistle(0.12), 0.17, "xxx").Reverb(0.6, 0.3) * 0.5), (0.35, Jeer(seed: 6)))),
        new("ExtraTime", -8, () => Band(Brass, 0.14, "A3+E4 . A3+E4 . Bb3+F4 . Bb3+F4 . B3+F#4+B4 - - - - -", "x.x.x.xox")),
    ];

    /// <summary>
    /// The last chord starts on step 16, as does the last x of MatchWin1's drums, so at 0.125 s a
    /// step chord, drums and cymbal meet at 2 s.
    /// </summary>
    const string Victory = """
        G4+E4 C5+G4 E5+C5 G5+E5 - E5+C5 F5+C5 - A5+F5 - G5+D5 - B4+G4 - - D5+B4 C5+E5+G5+C4 - - - - - - -
        """;

    /// <summary>
    /// Without drums, Pattern gives a track of no samples. It may be scaled by a gain but not
    /// normalised, as an empty track has no peak.
    /// </summary>
    static Track Band(Instrument instrument, double step, string score, string drums = "") =>
        (instrument.Play(step, score).Normalised() + Pattern(Kick + Snare * 0.5, step, drums) * 0.45)
        .Reverb(0.9, 0.4)
        .Normalised();

    /// <summary>Horns and drums, with a cymbal on the last beat.</summary>
    static Track Fanfare(double step, string score, string drums) =>
        Track.Mix((0, Band(Brass, step, score, drums)), ((drums.Length - 1) * step, Cymbal * 0.16));

    static Track Groan(int seed) => Crowd.Shout(1.7, Vowel.Oh, x => 1.35 - 0.55 * x, seed);

    static Track Jeer(int seed) => Crowd.Shout(1.5, Vowel.Oo, x => 0.85 - 0.1 * x, seed);
}
