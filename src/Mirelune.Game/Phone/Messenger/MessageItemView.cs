using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>
/// A speech bubble: a nine-sliced picture sized to its text. The type names the edge that holds
/// the bubble in place: a "right" bubble grows leftward from its right edge, a "left" bubble
/// rightward from its left edge, a "center" one from its middle.
/// </summary>
public sealed class MessageItemView : View
{
    public const string TEXT = "ConversationViewText";
    public const float HEIGHT_GAP = 40;
    public const string TYPE_RIGHT = "right";
    public const string TYPE_LEFT = "left";
    public const string TYPE_CENTER = "center";

    // Room to measure a wrapped text in before the bubble takes its height.
    private const float MeasureHeight = 2000;

    private Image _bg = null!;
    private TextMeshView _text = null!;
    private TextMeshViewInfo _format = new();
    private float _maxWidth;
    private float _offsetX;
    private bool _wordWrap;

    public TextMeshView Text => _text;

    /// <summary>The bubble's size: text plus margins.</summary>
    public Vector2 Size => _bg.Node.Rect?.SizeDelta ?? Vector2.Zero;

    public MessageItemView Create(Sprite? img, string type, float maxWidth, bool isWordwrap)
    {
        _bg.Sprite = img;
        _maxWidth = maxWidth;
        _wordWrap = isWordwrap;
        var center = type == TYPE_CENTER;
        _format = new TextMeshViewInfo(20, center ? UIHelper.TEXT_COLOR_BLACK : UIHelper.TEXT_COLOR_WHITE, center ? TextAlign.Center : TextAlign.Left, wordWrap: isWordwrap);
        _text.SetTxtInfo(_format);
        var pivot = type switch
        {
            TYPE_RIGHT => new Vector2(1, 0.5f),
            TYPE_LEFT => new Vector2(0, 0.5f),
            _ => new Vector2(0.5f, 0.5f),
        };
        _bg.Node.EnsureRect().Pivot = pivot;
        _text.Node.EnsureRect().Pivot = pivot;
        _offsetX = type switch
        {
            TYPE_RIGHT => -10,
            TYPE_LEFT => 10,
            _ => 0,
        };
        return this;
    }

    /// <summary>Sets the text and sizes the bubble to it; <paramref name="gap"/> is the sum of the side margins.</summary>
    public void SetString(string str, float gap)
    {
        var rect = _text.Node.EnsureRect();
        rect.SizeDelta = new Vector2(_maxWidth, _wordWrap ? MeasureHeight : HEIGHT_GAP);
        _text.SetText(str);
        var label = _text.TextRenderer!;
        var w = Math.Min(label.TextSize.X, _maxWidth);
        var h = _wordWrap ? label.PreferredHeight(_maxWidth) : label.TextSize.Y;
        if (!_wordWrap)
        {
            // A comment too long for its bubble ends in an ellipsis rather than spilling out.
            label.Format = label.Format with { Overflow = TextOverflow.Ellipsis };
        }

        _bg.Node.EnsureRect().SizeDelta = new Vector2(w + gap, h + HEIGHT_GAP);
        rect.SizeDelta = new Vector2(w, h);
        _text.Node.LocalPosition = new Vector3(_offsetX, 0, 0);
    }

    protected override void OnCreate()
    {
        Node.EnsureRect();
        var bg = Node.CreateChild("ConversationViewBg");
        bg.Layer = Layers.UI;
        _bg = bg.AddComponent<Image>();
        _bg.AutoSize = false;
        _bg.Mode = ImageMode.Sliced;
        _bg.RaycastTarget = false;
        _text = UIExtension.CreateTextView(Node, TEXT, _format);
    }

    protected override void OnDispose() => _text.Dispose();
}
