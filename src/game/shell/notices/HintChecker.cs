namespace Flickdisc.Shell.Notices;

/// <summary>Finds the active scene's hint checker; there is none outside the menu.</summary>
public static class HintChecker
{
    static IHintChecker? found;

    public static IHintChecker? Current => found = found.Alive() ?? Stage.Find<IHintChecker>();
}
