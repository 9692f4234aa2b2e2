namespace Mirelune.Game.Phone;

/// <summary>A call a heroine makes: who is calling, and for a date proposal the place she has in mind ("01" to "03").</summary>
public sealed record CallInfo(string targetId, string? param = null);
