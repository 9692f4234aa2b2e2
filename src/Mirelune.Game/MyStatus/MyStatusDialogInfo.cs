using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MyStatus;

/// <summary>What the player's status dialog is opened with: its pictures, its buttons and what they do.</summary>
public sealed record MyStatusDialogInfo : DialogInfo
{
    public Sprite? bg { get; set; }

    public Sprite? titleSubBgImg { get; set; }

    public UIButtonInfo? biorhythmBtnInfo { get; set; }

    public UIButtonInfo? closeBtnInfo { get; set; }

    public Action OnClose { get; set; } = static () => { };

    public Action OnBiorhythm { get; set; } = static () => { };
}
