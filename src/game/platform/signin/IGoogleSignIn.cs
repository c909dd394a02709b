namespace Flickdisc.Platform.SignIn;

/// <summary>How an attempt to sign in to the games service ended.</summary>
public enum SignInOutcome
{
    SignedIn,
    Cancelled,
    Failed,
}

/// <summary>An account of the games service; <paramref name="IdToken"/> proves it to the backend.</summary>
public sealed record GoogleAccount(string Email, string IdToken, string DisplayName, string? PictureUrl = null)
{
    public override string ToString() => DisplayName;
}

/// <summary>The platform's Google games sign-in.</summary>
public interface IGoogleSignIn
{
    /// <summary>The account that signed in during this run, if any.</summary>
    GoogleAccount? Account { get; }

    void Authenticate(Action<SignInOutcome> done);
}
