using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>
/// The conversation page: a grey date bar, the rows stacked downward from the top, and the typing
/// dots under the last row. The page never scrolls: when a new row would reach below the lower
/// limit, the oldest rows go and the rest move up.
/// </summary>
public sealed class MessengerView : View
{
    public const string DATE_BG = "MessengerViewDateBg";
    public const string DATE = "MessengerViewDate";
    public const string LOADING = "MessengerViewLoading";
    public const string MESSAGE = "MessengerViewMessage";

    public const float FIRST_ROW_Y = 350;
    public const float ROW_GAP = 10;
    public const float LOWER_LIMIT = -553;

    private static readonly TextMeshViewInfo DateFormat = new(25, UIHelper.TEXT_COLOR_WHITE, TextAlign.Left, TextMeshViewInfo.Rect(0, 387, 543, 50));

    private readonly List<MessageView> _rows = [];
    private MessengerViewInfo _info = new();
    private ImageView? _dateBg;
    private TextMeshView? _date;
    private PhoneLoadingView? _loading;

    /// <summary>The rows on the page, oldest first.</summary>
    public IReadOnlyList<MessageView> Rows => _rows;

    public MessengerView Create(MessengerViewInfo info)
    {
        _info = info ?? throw new ArgumentNullException(nameof(info));
        // A muted ink violet: white words on a light grey bar were hard to read.
        _dateBg = Node.AddImage(Sprite.Of(Texture.Solid(new SKColor(0x6A, 0x5F, 0x78), 1, 1)), (0, 387), DATE_BG);
        _dateBg.imageComponent!.AutoSize = false;
        _dateBg.Node.EnsureRect().SizeDelta = new Vector2(573, 50);
        _date = Node.AddText("", DateFormat, name: DATE);
        _loading = UIExtension.CreateView<PhoneLoadingView>(Node, LOADING).Create(info.dot, 30, info.progressBg, hasAnim: true);
        _loading.Hide();
        return this;
    }

    public void SetDate(string str) => _date?.SetText(str);

    /// <summary>Appends a row; a count above 0 shows the unread mark, a negative count leaves the row without one.</summary>
    public void SetMesssage(MessageViewInfo messageInfo, int unconfirmedCount)
    {
        var photo = messageInfo.TargetId is { } id && !CharacterID.IsNPCID(id) ? _info.heroineThumbnails.GetValueOrDefault(id) : null;
        var row = UIExtension.CreateView<MessageView>(Node, MESSAGE)
            .Create(messageInfo, messageInfo.IsPlayer ? _info.playerMessageBg : _info.receiveMessageBg, photo);
        if (unconfirmedCount >= 0)
        {
            row.SetCount(unconfirmedCount);
        }

        Append(row);
    }

    /// <summary>Clears every unread mark when <paramref name="allChecked"/>, then adds <paramref name="str"/> as a notice when given.</summary>
    public void EndConversation(string? str, bool allChecked)
    {
        if (allChecked)
        {
            ClearCounts();
        }

        if (str is not null)
        {
            Append(UIExtension.CreateView<MessageView>(Node, MESSAGE).Create(str));
        }
    }

    /// <summary>She has read what the player wrote, and is typing.</summary>
    public void ShowLoading()
    {
        ClearCounts();
        _loading!.Show();
        _loading.Node.SetAsLastSibling();
        _loading.At(-200, GetLastMessagePosition() - 50);
    }

    public void HideLoading() => _loading?.Hide();

    public bool IsLoading() => _loading?.IsVisible() == true;

    public void ClearMessage()
    {
        foreach (var row in _rows)
        {
            row.Dispose();
        }

        _rows.Clear();
    }

    /// <summary>Where a row below the last would start.</summary>
    public float GetLastMessagePosition() => _rows.Count == 0 ? FIRST_ROW_Y : GetPrevMessagePosition(_rows.Count - 1);

    public float GetPrevMessagePosition(int index) => _rows[index].Node.LocalPosition.Y - _rows[index].Height - ROW_GAP;

    /// <summary>Places a row at its index and says how far its bottom lies below the lower limit.</summary>
    public float SetMessagePosition(int index, MessageView msg)
    {
        ArgumentNullException.ThrowIfNull(msg);
        if (index < 1)
        {
            msg.At(0, FIRST_ROW_Y);
            return 0;
        }

        var y = GetPrevMessagePosition(index - 1);
        msg.At(0, y);
        return LOWER_LIMIT - (y - msg.Height);
    }

    /// <summary>Places the newest row; when it overflows, drops the oldest rows (never the newest) and places the rest again.</summary>
    public void SetRevisionMessagePosition(MessageView msg)
    {
        var overflow = SetMessagePosition(_rows.Count - 1, msg);
        if (overflow <= 0)
        {
            return;
        }

        while (_rows.Count > 1 && overflow > 0)
        {
            var oldest = _rows[0];
            _rows.RemoveAt(0);
            overflow -= oldest.Height;
            oldest.Dispose();
        }

        for (var i = 0; i < _rows.Count; i++)
        {
            SetMessagePosition(i, _rows[i]);
        }
    }

    protected override void OnDispose()
    {
        _dateBg?.Node.Destroy();
        _date?.Dispose();
        _loading?.Dispose();
        ClearMessage();
    }

    private void Append(MessageView row)
    {
        _rows.Add(row);
        SetRevisionMessagePosition(row);
    }

    private void ClearCounts()
    {
        foreach (var row in _rows)
        {
            row.SetCount(0);
        }
    }
}
