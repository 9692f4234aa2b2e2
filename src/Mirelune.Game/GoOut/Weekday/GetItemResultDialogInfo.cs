using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>What the item result dialog is built from: its pictures, its one button's label and the formats of its two lines.</summary>
public sealed record GetItemResultDialogInfo : DialogInfo
{
    public IReadOnlyList<Sprite> buttonImg { get; init; } = [];

    public Sprite? backgroundImg { get; init; }

    public Sprite? titleImg { get; init; }

    public IReadOnlyList<string> buttonTxts { get; init; } = [];

    public TextMeshViewInfo itemTxtInfo { get; init; } = new();

    public TextMeshViewInfo messageTxtInfo { get; init; } = new();

    /// <summary>Anything but goods is a present: only then the "present" title shows.</summary>
    public bool isItem { get; init; }
}
