using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Map;

/// <summary>
/// One touchable spot on a map: its picture, a dim and a lock over it, and two lines of text under
/// it (a status and a condition, the condition on a dark plate so that it reads over any map), clear
/// of the picture so that no word hides it. The
/// owning map decides what is shown; the icon only shows it.
/// The dim is a round veil drawn to the badge's proportion inside the icon's box, so stretched
/// over the whole picture it pales the badge alone and leaves the box's corners clear.
/// </summary>
public sealed class MapIconView : TouchableView
{
    public const string DIM = "MapIconViewDim";
    public const string LOCK = "MapIconViewLock";
    public const string STATUS_TEXT = "MapIconViewStatus";
    public const string CONDITION_TEXT = "MapIconViewCondition";
    public const string CONDITION_PLATE = "MapIconViewConditionPlate";
    public const float DIM_ALPHA = 0.7f;
    public const float PLATE_ALPHA = 0.75f;

    // The status's middle lies this far under the picture's lower edge, and the condition's this far under the status's.
    private const float StatusGap = 18;
    private const float ConditionGap = 34;

    // How far the condition's plate reaches past its words.
    private static readonly Vector2 PlatePadding = new(12, 3);

    private Image? _bg;
    private Image? _dim;
    private Image? _lock;
    private TextMeshView? _status;
    private TextMeshView? _condition;
    private Node? _conditionLabel;
    private Image? _plate;
    private float _conditionY;

    public int index { get; set; }

    public bool isPrepare { get; set; }

    private static TextMeshViewInfo StatusFormat => Glowing(25, UIHelper.TEXT_COLOR_WHITE);

    private static TextMeshViewInfo ConditionFormat => Glowing(22, UIHelper.TEXT_COLOR_YELLOW);

    public void Create(Sprite? bgImg, Sprite? dimImg, Sprite? lockImg)
    {
        _bg!.Sprite = bgImg;
        _dim!.Sprite = dimImg;
        _dim.Color = SKColors.White.WithAlpha((byte)(255 * DIM_ALPHA));
        _dim.Node.EnsureRect().SizeDelta = bgImg?.Size ?? Vector2.Zero;
        _lock!.Sprite = lockImg;
        var statusY = -((bgImg?.Size.Y ?? 0) / 2) - StatusGap;
        _status!.Node.LocalPosition = new Vector3(0, statusY, 0);
        _conditionY = statusY - ConditionGap;
        _conditionLabel!.LocalPosition = new Vector3(0, _conditionY, 0);
    }

    public void SetPrepare(bool isBool)
    {
        isPrepare = isBool;
        SetDim(isBool);
        SetLock(isBool);
    }

    public void SetStatusText(string str)
    {
        _status!.SetText(str);
        _status.SetVisible(true);
    }

    /// <summary>The condition hangs from its first line, which stays where a single line sits; more lines go below it.</summary>
    public void SetConditionText(string str)
    {
        _condition!.SetText(str);
        _conditionLabel!.SetActive(str.Length > 0);
        var lines = Math.Max(1, _condition.GetMaxVisibleLines());
        var below = (lines - 1) * _condition.GetOneLineHeight();
        _conditionLabel.LocalPosition = _conditionLabel.LocalPosition with { Y = _conditionY - (MathF.Max(0, below) / 2) };
        _plate!.Node.EnsureRect().SizeDelta = new Vector2(_condition.GetPreferredWidth(), lines * _condition.GetOneLineHeight()) + (2 * PlatePadding);
    }

    public void SetStatusTextPosition(Vector3 position) => _status!.Node.LocalPosition = position;

    /// <summary>The status and the condition line, which a map may slide sideways to keep them in view.</summary>
    public IEnumerable<Node> Labels => [_status!.Node, _conditionLabel!];

    public void SetDim(bool isBool) => _dim!.Node.SetActive(isBool);

    public void SetLock(bool isBool) => _lock!.Node.SetActive(isBool);

    /// <summary>Fades the whole icon; the dim keeps its own depth, 0.7 of the icon's.</summary>
    public void SetAlpha(float alpha)
    {
        _bg!.Color = _bg.Color.WithAlpha(ToByte(alpha));
        _lock!.Color = _lock.Color.WithAlpha(ToByte(alpha));
        _dim!.Color = _dim.Color.WithAlpha(ToByte(alpha * DIM_ALPHA));
        _status!.SetAlpha(alpha);
        _condition!.SetAlpha(alpha);
        _plate!.Color = _plate.Color.WithAlpha(ToByte(alpha * PLATE_ALPHA));
    }

    protected override void OnCreate()
    {
        Node.Layer = Layers.UI;
        _bg = Node.AddComponent<Image>();
        _dim = Child(DIM, default).AddComponent<Image>();
        _dim.AutoSize = false;
        _dim.RaycastTarget = false;
        _lock = Child(LOCK, new Vector3(0, 30, 0)).AddComponent<Image>();
        _lock.RaycastTarget = false;
        _status = Node.AddText("", StatusFormat, default, STATUS_TEXT);

        // The plate goes first, so that the words draw over it, and the two move as one.
        _conditionLabel = Child(CONDITION_TEXT, default);
        var plate = _conditionLabel.AddSliced(CONDITION_PLATE, UIExtension.CreateRoundedSprite(UIHelper.TEXT_COLOR_INK, new Vector2(24, 24), 10), Vector2.Zero);
        plate.Color = SKColors.White.WithAlpha(ToByte(PLATE_ALPHA));
        _plate = plate;
        _condition = _conditionLabel.AddText("", ConditionFormat, (0, 0), CONDITION_TEXT + "Words");
        _dim.Node.SetActive(false);
        _lock.Node.SetActive(false);
        _status.SetVisible(false);
        _conditionLabel.SetActive(false);
    }

    public override void Dispose()
    {
        _status?.Dispose();
        _condition?.Dispose();
        _conditionLabel?.Destroy();
        _dim?.Node.Destroy();
        _lock?.Node.Destroy();
        base.Dispose();
    }

    private Node Child(string name, Vector3 at)
    {
        var node = Node.CreateChild(name);
        node.Layer = Layers.UI;
        node.LocalPosition = at;
        return node;
    }

    private static byte ToByte(float alpha) => (byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255);

    private static TextMeshViewInfo Glowing(float size, SKColor colour) =>
        new TextMeshViewInfo(size, colour, TextAlign.Center, bold: true, wordWrap: false).WithGlow(SKColors.Black);
}
