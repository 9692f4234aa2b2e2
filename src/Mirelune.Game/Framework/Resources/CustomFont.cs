using Mirelune.Engine.Text;

namespace Mirelune.Game.Framework.Resources;

/// <summary>
/// The game's font names and the typeface each stands for. Every locale sets its texts in the
/// game's one family; the names keep the distinction between the regular, bold and display faces.
/// </summary>
public static class CustomFont
{
    public const string SansRegular = "Sans-Regular";
    public const string SansBold = "Sans-Bold";
    public const string DisplayRegular = "Display-Regular";

    public const string Family = FontLibrary.DefaultFamily;

    /// <summary>The regular face of the current locale.</summary>
    public static string Regular => Localization.Instance.IsKOR() ? SansRegular : DisplayRegular;

    /// <summary>A format in the named face; null for a name the game has no face for.</summary>
    public static TextFormat? GetFormat(string name, float size) => name switch
    {
        SansRegular or DisplayRegular => new TextFormat { Family = Family, Size = size },
        SansBold => new TextFormat { Family = Family, Size = size, Bold = true },
        _ => null,
    };
}
