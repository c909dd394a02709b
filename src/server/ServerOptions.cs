namespace Flickdisc.Server;

/// <summary>Where a <see cref="LocalServer"/> listens, where it keeps its data and how far it trusts its clients.</summary>
public sealed record ServerOptions
{
    /// <summary>Loopback, on whichever port is free.</summary>
    public const string FreeLoopbackPort = "http://127.0.0.1:0";

    /// <summary>The folder of the database; it is created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The addresses to listen on, separated by semicolons.</summary>
    public string Urls { get; init; } = FreeLoopbackPort;

    /// <summary>A port to serve on in place of <see cref="Urls"/>; the server closes it as it stops or fails to start.</summary>
    public LoopbackListener? Listener { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public ServerLimits Limits { get; init; } = new();

    /// <summary>Lets clients set their own balances and scores, as the developer tools do.</summary>
    public bool Development { get; init; }

    /// <summary>The one number that a password opens, and only in development mode.</summary>
    public (string Phone, string Password)? TestAccount { get; init; }

    /// <summary>Adds log outputs; without any the server is silent.</summary>
    public Action<ILoggingBuilder>? Logging { get; init; }
}
