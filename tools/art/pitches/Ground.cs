namespace Flickdisc.Art.Pitches;

/// <summary>What sets one pitch apart from the others: its turf, its trim and its crowd.</summary>
sealed record Ground(string Name, string Turf, string Mown, Mowing Mowing, string Apron, string Trim, string[] Shirts)
{
    public static readonly Ground[] All =
    [
        new("Offline", "#2f9a45", "#3aab50", Mowing.Stripes, "#132a55", "#4db4ff", ["#4db4ff", "#e03a3a", "#ffe27a", "#fff"]),
        new("Minigame", "#17808f", "#1b8e9d", Mowing.Checks, "#241a52", "#ffd45e", ["#a678ff", "#ff7ac2", "#ffd45e"])
        {
            IsTargetRange = true,
        },
        new("Turkey", "#5a9f86", "#6cae96", Mowing.Checks, "#47182a", "#ff6b6b", ["#e03a3a", "#fff", "#b3202c"])
        {
            Frosty = true, StarPoints = 8,
        },
        new("Iran", "#23934f", "#2da45c", Mowing.Rings, "#0d3f4a", "#3fe0d0", ["#2fbf5f", "#fff", "#e03a3a"]) { StarPoints = 12 },
        new("Italy", "#3f9d3a", "#4dae45", Mowing.Diagonals, "#4b2a22", "#ffb37a", ["#2b7bf0", "#7cc0ff", "#fff"]),
        new("Germany", "#4f8fa8", "#5f9db5", Mowing.Lanes, "#1c222e", "#ffce3a", ["#fff", "#ffce3a", "#e03a3a", "#555e70"])
        {
            Frosty = true,
        },
        new("Spain", "#6b9e2c", "#7bad36", Mowing.Chevrons, "#541c1a", "#ffc82e", ["#e03a3a", "#ffc82e"]) { StarPoints = 16 },
        new("England", "#1b7040", "#248049", Mowing.Tartan, "#2e1a4d", "#ff5f8f", ["#fff", "#e03a3a", "#8fb6ff"]),
        new("Dubai", "#b98a45", "#c5974f", Mowing.Diamonds, "#191528", "#ffd86b", ["#fff", "#f1e3c2", "#2fbf5f"])
        {
            StarPoints = 8,
        },
        new("France", "#5d4a9e", "#6955ac", Mowing.Rays, "#111a3c", "#ff6b6b", ["#2b7bf0", "#fff", "#e03a3a"])
        {
            StarPoints = 10,
        },
    ];

    /// <summary>The minigame's pitch: the home goal is shut and the other is narrow.</summary>
    public bool IsTargetRange { get; init; }

    public bool Frosty { get; init; }

    /// <summary>The points of the ornament in the centre circle; 0 for none.</summary>
    public int StarPoints { get; init; }
}
