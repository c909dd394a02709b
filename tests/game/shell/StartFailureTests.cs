/*
 * Shows the window for a failed start and reads back what is drawn. Failures crosses sample
 * failures with the languages, and the theory compares the labels, read through Drawn, with the
 * failure's own parts before closing the game. A separate fact checks the wording itself, using
 * Placeholders to compare the arguments across languages.
 */
using Flickdisc.Engine.Tests;
using Flickdisc.Startup;

namespace Flickdisc.Tests.Shell;

public sealed class StartFailureTests : EngineTest
{
    /// <summary>
    /// Latin letters and digits in one path, so that turned reading order or translated digits
    /// would show in the drawn text.
    /// </summary>
    const string Folder = "/tmp/x27";

    /// <summary>
    /// Five failures in three languages give fifteen cases. The failure made by Quoting carries a
    /// foreign message instead of a worded reason.
    /// </summary>
    public static TheoryData<string, StartFailure> Failures()
    {
        StartFailure[] failures =
        [
            new(StartFailure.FolderInUse, Folder, null, "Flickdisc", 6443, "2026-12-29 20:35", "--data"),
            new(StartFailure.FolderInUseByAnother, Folder, null, "--data"),
            new(StartFailure.FolderUnwritable, Folder, $"Access to the path '{Folder}/in-use.txt.new' is denied.", "--data"),
            StartFailure.Quoting("SQLite Error 14: 'unable to open database file' (code 14)."),
            new(StartFailure.DiskFull, Detail: "SQLite Error 10: 'disk I/O error'."),
        ];
        var data = new TheoryData<string, StartFailure>();
        foreach (var language in (string[])["English", "Farsi", "Arabic"])
        {
            foreach (var failure in failures)
                data.Add(language, failure);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void The_window_says_why_in_the_language_and_quotes_paths_as_written_and_closes_the_game(
        string language, StartFailure failure)
    {
        StartFailureLayout.Show(failure, language);
        Host.Run(0.5f);

        Assert.Equal(language, Localization.Language);
        // Labels are keyed by node name, so two visible labels of one name would make this throw.
        var labels = DrawList.Visible.Select(item => item.Component).OfType<Label>().ToDictionary(label => label.Node.Name);
        var drawn = labels.ToDictionary(label => label.Key, label => Drawn(label.Value));
        Assert.Equal(Localization.Get(StartFailureLayout.Title), labels[StartFailureLayout.Title].Text);
        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("Missing text"));

        // Read left to right, as a path and the system's words are written, with the digits of whoever wrote them.
        if (failure.Subject is not null)
            Assert.Equal(failure.Subject, drawn["Subject"]);
        if (failure.Detail is not null)
            Assert.Equal(failure.Detail, drawn["Detail"]);
        // The time is passed with a plain space and expected with a no-break space, which keeps
        // date and hour on one line.
        if (failure.Key is StartFailure.FolderInUse)
            Assert.All(["Flickdisc", "6443", "2026-12-29\u00A020:35"], part => Assert.Contains(part, drawn["Reason"]));
        // DiskFull is left out because it was given no such argument, and a failure without a key
        // has no Reason label at all.
        if (failure.Key is not (null or StartFailure.DiskFull))
            Assert.Contains("--data", drawn["Reason"]);
        Assert.Equal(failure.Key is not null, drawn.ContainsKey("Reason"));

        Stage.Find("Close")!.Click();
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void Every_reason_of_ours_is_worded_in_every_language_with_all_its_arguments()
    {
        Assert.Equal(["English", "Farsi", "Arabic"], Localization.Languages);
        foreach (var key in StartFailure.Keys)
        {
            Assert.True(Localization.Exists(key), key);
            // The first language is the reference for the others.
            var places = Placeholders(Localization.Row(key)[0]);
            Assert.All(Localization.Row(key), text => Assert.Equal(places, Placeholders(text)));
        }

        // Guards the comparison above, which would also pass if no placeholder were found
        // anywhere.
        Assert.Equal(["{0}", "{1}", "{2}", "{3}"], Placeholders(Localization.Get(StartFailure.FolderInUse)));
    }

    /// <summary>
    /// Sorted, because a translation may put its arguments in another order. Repeated ones stay in
    /// the list, so their number has to agree too.
    /// </summary>
    static string[] Placeholders(string text) =>
        [.. System.Text.RegularExpressions.Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Order()];

    /// <summary>
    /// Joins the shaped runs, line by line, because the label's Text would not reveal what shaping
    /// did to order and digits.
    /// </summary>
    static string Drawn(Label label) =>
        string.Join("\n", label.Block.Lines.Select(line => string.Concat(line.Runs.Select(run => run.Shaped))));
}
