using Flickdisc.Ads.Mediation;
using Flickdisc.Match;
using Flickdisc.Menu;
using Flickdisc.Shell;
using Flickdisc.Tutorial.Checkers;

namespace Flickdisc;

/// <summary>Builds the main scene, which holds the menu and, hidden until a match begins, the field.</summary>
public static class MainSceneLayout
{
    public static Node Build()
    {
        var roots = new SceneActivator();
        return Kit.Group("Main",
            new Node("Checkers").With(new CheckerController()),
            MediationLayout.Build(),
            MenuLayout.Build().As(out roots.SoccerMenu),
            SoccerField.Build().As(out roots.SoccerField)).With(roots);
    }
}
