using Mirelune.Engine.Text;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>The record of the generic message dialog: its panel, the formats of its texts, and what the back key does.</summary>
public record SimpleDialogInfo : DialogInfo
{
    /// <summary>The panel by name ("bg_small", "bg_smalld", ...); <see cref="DialogLook"/> knows their sizes.</summary>
    public string Background { get; init; } = SimpleDialogBackgrounds.Small;

    /// <summary>The message's format; null for the dialogs' shared message format.</summary>
    public TextFormat? MessageTextInfo { get; init; }

    /// <summary>The button labels' format; null for the dialogs' shared button format.</summary>
    public TextFormat? ButtonTextInfo { get; init; }

    /// <summary>The button the back key stands for; null for the only button when there is one, and none otherwise.</summary>
    public int? BackButton { get; init; }
}
