using Newtonsoft.Json;

namespace Flickdisc.Protocol.Accounts;

/// <summary>The signed-in player's profile.</summary>
public sealed class UserModel : DbRecord<UserModel>
{
    public int Id;
    public string Nickname = "";

    /// <summary>The name by which friends address their requests.</summary>
    public string Username = "";

    /// <summary>The session token: present in sign-in replies only, and never stored with the profile.</summary>
    public string? SecretKey;

    /// <summary>The address of the avatar picture.</summary>
    public string? Avatar;

    [JsonIgnore]
    public int _Id { get => Id; set => Id = value; }

    [JsonIgnore]
    public string _Nickname { get => Nickname; set => Nickname = value; }

    [JsonIgnore]
    public string? _SecretKey { get => SecretKey; set => SecretKey = value; }
}
