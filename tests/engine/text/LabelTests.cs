/*
 * Lays text out in labels of chosen sizes and examines the TextBlock that results: its lines,
 * runs, colours, font size and whether it was cut. Typeset shows a new label and returns its block
 * for the tests of a single layout. The others keep one label on the stage and change its text or
 * the table behind it.
 */
using SkiaSharp;

namespace Flickdisc.Engine.Tests.Text;

public sealed class LabelTests : EngineTest
{
    [Fact]
    public void ARightToLeftParagraphStartsOnItsTopLine()
    {
        // The box is narrow enough to put each word on a line of its own. Runs hold shaped text,
        // so the expected words are shaped too.
        var lines = Typeset("اول دومین سومین", new(110, 400)).Lines;

        Assert.Equal([TextBlock.Shape("اول"), TextBlock.Shape("دومین"), TextBlock.Shape("سومین")],
            lines.Select(line => line.Runs[0].Shaped));
    }

    [Fact]
    public void MarkupIsReadBeforeShapingAndOnlyWhereAllowed()
    {
        const string Text = "یک [FF0000]گل[-]";

        // The red word comes second in the text but its run comes first, because runs are listed
        // from left to right and this line reads from right to left.
        Assert.Equal(
            [Color.Hex(0xFF0000), null], Typeset(Text, new(900, 60), markup: true).Lines[0].Runs.Select(run => run.Color));
        Assert.Contains("FF0000", Typeset(Text, new(900, 60)).Lines[0].Runs.Single().Shaped);
    }

    [Theory]
    [InlineData("Short", false, false)]
    [InlineData("Somewhat longer", true, false)]
    [InlineData("Far too long a text for such a very small box, however it shrinks", true, true)]
    public void ATextShrinksAndAtLastIsCutToStayInItsBox(string text, bool shrinks, bool isCut)
    {
        var block = Typeset(text, new(200, 44));

        // A font size below 32 counts as shrunk. The longest text must shrink and still be cut.
        Assert.Equal((shrinks, isCut), (block.Font.Size < 32, block.IsCut));
        Assert.InRange(block.Width, 1, 200);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Farsi")]
    public void WhateverAPeerWritesCanBeLaidOutAndDrawn(string language)
    {
        string[] pieces =
            ["لا", "ريال", "ب", "\u064C", "a", "7", " ", "\n", "\r", "\0", "(", ")", "[FF0000]", "[-]", "-", "😀", "\uD83D"];
        Localization.Language = language;
        var label = Show(new Label { UsesMarkup = true });
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        // The fixed seed gives the same texts and sizes on each run, so a failing round can be
        // repeated.
        var random = new Random(1);
        for (var round = 0; round < 500; round++)
        {
            // Up to 23 pieces or none at all, in a box whose sides may be 0.
            label.Text = string.Concat(random.GetItems(pieces, random.Next(24)));
            label.Node.Size = new(random.Next(300), random.Next(200));
            Host.Step();
            GameLoop.Draw(surface.Canvas);
            // No run may carry a null character, and one with a visible letter must take up width.
            Assert.DoesNotContain(
                label.Block.Lines.SelectMany(line => line.Runs),
                run => run.Shaped.Contains('\0') || (run.Shaped.Contains('a') && run.Width == 0));
        }
    }

    [Fact]
    public void ANewerTableOverridesTheShippedOneAndGarbageChangesNothing()
    {
        var label = Show(new Label { Key = "Yes" });

        Assert.False(Localization.LoadCsv("<html>"));
        // Doubled quotes stand for one, and the backslash and n in the table become a line break.
        // The label takes the new text without being set again, and "No", absent from this table,
        // keeps its shipped text.
        Assert.True(Localization.LoadCsv("KEY,English\r\nYes,\"Aye, \"\"sir\"\"\\nnow\"\r\n"));
        Assert.Equal(("Aye, \"sir\"\nnow", "No"), (label.Text, Localization.Get("No")));
    }

    TextBlock Typeset(string text, Vector2 size, bool markup = false) =>
        Show(new Node("label").Sized(size).With(new Label { Text = text, UsesMarkup = markup })).Require<Label>().Block;
}
