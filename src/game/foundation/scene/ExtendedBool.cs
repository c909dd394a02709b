namespace Flickdisc.Foundation.Scene;

/// <summary>A flag that any number of holders can lock: true while nobody holds it, or the opposite when inverted.</summary>
public sealed class ExtendedBool(bool invert = false)
{
    readonly List<int> lockersList = [];

    public bool Value => lockersList.Count == 0 != invert;

    /// <returns>The key that releases this hold.</returns>
    public int LockValue()
    {
        var key = Rng.Range(int.MinValue, int.MaxValue);
        lockersList.Add(key);
        return key;
    }

    public void UnlockValue(int key)
    {
        if (!lockersList.Remove(key))
            Log.Warning($"This Key ({key}) does not exist!");
    }

    /// <summary>Releases every hold.</summary>
    public void UnlockValue() => lockersList.Clear();
}
