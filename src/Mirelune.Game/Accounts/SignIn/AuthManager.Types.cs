namespace Mirelune.Game.Accounts.SignIn;

public sealed partial class AuthManager
{
    /// <summary>How a sign-in or a link ended.</summary>
    public enum ResultStatus
    {
        Success = 0,
        NG = 1,
        NetworkUnstable = 2,
        GoogleServiceUnavailable = 3,
        GoogleSignInError = 4,
        AuthServiceError = 5,
        LinkError = 6,
        AlreadyAccount = 7,
        AppleIDEmailNG = 8,
    }

    /// <summary>The ways to sign in; "guest", "google" and "apple" are also the saved account types.</summary>
    public static class LoginType
    {
        public const string GUEST = "guest";
        public const string GOOGLE = "google";
        public const string APPLE = "apple";
        public const string SAVED_TOKEN = "savedToken";
        public const string FAKE_TOKEN = "gwohSvaqb";
    }

    /// <summary>The names of the sign-in service's dependency states, as the error dialog shows them.</summary>
    public static readonly IReadOnlyList<string> DependencyStatusNames =
        ["Available", "UnavailableDisabled", "UnavailableInvalid", "UnavilableMissing", "UnavailablePermission", "UnavailableUpdaterequired", "UnavailableUpdating", "UnavailableOther"];
}
