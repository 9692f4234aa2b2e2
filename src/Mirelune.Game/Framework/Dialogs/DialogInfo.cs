using System.Numerics;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>What a dialog is opened with; every dialog that needs more has a record of its own derived from this.</summary>
public record DialogInfo
{
    /// <summary>The dialog id (see <see cref="DialogIds"/>); it picks the dialog class and tells instances apart.</summary>
    public string? Id { get; init; }

    /// <summary>Offset of the dialog's content from the centre, in design pixels.</summary>
    public Vector2 Position { get; init; }

    public object? UserParam { get; init; }

    public float DimmingAlpha { get; init; } = 0.6f;

    /// <summary>When this dialog opens over another, the one below is hidden until it is on top again.</summary>
    public bool NeedsOnlyVisible { get; init; }

    /// <summary>When false the dimming layer stays transparent, yet still keeps touches from the scene.</summary>
    public bool NeedToDimmingView { get; init; } = true;

    /// <summary>The dialog's own music; the dialog then overrides its music hooks.</summary>
    public string? BgmId { get; init; }

    /// <summary>When the last dialog, which has its own music, closes, the scene's music comes back.</summary>
    public bool NeedToControlSceneBGM { get; init; } = true;
}
