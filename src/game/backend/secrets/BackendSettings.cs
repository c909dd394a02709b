using Flickdisc.Protocol;
using Newtonsoft.Json;

namespace Flickdisc.Backend.Secrets;

/// <summary>The keys of this build, from <c>data/backend.json</c>.</summary>
/// <param name="GameId">The game's id at the backend; its decimal text is the password of the local encryption.</param>
/// <param name="GameKey">The eight digits that the PC and operator sign-ins send.</param>
public sealed record BackendSettings(int GameId, string GameKey, string Salt, string InitVector)
{
    public static BackendSettings Current { get; } =
        JsonConvert.DeserializeObject<BackendSettings>(File.ReadAllText(ContentFolder.Data("backend.json")))!;
}
