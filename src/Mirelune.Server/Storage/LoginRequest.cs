namespace Mirelune.Server.Storage;

/// <summary>What a sign-in brings beside its ID token.</summary>
internal sealed record LoginRequest(string DeviceId, string PushToken, bool IsTakeover);
