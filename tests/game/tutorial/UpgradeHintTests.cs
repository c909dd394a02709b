/*
 * Walks a player through the menu to a club's upgrade panel and checks whether a hint bubble
 * appears there. Hint progress, level and funds are set first, since the hint depends on the state
 * found when the panel opens.
 */
using Flickdisc.Club;
using Flickdisc.Session.Club;
using Flickdisc.Shell;
using Flickdisc.Shell.Prompts;
using Flickdisc.Tests.Social;
using Flickdisc.Tutorial.Hints;

namespace Flickdisc.Tests.Tutorial;

public sealed class UpgradeHintTests : MenuRig
{
    /// <summary>Long enough for the hints' checks to come round more than once.</summary>
    const float Patience = 10;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1_000_000, true)]
    public void The_upgrade_panel_points_at_a_step_only_for_a_player_who_can_pay_for_it(long funds, bool pointed)
    {
        OpenMenu(isTutorialDone: true);
        HintProgress.Reach(TutorialType.Menu, 2);
        HintProgress.Reach(TutorialType.Game, 4);
        Stage.Load(Scenes.Main);
        Rig.Host.Run(0.5f);
        MyClub.Player.Level.LocalValue = 50;
        (Session.Sources.Coin, Session.Sources.SkillPoint) = (funds, funds);

        // The prompt has to have come up before it can be hidden and the club opened.
        Rig.Until(() => PromptContorller.Instance.InProgress);
        PromptContorller.Instance.Hide();
        Click("Club");
        Click("Club_Teams");
        Click("UpgradeButton");
        // The result is ignored because without funds this wait is meant to run out.
        Rig.Host.RunUntil(() => All("Hint/Bubble").Count > 0, Patience);

        Assert.Equal(pointed ? [Localization.Get("Hint_Update0")] : [], Texts("Hint/Bubble/Text"));
    }
}
