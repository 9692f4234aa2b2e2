using System.Globalization;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Overlays;

/// <summary>The plate that floats under a piece and names what it does, with a number where one belongs.</summary>
public sealed class ActionPanelView : View
{
    public const int TYPE_RECHARGE_FIRE = 1;
    public const int TYPE_SUMMON_FIRE = 2;
    public const int TYPE_SUMMON_BOMB = 3;
    public const int TYPE_RECHARGE_BOMB = 4;
    public const int TYPE_ATTACK = 5;
    public const int TYPE_ATTACK_POINT = 6;
    public const int TYPE_HP_NORMAL = 7;
    public const int TYPE_HP_DAMAGE = 8;
    public const int TYPE_ACTING_POWER = 9;
    public const int TYPE_DESTROY = 10;
    public const float GAP_Y = -80;

    private static readonly TextMeshViewInfo Normal = new(24, SKColors.White, Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 200, 52), bold: true);
    private static readonly TextMeshViewInfo Damage = new(24, new SKColor(0xFF, 0xC2, 0xB4), Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 200, 52), bold: true);

    private TextMeshView? _text;

    /// <summary>The last number shown; the attack counts the enemy's strength down from it.</summary>
    public int number { get; private set; }

    /// <summary>The square the panel belongs to.</summary>
    public int boardIndex { get; set; }

    public int type { get; private set; }

    public string Text => _text?.GetText() ?? "";

    public void Create()
    {
        Node.AddImage(BoardGameSceneResourceManager.Instance.Image("effect/panel"), name: "bg");
        _text = Node.AddBoxText("", Normal, (0, 0), "actionPanel");
        SetVisible(false);
    }

    public void SetDescription(int panelType)
    {
        type = panelType;
        _text?.SetTxtInfo(panelType >= TYPE_HP_DAMAGE ? Damage : Normal);
        _text?.SetText(Texts.Get("board_panel_" + panelType.ToString(CultureInfo.InvariantCulture)));
    }

    public void SetDescription(int panelType, int value)
    {
        number = value;
        type = panelType;
        _text?.SetTxtInfo(panelType >= TYPE_HP_DAMAGE ? Damage : Normal);
        _text?.SetText(BoardTexts.Format("board_panel_" + panelType.ToString(CultureInfo.InvariantCulture), BoardTexts.Number(value)));
    }

    /// <summary>Hangs under a point of the board's layer, in board pixels.</summary>
    public void SetRevisionPosition(System.Numerics.Vector3 boardPixels) => Node.LocalPosition = boardPixels + new System.Numerics.Vector3(0, GAP_Y, 0);
}
