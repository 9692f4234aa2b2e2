using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>What the item result dialog is built from: its pictures, its one button's label and action, and the formats of its two lines.</summary>
public sealed record GetItemResultDialogInfo : DialogInfo
{
    /// <summary>The button's faces and its press sound.</summary>
    public ButtonArt buttonImg { get; init; } = new(null, null);

    public Sprite? backgroundImg { get; init; }

    public Sprite? titleImg { get; init; }

    public IReadOnlyList<string> buttonTxts { get; init; } = [];

    public TextMeshViewInfo itemTxtInfo { get; init; } = new();

    public TextMeshViewInfo messageTxtInfo { get; init; } = new();

    /// <summary>Anything but goods is a present: only then the "present" title shows.</summary>
    public bool isItem { get; init; }

    /// <summary>Every button closes the dialog, and the stop goes on.</summary>
    public Action OnConfirm { get; init; } = static () => { };
}
