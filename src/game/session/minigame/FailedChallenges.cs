namespace Flickdisc.Session.Minigame;

/// <summary>The up to three challenges of the current list that the player has missed, kept on the device.</summary>
public static class FailedChallenges
{
    const int Empty = -1;

    static readonly string[] SlotKeys = ["FirstMinigameFailedIndex", "SecondMinigameFailedIndex", "ThirdMinigameFailedIndex"];

    public static void Clear() => Array.ForEach(SlotKeys, key => SettingsStore.SetInt(key, Empty));

    public static bool Contains(int index) => SlotHolding(index) is not null;

    /// <summary>Notes a challenge once, while a slot is free.</summary>
    public static void Remember(int index)
    {
        if (!Contains(index) && SlotHolding(Empty) is { } slot)
            SettingsStore.SetInt(slot, index);
    }

    /// <summary>Draws an index of a list that has not been missed, or any when all have.</summary>
    public static int DrawAnother(int count)
    {
        int[] candidates = [.. Enumerable.Range(0, count).Where(index => !Contains(index))];
        return candidates.Length > 0 ? Rng.Pick(candidates) : Rng.Range(0, count);
    }

    static string? SlotHolding(int index) => Array.Find(SlotKeys, key => SettingsStore.GetInt(key) == index);
}
