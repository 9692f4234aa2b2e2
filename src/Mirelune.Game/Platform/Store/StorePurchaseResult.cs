namespace Mirelune.Game.Platform.Store;

/// <summary>The outcome of one purchase in the store front.</summary>
public sealed record StorePurchaseResult(string ProductId, bool Success, int Reason, string Receipt);
