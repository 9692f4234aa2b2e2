using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>
/// One row of the conversation: a bubble with its time and, beside a heroine's photo, her name; an
/// unread mark "1" over the time until she has read it. A notice is a centred line with no
/// bubble to be seen.
/// </summary>
public sealed class MessageView : View
{
    public const string THUMBNAIL = "MessageViewThumbnail";
    public const string TXT_NAME = "MessageViewName";
    public const string TXT_COUNT = "MessageViewCount";
    public const string TXT_DATE = "MessageViewDate";
    public const string MESSAGE = "MessageViewMessage";

    public const float MAX_TEXT_WIDTH = 290;
    public const float BUBBLE_GAP = 40;

    /// <summary>The band above a heroine's bubble that holds her name.</summary>
    public const float NAME_BAND = 35;

    private static readonly TextMeshViewInfo NameFormat = new(22, UIHelper.TEXT_COLOR_BLACK, TextAlign.Left);
    private static readonly TextMeshViewInfo DateFormat = new(18, UIHelper.TEXT_COLOR_BLACK, TextAlign.Left);
    private static readonly TextMeshViewInfo CountFormat = new(20, new SKColor(255, 182, 0), TextAlign.Left, bold: true);

    private ImageView? _thumbnail;
    private TextMeshView? _name;
    private TextMeshView? _count;
    private TextMeshView? _date;
    private MessageItemView _bubble = null!;

    public MessageItemView Bubble => _bubble;

    /// <summary>The unread mark's text while it shows, else empty.</summary>
    public string Count => _count is { } count && count.IsVisible() ? count.GetText() : "";

    public MessageView Create(MessageViewInfo info, Sprite? bgImg, Sprite? thumbnail)
    {
        if (thumbnail is not null)
        {
            _thumbnail = Node.AddImage(thumbnail, (-200, 0), THUMBNAIL);
            _thumbnail.Node.EnsureRect().Pivot = new Vector2(0.5f, 1);
        }

        if (info.TargetId is { } target)
        {
            _name = Node.AddText(CharacterID.IsNPCID(target) ? CharacterID.GetNPCName(target) : CharacterName(target), NameFormat, (-100, 0), TXT_NAME);
            _name.Node.EnsureRect().Pivot = new Vector2(0, 1);
        }

        if (info.Date is { } date)
        {
            _date = Node.AddText(date, DateFormat, name: TXT_DATE);
        }

        // The photo alone decides the side: a sender without one is laid out like the player.
        var type = thumbnail is not null ? MessageItemView.TYPE_RIGHT : MessageItemView.TYPE_LEFT;
        _bubble = UIExtension.CreateView<MessageItemView>(Node, MESSAGE).Create(bgImg, type, MAX_TEXT_WIDTH, isWordwrap: true);
        _bubble.SetString(info.Message, BUBBLE_GAP);
        var (w, h) = (_bubble.Size.X, _bubble.Size.Y);
        if (type == MessageItemView.TYPE_RIGHT)
        {
            // Her bubble hangs from the name band with its left edge fixed; the time follows its right edge.
            _bubble.At(w - 141, (-h / 2) - NAME_BAND);
            PlaceDate(new Vector2(0, 0), new Vector2(w - 141 + 7, -h - NAME_BAND));
        }
        else
        {
            // The player's bubble keeps its right edge fixed; the time sits to its left.
            _bubble.At(266 - w, -h / 2);
            PlaceDate(new Vector2(1, 0), new Vector2(266 - w - 7, -h));
        }

        return this;
    }

    /// <summary>A centred notice: black text with no bubble to be seen, its top at the row's origin.</summary>
    public MessageView Create(string str)
    {
        var clear = Sprite.Of(Texture.Solid(new SKColor(0xA9, 0xA5, 0xA7, 0), 1, 1));
        _bubble = UIExtension.CreateView<MessageItemView>(Node, MESSAGE).Create(clear, MessageItemView.TYPE_CENTER, MAX_TEXT_WIDTH, isWordwrap: true);
        _bubble.SetString(str, BUBBLE_GAP);
        _bubble.At(0, -_bubble.Size.Y / 2);
        return this;
    }

    /// <summary>The unread mark: 30 above the time, on the same side; hidden at 0 or less.</summary>
    public void SetCount(int value)
    {
        if (value > 0 && _count is null && _date is not null)
        {
            var anchor = _date.Node.EnsureRect().Pivot;
            _count = Node.AddText("", CountFormat, name: TXT_COUNT);
            _count.Node.EnsureRect().Pivot = anchor;
            _count.Node.LocalPosition = _date.Node.LocalPosition + new Vector3(0, 30, 0);
        }

        if (_count is not null)
        {
            _count.SetText(value.ToString(CultureInfo.InvariantCulture));
            _count.SetVisible(value > 0);
        }
    }

    /// <summary>How tall the row stands: the bubble, with her name band above it, or her photo when that is taller.</summary>
    public float Height
    {
        get
        {
            var h = _bubble.Size.Y;
            if (_thumbnail is null)
            {
                return h;
            }

            return Math.Max(h + NAME_BAND, _thumbnail.GetSprite()?.Size.Y ?? 0);
        }
    }

    protected override void OnDispose()
    {
        _thumbnail?.Node.Destroy();
        _name?.Dispose();
        _date?.Dispose();
        _count?.Dispose();
        _bubble.Dispose();
    }

    private static string CharacterName(string id) => Framework.Resources.Texts.Get(CharacterID.GetTextKey(id) ?? "");

    private void PlaceDate(Vector2 pivot, Vector2 at)
    {
        if (_date is null)
        {
            return;
        }

        _date.Node.EnsureRect().Pivot = pivot;
        _date.Node.LocalPosition = new Vector3(at, 0);
    }
}
