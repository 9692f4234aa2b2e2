using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Quest.Compensation;

/// <summary>The reward confirmation's pictures, filled by its command once they are loaded.</summary>
public sealed record CompensationConfirmDialogInfo : DialogInfo
{
    public Sprite? bg { get; set; }

    public Sprite? title { get; set; }

    public Sprite? itemFrame { get; set; }

    public IReadOnlyList<Sprite> btn { get; set; } = [];
}
