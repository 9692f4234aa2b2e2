using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Inventory.Items;

/// <summary>Where the item code takes its words: the text table, where a missing key gives null.</summary>
internal static class ItemTexts
{
    public static string? Get(string key)
    {
        var resources = BaseResource.Instance;
        if (!resources.IsReady)
        {
            resources.Initialize();
        }

        return resources.StringTable?.GetString(key);
    }

    /// <summary>A heroine's display name; null for an id that is no main character.</summary>
    public static string? HeroineName(string heroineId) => CharacterID.GetTextKey(heroineId) is { } key ? Get(key) : null;
}
