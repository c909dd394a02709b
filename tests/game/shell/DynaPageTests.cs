/*
 * Checks how a page is dressed by state: InState ties a set of acts to an item, and SetState on
 * the page applies those that match.
 */
using Flickdisc.Shell.DynaPage;
using static Flickdisc.Shell.DynaPage.DynaStateType;

namespace Flickdisc.Tests.Shell;

public sealed class DynaPageTests
{
    [Fact]
    public void AStateDressesEveryItemThatHasItAndLeavesTheRest()
    {
        List<string> clicks = [];
        var button = Kit.Button("Go", out var caption, () => clicks.Add("old"))
            .InState(REGISTER, DynaAct.Text("Register"), DynaAct.EffectColor(Theme.Red), DynaAct.OnClick(() => clicks.Add("new")))
            .InState(ACTIVATION, DynaAct.Size(new(120.9f, 40.2f)));
        var picture = Kit.Picture(out var sprite).Inactive()
            .InState(REGISTER, DynaAct.Enable(true), DynaAct.TextColor(Theme.Gold), DynaAct.FontSize(12));
        var page = Kit.Group("Page", button, picture);

        DynaItem.SetState(page, REGISTER);
        // This state only resizes the button, so the caption, outline and click action set by
        // REGISTER must survive it.
        DynaItem.SetState(page, ACTIVATION);
        button.Require<Button>().Clicked!();

        Assert.Equal(("Register", Theme.Red, Theme.Text), (caption.Text, caption.Outline, caption.Color));
        // Fractions are cut off, not rounded: 120.9 becomes 120.
        Assert.Equal(new Vector2(120, 40), button.Size);
        Assert.Equal(["new"], clicks);
        // The picture began inactive, and a text colour act also tints a sprite.
        Assert.Equal((true, Theme.Gold), (picture.ActiveSelf, sprite.Color));
    }
}
