/*
 * Keeps the credits slider in step with a flag that ToggleCredit reads, so opening and closing
 * must go through ShowCredit and HideCredit for the next toggle to go the right way.
 */
using Flickdisc.Shell.Widgets.Menus;

namespace Flickdisc.Menu;

// The credits, which open over the settings.
public sealed partial class SimpleContorller
{
    public SliderTutorial Credits = null!;

    bool creditStat;

    public void ToggleCredit()
    {
        if (creditStat)
            HideCredit();
        else
            ShowCredit();
    }

    public void ShowCredit()
    {
        creditStat = true;
        Credits.show();
    }

    public void HideCredit()
    {
        creditStat = false;
        Credits.hide(fromCreditButton: true);
    }
}
