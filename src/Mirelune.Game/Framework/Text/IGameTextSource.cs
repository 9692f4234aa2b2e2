namespace Mirelune.Game.Framework.Text;

/// <summary>
/// What the text helpers read of the running game: the locale, the text table, and the names that
/// the player and heroine status keep. The game's status areas supply it; tests hand in a fake.
/// </summary>
public interface IGameTextSource
{
    /// <summary>Korean particles are fixed only in the Korean locale; elsewhere they stay as written.</summary>
    bool IsKoreanLocale { get; }

    /// <summary>The school grade, 1 to 4.</summary>
    int Grade { get; }

    /// <summary>The text of a key of the text table, or null when the key is missing.</summary>
    string? GetText(string key);

    /// <summary>How the player is addressed when nobody in particular speaks.</summary>
    string? PlayerName();

    /// <summary>A heroine's name as the current locale shows it, for "01" to "03".</summary>
    string? HeroineName(string heroineId);

    /// <summary>The message colour (0xRRGGBB) of a listed NPC, or null for an id the NPC table lacks.</summary>
    uint? NpcTextColor(string characterId);
}
