/*
 * Runs a MatchReferee in memory, with no sockets, real clock or database. Everything passes
 * through Tell, which hands the referee a signal at the current scripted time and carries out its
 * orders: sends are kept in a list, while settlements and rematch checks are answered from the
 * settable properties. Those answers go back in through Tell, at once or when AnswerAll is called.
 * Tests build a match, usually call KickOff, then mix Raise, Play and Wait and read the results
 * from Heard, Last and Verdicts.
 */
using System.Numerics;
using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Referee;
using static Flickdisc.Protocol.Relay.TurnEvents;

namespace Flickdisc.Server.Tests.Referee;

/// <summary>Plays a referee's clients, clock and database. Actor 1 is at home; actor 2 is away, or the computer.</summary>
sealed class ScriptedMatch
{
    public const int Home = 1, Away = 2;

    readonly MatchReferee referee;
    readonly int[] people;
    readonly List<Order.Send> sent = [];
    readonly Queue<Signal> unanswered = [];
    /// <summary>
    /// Index in sent of the first event that Heard has not yet returned; sent itself only grows.
    /// </summary>
    int heard;
    TimeSpan now;

    public ScriptedMatch(MatchRules? rules = null, bool againstComputer = false)
    {
        referee = new MatchReferee(rules ?? new MatchRules());
        people = againstComputer ? [Home] : [Home, Away];
        foreach (var actor in people)
        {
            var card = new PlayerCard { UserId = $"{actor}0", TurnDuration = 17 };
            Tell(new Signal.Entered(actor, new Contestant(actor, "Steam", card, card with { UserId = "0", IsBot = true })));
        }
    }

    public MatchReferee Referee => referee;

    public TimeSpan Now => now;

    public List<MatchOutcome> Settlements { get; } = [];

    public bool CanAffordRematch { get; set; } = true;

    public bool DatabaseWorks { get; set; } = true;

    /// <summary>Holds the database's answers back until <see cref="AnswerAll"/>, as a busy writer does.</summary>
    public bool DatabaseIsSlow { get; init; }

    /// <summary>The coins that the database pays each actor.</summary>
    public Func<int, int> CoinsOf { get; init; } = _ => 5;

    /// <summary>The level that each actor reaches, or 0 for none.</summary>
    public Func<int, int> LevelOf { get; init; } = _ => 0;

    /// <summary>
    /// Covers every settlement so far, so a rematch adds its verdicts after those of the first
    /// match.
    /// </summary>
    public string Verdicts =>
        string.Join(' ', Settlements.SelectMany(outcome => outcome.Players).Select(player => player.Verdict));

    /// <summary>
    /// The two sides use different numbers, 1 and 6, so ShotOf(Away) raised by Home is a shot with
    /// the wrong one.
    /// </summary>
    public static RelayTable ShotOf(int actor) => new Shot(actor == Home ? 1 : 6, Vector3.UnitZ).ToContent();

    public static RelayTable Report(bool goal = false, bool own = false, string? flag = null)
    {
        var report = new RelayTable { ["goal"] = goal, ["iog"] = own };
        if (flag is not null)
            report[flag] = 1;
        return report;
    }

    /// <summary>The events sent since the last look, as "actor:code".</summary>
    public string Heard()
    {
        // The slice is a copy taken before heard moves on, so it does not matter that Select runs
        // only in Join.
        var news = sent[heard..].Select(send => $"{send.Actor}:{send.Code}");
        heard = sent.Count;
        return string.Join(' ', news);
    }

    /// <summary>
    /// Searches all that was sent, heard or not, and throws if the actor never got that code.
    /// </summary>
    public T Last<T>(int actor, byte code) => (T)sent.Last(send => send.Actor == actor && send.Code == code).Content!;

    public object? LastContent(int actor, byte code) => sent.Last(send => send.Actor == actor && send.Code == code).Content;

    public RelayTable Last(int actor, byte code) => Last<RelayTable>(actor, code);

    public ScriptedMatch KickOff()
    {
        if (people.Length == 1)
            Wait(8);
        AllRaise(EvSceneIsLoaded);
        AllRaise(EvCheckStarter);
        Heard();
        return this;
    }

    /// <summary>A whole turn; what it led to is left to be heard.</summary>
    public void Play(int shooter, RelayTable report)
    {
        Raise(shooter, EvShoot, ShotOf(shooter));
        Heard();
        Raise(shooter, EvShootResult, report);
        // Home + Away is 3, so taking away the shooter leaves the other player: 3 - 1 = 2.
        Raise(Home + Away - shooter, EvNewStateRequest);
    }

    public void Reform()
    {
        Heard();
        AllRaise(EvReformCheck);
    }

    public void Raise(int actor, byte code, object? content = null) => Tell(new Signal.Raised(actor, code, content));

    public void AllRaise(byte code) => Array.ForEach(people, actor => Raise(actor, code));

    public void Wait(double seconds)
    {
        var until = now + TimeSpan.FromSeconds(seconds);
        // The deadline is read again each round because handling one may set the next. With
        // deadlines at 3 and 8, Wait(10) stops at both and ends at 10. The loop ends only if the
        // referee moves or clears a deadline once it has passed.
        while (referee.Deadline is { } deadline && deadline <= until)
        {
            now = deadline;
            Tell(new Signal.TimePassed());
        }

        now = until;
    }

    public void AnswerAll()
    {
        // Answers that are queued while others are delivered go out in the same call.
        while (unanswered.TryDequeue(out var answer))
            Tell(answer);
    }

    void Answer(Signal answer)
    {
        if (DatabaseIsSlow)
            unanswered.Enqueue(answer);
        else
            Tell(answer);
    }

    public void Tell(Signal signal)
    {
        // Without DatabaseIsSlow, an answer is told from inside this loop, so the referee handles
        // a new signal while these orders are still being read. It must not refill this list
        // before the loop is done.
        foreach (var order in referee.Handle(signal, now))
        {
            switch (order)
            {
                case Order.Send send:
                    sent.Add(send);
                    break;
                case Order.Settle(var outcome):
                    Settlements.Add(outcome);
                    // A null in place of the earnings tells the referee that nothing was stored.
                    Answer(new Signal.Settled(
                        DatabaseWorks ? people.ToDictionary(id => id, id => new Earnings { Coins = CoinsOf(id), NewLevel = LevelOf(id) }) : null));
                    break;
                case Order.CheckRematch(var contestants):
                    // The last match raised everybody's level.
                    Answer(new Signal.RematchChecked(CanAffordRematch
                        ? contestants.ToDictionary(entry => entry.UserId, entry => entry.Card with { Level = entry.Card.Level + 1 })
                        : null));
                    break;
            }
        }
    }
}
