namespace Flickdisc.Server.SignIn;

/// <summary>The refusals of code sign-in; each message is a text key that the game shows in the player's language.</summary>
static class SignInRefusals
{
    public const string WrongCode = "SRV-UserActivationCodeIsNotValid";
    public const string ExpiredCode = "SRV-UserActivationCodeExpired";

    /// <summary>The game takes 400 for "this number has an account", so no other refusal of a registration may use it.</summary>
    public static Refusal AlreadyRegistered() => Refusal.BadRequest("SRV-UserAlreadyExists");

    public static Refusal InvalidContact() => new(StatusCodes.Status422UnprocessableEntity, "SRV-PhoneIsNotValid");

    public static Refusal TooManyCodes() => new(StatusCodes.Status429TooManyRequests, "SRV-TooManyCodes");

    public static Refusal UnknownContact() => Refusal.NotFound("SRV-UserNotFound");

    public static Refusal NotAGuest() => Refusal.Forbidden("SRV-UserIsNotGuest");
}
