namespace Flickdisc.Tutorial.Hints;

/// <summary>The sequences of hints, which advance independently.</summary>
public enum TutorialType
{
    Menu = 0,
    Game = 1,
    Update = 2,
}

/// <summary>Keeps the id of the last completed hint of each sequence.</summary>
public static class HintProgress
{
    const int None = -1;

    static readonly (TutorialType Type, int Id)[] LastHints =
        [(TutorialType.Menu, 2), (TutorialType.Game, 4), (TutorialType.Update, 1)];

    public static bool IsComplete => LastHints.All(last => Of(last.Type) >= last.Id);

    public static int Of(TutorialType type) => SettingsStore.GetInt(KeyOf(type), None);

    /// <summary>Stores the progress of a sequence, which never goes back.</summary>
    public static void Reach(TutorialType type, int id = None) => SettingsStore.SetInt(KeyOf(type), Math.Max(Of(type), id));

    static string KeyOf(TutorialType type) => MarketKeys.GetKeyByMarket(type.ToString());
}
