namespace Flickdisc.Server.Settings;

/// <summary>Serves the pages that the game opens in a browser.</summary>
sealed class PageEndpoints : IEndpoints
{
    static readonly string[] Pages = ["terms", "privacy", "store"];

    public void Map(Api api)
    {
        foreach (var page in Pages)
            api.Raw.MapGet($"/pages/{page}", http => Results.Text(Content.Text($"server/pages/{page}.txt")).ExecuteAsync(http));
    }
}
