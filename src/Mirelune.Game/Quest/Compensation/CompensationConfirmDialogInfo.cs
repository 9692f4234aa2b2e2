using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Quest.Compensation;

/// <summary>The reward confirmation's pictures, filled by its command once they are loaded, and what OK does.</summary>
public sealed record CompensationConfirmDialogInfo : DialogInfo
{
    public Sprite? bg { get; set; }

    public Sprite? title { get; set; }

    public Sprite? itemFrame { get; set; }

    public ButtonArt btn { get; set; } = new(null, null);

    /// <summary>OK, and the back key and Space, which answer like it.</summary>
    public Action OnConfirm { get; set; } = static () => { };
}
