namespace Mirelune.Game.Phone;

/// <summary>A call a heroine makes: who is calling, why (a <see cref="CallType"/>), and for a date proposal the place she has in mind ("01" to "03").</summary>
public sealed record CallInfo(string targetId, string type, string? param, bool isIncomingCall = true);
