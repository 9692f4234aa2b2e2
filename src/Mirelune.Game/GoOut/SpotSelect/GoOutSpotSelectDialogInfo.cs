using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.SpotSelect;

/// <summary>What the spot wheel is built from: its pictures, its buttons, the five spots and who hears their events.</summary>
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

    public Action<ButtonData>? buttonEventHandler { get; init; }

    public Action<string, Engine.Input.PointerEventData, Engine.Scenes.Node>? touchEventHandler { get; init; }
}
