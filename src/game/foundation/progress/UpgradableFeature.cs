using Newtonsoft.Json;

namespace Flickdisc.Foundation.Progress;

/// <summary>A team's upgrade tree: four tracks of steps, with the level reached on each.</summary>
public sealed class UpgradableFeature<TItem, TPrice> where TItem : new()
{
    public int teamID;
    public int aimCurrentLavel;
    public int forceCurrentLavel;
    public int dominanceCurrentLavel;
    public int timeCurrentLavel;
    public TItem item = new();
    public UpdatableItems updates = new();

    [JsonIgnore] public int AimCurrentLavel { get => aimCurrentLavel; set => aimCurrentLavel = value; }
    [JsonIgnore] public int ForceCurrentLavel { get => forceCurrentLavel; set => forceCurrentLavel = value; }
    [JsonIgnore] public int TimeCurrentLavel { get => timeCurrentLavel; set => timeCurrentLavel = value; }

    [JsonIgnore]
    public int DominanceCurrentLavel { get => dominanceCurrentLavel; set => dominanceCurrentLavel = value; }

    /// <summary>The four tracks, filled from the team's upgrade file.</summary>
    public sealed class UpdatableItems
    {
        public UpgradableItem forceUpdates = null!;
        public UpgradableItem aimUpdates = null!;
        public UpgradableItem dominanceUpdates = null!;
        public UpgradableItem timeUpdates = null!;
    }

    /// <summary>One track; a stored level is an index into its steps, and -1 while none is bought.</summary>
    public sealed class UpgradableItem
    {
        /// <summary>The absolute level of the first step.</summary>
        public int min;

        /// <summary>The index of the last step.</summary>
        public int max;

        public Upgradable[] upgradableItem = [];

        /// <summary>The step on sale at a stored level; none at the end of the track.</summary>
        public Upgradable? NextStep(int level) => level < max ? upgradableItem.ElementAtOrDefault(level + 1) : null;
    }

    /// <summary>One step of a track; the first of its prices is the one asked.</summary>
    public sealed class Upgradable
    {
        public float value;
        public List<TPrice> economies = [];
        public string? good_itemId;
        public string? prevLevelID;
        public string? nextLevelID;
    }
}
