using Newtonsoft.Json;

namespace Mirelune.Game.Market;

/// <summary>The market's status reply.</summary>
internal sealed record StatusData(string? status);

/// <summary>The one-time token that opens the link page.</summary>
internal sealed record OttData(string? ott);

/// <summary>The player's market account; absent counters stay -1.</summary>
internal sealed record AccountData(
    bool hasAccount = false,
    [property: JsonProperty("deposit_limit")] int depositLimit = -1,
    [property: JsonProperty("deposit_remaining")] int depositRemaining = -1);

/// <summary>One market item with the account's counters after a deposit or retrieval.</summary>
internal sealed record MarketItemReply(
    string? game_item_master_id,
    string? game_item_id,
    int deposit_remaining = -1,
    int deposit_limit = -1);

/// <summary>Market points credited for one accomplishment.</summary>
public sealed record SavingPointInfo(string? game_user_id, int game_achievement_master_id, int point);
