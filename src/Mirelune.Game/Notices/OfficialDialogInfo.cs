using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Notices;

/// <summary>What the notice dialog is opened with: its pictures and the notices.</summary>
public sealed record OfficialDialogInfo : DialogInfo
{
    public Sprite? bg { get; set; }

    public Sprite? titleBg { get; set; }

    public Sprite? clip { get; set; }

    /// <summary>Idle and pressed.</summary>
    public IReadOnlyList<Sprite> closeBtn { get; set; } = [];

    /// <summary>Idle and pressed.</summary>
    public IReadOnlyList<Sprite> confirmBtn { get; set; } = [];

    /// <summary>Up idle and pressed, then down idle and pressed (drawn pointing left and right, turned a quarter).</summary>
    public IReadOnlyList<Sprite> arrow { get; set; } = [];

    /// <summary>Best, event, recommended, new.</summary>
    public IReadOnlyList<Sprite> icons { get; set; } = [];

    /// <summary>Rows A, A pressed, B, B pressed.</summary>
    public IReadOnlyList<Sprite> rowBgs { get; set; } = [];

    public IReadOnlyList<OfficialInfo> notices { get; set; } = [];
}
