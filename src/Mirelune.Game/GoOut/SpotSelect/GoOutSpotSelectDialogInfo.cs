using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.SpotSelect;

/// <summary>What the spot wheel is built from: its pictures, its buttons, the five spots, and what closing and going do.</summary>
public sealed record GoOutSpotSelectDialogInfo : DialogInfo
{
    public ButtonArt xBtnInfo { get; init; } = new(null, null);

    public ButtonArt cancelBtnInfo { get; init; } = new(null, null);

    public ButtonArt moveBtnInfo { get; init; } = new(null, null);

    public ButtonArt arrowLBtnInfo { get; init; } = new(null, null);

    public ButtonArt arrowRBtnInfo { get; init; } = new(null, null);

    public Sprite? bg { get; init; }

    public Sprite? titleBg { get; init; }

    public Sprite? ninepatchRoudRect { get; init; }

    public IReadOnlyList<Sprite> gaugePack { get; init; } = [];

    public Sprite? spinBase { get; init; }

    public IReadOnlyList<GooutSpotInfo> spotInfos { get; init; } = [];

    /// <summary>The cross and Cancel.</summary>
    public Action OnClose { get; init; } = static () => { };

    /// <summary>"Go": the spot in front is taken.</summary>
    public Action OnConfirm { get; init; } = static () => { };
}
