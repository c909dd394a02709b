/*
 * Checks the parts of the prediction pages that turn data into what the player reads: time limits,
 * score summaries, dates, the player's own ranking row, prize tables and flags. Tests of plain
 * functions compare the result directly, while the others build a layout, hand it a model and read
 * its labels or components back.
 */
using Flickdisc.Competitions.Predictions;
using Flickdisc.Competitions.Predictions.Events;
using Flickdisc.Competitions.Predictions.Mine;
using Flickdisc.Competitions.Predictions.Ranking;
using Flickdisc.Competitions.Predictions.Upcoming;
using Flickdisc.Engine.Tests;
using Flickdisc.Protocol.Predictions;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Tests.Competitions;

public sealed class PredictionTests : EngineTest
{
    [Theory]
    [InlineData(100, false, true)]
    [InlineData(101, true, true)]
    [InlineData(199, true, true)]
    [InlineData(200, false, false)]
    public void AnEventRunsAndAMatchIsOpenStrictlyWithinTheirTimes(long now, bool isRunning, bool isOpen)
    {
        // An event excludes both of its end points, whereas a match has only a deadline: at 100
        // the event is not yet running but the match can already be predicted.
        Assert.Equal(isRunning, DynamicPredictionEventController.IsRunning(new() { StartedAt = 100, EndedAt = 200 }, now));
        Assert.Equal(isOpen, AheadMatchPredictionManager.CanBePredicted(new() { PredictionDeadline = 200 }, now));
    }

    [Fact]
    public void TheSummaryCountsEachKindOfPointsAndNothingElse()
    {
        MyPredictionLayout.Build(out var page);
        var row = page.myPredictionTabTitle;

        // The total is 10 + 2 × 7 + 3 × 3 + 2 = 35. The 4 belongs to no kind of result and
        // NotScored to no finished match, so neither is counted or added.
        row.CalculatingScores([10, 7, 7, 3, 3, 3, 2, 0, 4, PredictionMineModel.NotScored]);

        Label[] labels =
        [
            row.floatCorrect, row.floatDeffrentGoal, row.floatWinAndLoose, row.onSideCorrectFloat, row.floatWrong,
            row.floatTotalScore,
        ];
        Assert.Equal(["1", "2", "0", "3", "1", "35"], labels.Select(label => label.Text));
    }

    /// <summary>
    /// The timestamp is midnight UTC on 25 May 2018, and the expected text shows that same hour.
    /// </summary>
    [Fact]
    public void AKickOffIsWrittenInThePersianCalendar() =>
        Assert.Equal("Friday  00:00  1397/3/4  ", MatchDateTextRow.Format(1527206400));

    [Theory]
    [InlineData(3, 20, "", "Leaderboard/LeaderBoard_avatar_3", "6")]
    [InlineData(4, 9, "4", null, "-")]
    [InlineData(73, 2, "73", null, "-")]
    [InlineData(0, 0, "-", null, "-")]
    public void TheOwnRowIsThePlayersEvenWhenTiedOrNotListed(int rank, int points, string rankText, string? medal, string count)
    {
        PredictionRankLayout.Row("Mine", Look.Row, out var row);
        var ranking = new MergedPredictionLeaderBoardItemModel
        {
            myPosition = new() { myRank = rank, myPoint = points },
            LeaderBoardPoints =
            [
                new() { Rank = 3, Point = 20, NickName = "Rival", PredictionCount = 2 },
                new() { Rank = 3, Point = 20, NickName = "Sara", PredictionCount = 6 },
                new() { Rank = 4, Point = 9, NickName = "Other", PredictionCount = 3 },
            ],
        };

        // The player's entry has to agree in name and in standing. At rank 3 Rival is tied and
        // comes first, yet the count is Sara's 6. When the player's own position is 4 or 73, the
        // list's entry for Sara no longer fits it, and Other's must not be borrowed, so the count
        // is a dash. Rank 3 shows a medal in place of its number, and rank 0 means unranked.
        row.FillMyRank(ranking, "Sara");

        Assert.Equal(
            (rankText, medal, "Sara", count, $"{points}"),
            (row.ranklable.Text, row.AvatarSprite.SpriteName, row.NickNameLable.Text, row.predictionCountLable.Text,
                row.scoreLable.Text));
    }

    [Theory]
    [InlineData("[{'Id':1,'AwardsRows':[{'start':1,'end':'x','type':9,'price':null}]}]", 1)]
    [InlineData("[null,{'Id':1,'AwardsRows':[null]},{'Id':2,'AwardsRows':null}]", 1)]
    [InlineData("{'Id':1}", 0)]
    [InlineData("Win big!", 0)]
    [InlineData(null, 0)]
    public void BrokenAwardsDoNotKeepAnEventFromOpening(string? description, int tables)
    {
        var panel = Show(PredictionLayout.Page(out var manager));
        panel.Child("Body/Tabs/Prediction_Awards")!.Require<Toggle>().Value = true;
        PredictionEventLayout.Card(out var card);
        card.SetData(new PredictionEventModel { description = description! });
        card.SetLocalizeKeys(DynamicPredictionEventController.KeyBase(1));

        // Unreadable cells and null entries cost no more than themselves, so one table is still
        // built in the first two cases. A description that is null, plain text or a single object
        // gives none, and the page opens regardless.
        manager.setEventID(1, card, "PredEvent00001_Rules", "PredEvent00001_Awards");

        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal(tables, panel.GetComponentsInChildren<DynamicTable>().Count());
    }

    /// <summary>
    /// The title's own wording in each language is the start of the key of its prize table, so
    /// changing a translation of the title calls for a matching key.
    /// </summary>
    [Fact]
    public void TheShippedEventsPrizeTableHasATitleInEveryLanguage() =>
        Assert.All(Localization.Row("PredEvent00001_Title"),
            title => Assert.True(Localization.Exists($"{title}_Award1_Title"), title));

    /// <summary>
    /// Letter case does not matter, and a name that points out of the flag folder ends up at
    /// Flags/Others.
    /// </summary>
    [Theory]
    [InlineData("TehranFlames", "Flags/TehranFlames_Home")]
    [InlineData("spain", "Flags/Spain")]
    [InlineData("../Icons/ball", "Flags/Others")]
    public void AClubsNameFindsItsFlag(string name, string flag) => Assert.Equal(flag, PredictionSide.FlagOf(name));
}
