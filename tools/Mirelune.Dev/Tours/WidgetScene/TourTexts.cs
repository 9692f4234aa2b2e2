using Mirelune.Game.Framework.Text;

namespace Mirelune.Dev.Tours.WidgetScene;

/// <summary>The little the message screen needs of the game's texts: the café owner's colour from the NPC list.</summary>
internal sealed class TourTexts : IGameTextSource
{
    public bool IsKoreanLocale => false;

    public int Grade => 1;

    public string? GetText(string key) => null;

    public string? PlayerName() => "You";

    public string? HeroineName(string heroineId) => heroineId == "01" ? "Rosalind" : null;

    public uint? NpcTextColor(string characterId) => characterId == "118" ? 0xF4EFD5 : null;
}
