namespace Mirelune.Game.HeroineStatus;

/// <summary>The costume the heroine is to wear, and whether the player fixed it (bought for ruby or real money).</summary>
public sealed record CostumeData(string id, bool isFixed);
