using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>
/// The phone's shared pictures (its close and back buttons, its case, the page buttons and the
/// question box) and what its buttons do. Made as the phone stands and filled once its pictures come.
/// </summary>
public sealed record PhoneDialogInfo : DialogInfo
{
    public IReadOnlyList<Sprite> closeBtnPack { get; set; } = [];

    public IReadOnlyList<Sprite> overlayPack { get; set; } = [];

    public IReadOnlyList<Sprite> smallCloseBtn { get; set; } = [];

    /// <summary>0 pressed, 1 normal.</summary>
    public IReadOnlyList<Sprite> backBtn { get; set; } = [];

    public IReadOnlyList<Sprite> btnPack { get; set; } = [];

    /// <summary>0 the yes button, 1 the no button, 2 either pressed, 3 the box (nine-sliced).</summary>
    public IReadOnlyList<Sprite> subDialogPack { get; set; } = [];

    public PhoneActions Actions { get; set; } = new();
}
