/*
 * Lists the sounds of a match as recipes, each a name with the function that makes its track.
 * Building the list synthesises nothing; the work is done when a recipe's function is called. The
 * helpers below make what several recipes share: BallHit also sounds when the ball meets the
 * goalpost, and Knock is the instrument of the countdown.
 */
using static Flickdisc.Sounds.Synthesis.Instruments;
using static Flickdisc.Sounds.Synthesis.Oscillator;
using static Flickdisc.Sounds.Synthesis.Percussion;

namespace Flickdisc.Sounds;

/// <summary>Contacts, the referee, the clock and the stands.</summary>
static class MatchSounds
{
    public static Recipe[] All { get; } =
    [
        new("BallHitSoftToNut", -8, () => BallHit(0.3)),
        new("BallHitToNut", -4, () => BallHit(0.6)),
        new("BallHitHardToNut", -1.5, () => BallHit(1)),
        new("NutHitToNut", -3, () => Knock(1150, 0.011, click: 3800) + Drum(380, 0.012) * 0.5),
        new("NutHitToWall", -6, () => Knock(310, 0.02, click: 1500) + Drum(120, 0.025) * 0.7),
        new("NutHitToGoalPost", -9, () => Post(520, 0.06) + Knock(900, 0.008, click: 2800)),
        new("BallHitToGoalPost", -6, () => Post(690, 0.15) + BallHit(0.6) * 0.7),

        new("StartWhistling", -12, () => Stadium(Whistle(0.6))),
        new("GoalWhistling", -13, () => Stadium(Track.Mix((0, Whistle(0.14)), (0.2, Whistle(0.55))))),
        new("FinishWhistle", -12, () => Stadium(Whistle(0.42))),
        new("TurnChange", -15, () => Marimba.Play(0.08, "G4 D5")),
        new("NearEndTurn", -12, Countdown),
        new("DisconnectWaiting", -15, () => Bell.Play(0.3, "E5 C5 . . E5 C5").Reverb(1, 0.4)),

        new("AudienceInStart", -14, Stands, Loops: true),
        new("AudienceAfterGoal", -4, () => Crowd.Cheer(3.6, seed: 10) + Crowd.Applause(4, 50, seed: 11) * 0.3),
        new("ClappingForWinningGame", -5, () => Crowd.Applause(2.8, 90, seed: 12) + Crowd.Cheer(2.2, seed: 13) * 0.55),
        new("ClappingForLossingGame", -11, () => Crowd.Applause(2.4, 22, seed: 14)),
    ];

    static Track Stadium(Track track) => track.Reverb(0.6, 0.3);

    /// <summary>
    /// Harder hits are higher, bend more and click louder: power 0.3 gives a 147 Hz drum and a
    /// burst at 1350 scaled by 0.46, power 1 gives 175 Hz, 2400 and 0.95.
    /// </summary>
    static Track BallHit(double power) => Drum(135 + 40 * power, 0.026, bend: 0.6 + power)
        + Modes(470, (1, 0.35, 0.022), (1.6, 0.2, 0.015))
        + Burst(900 + 1500 * power, 0.8, 0.006, seed: 1) * (0.25 + 0.7 * power);

    /// <summary>
    /// The partials are multiples of hertz, and the higher ones die sooner: 310 with a decay of
    /// 0.02 rings at 310, about 536 and 880, with decays of 0.02, 0.014 and 0.01.
    /// </summary>
    static Track Knock(double hertz, double decay, double click) =>
        Modes(hertz, (1, 1, decay), (1.73, 0.7, decay * 0.7), (2.84, 0.4, decay * 0.5)) + Burst(click, 1, 0.002, seed: 2);

    // A tube's partials, the lowest split in two so that it shimmers.
    static Track Post(double hertz, double decay) =>
        Modes(hertz, (1, 0.6, decay), (1.012, 0.4, decay), (2.76, 0.7, decay * 0.7), (5.4, 0.35, decay * 0.4), (8.9, 0.15, 0.02));

    static Track Countdown()
    {
        // Ignores its second argument, so each note is the same short knock at another pitch.
        Instrument block = (hertz, _) => Knock(hertz, 0.018, click: 2500);
        // Six knocks half a second apart, then eight a quarter apart: 12 and 8 steps of 0.25 s
        // make 5 s.
        return block.Play(0.25, "A5 . E5 . A5 . E5 . A5 . E5 . A5 E5 A5 E5 C6 A5 C6 A5");
    }

    static Track Stands()
    {
        // The murmur is made 18 s long, so that there are 2 s beyond the 16 of the loop to blend
        // over the join.
        const double Seconds = 16, Overlap = 2;
        // The 24 clappers start 2 ms apart, the last 46 ms late, each with its own pitch and seed,
        // so that they sound like many hands and not one loud clap.
        var claps = Track.Mix(Enumerable.Range(0, 24).Select(person =>
            (person * 0.002, Pattern(Burst(900 + 55 * person, 1.5, 0.008, seed: person), 0.25, "x.x.xxx.xxxx.xx."))));
        var support = claps.Normalised(0.3) + Pattern(Drum(85, 0.09), 0.25, "x.x.xxx.xxxx.xx.") * 0.18;
        // The murmur swells twice in 16 s, so its curve is back where it began when the loop
        // joins. The support starts at 8 s and its 16 steps take 4 s, so only its echo can reach
        // the cheer at 13 s.
        return Track.Mix(
                (0, Crowd.Murmur(Seconds + Overlap, seed: 20).Shaped(t => 1 + 0.15 * Sin(Tau * 2 * t / Seconds))),
                (3, Crowd.Shout(3, Vowel.Oh, x => 1 + 0.2 * Sin(PI * x), seed: 21) * 0.45),
                (8, support.LowPass(2500).Reverb(1.6, 1)),
                (13, Crowd.Cheer(3, seed: 22) * 0.3))
            .CrossFaded(Seconds, Overlap);
    }
}
