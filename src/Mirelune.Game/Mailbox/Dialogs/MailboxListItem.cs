using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>One mail: its envelope, the item's picture, who sent it, what it holds, a "new" badge and its receive button.</summary>
public sealed class MailboxListItem : BaseListItem
{
    public const string ITEM = "MailboxListItem";
    public const string RECEIVE_BUTTON = ITEM + "ReceiveButton";
    public static readonly Vector2 Size = new(622, 192);

    private ImageView _bg = null!;
    private ImageView _new = null!;
    private ImageView _thumbnail = null!;
    private TextMeshView _title = null!;
    private TextMeshView _description = null!;
    private UIButton _receive = null!;

    private Action<int, MailboxListItem> _fill = static (_, _) => { };

    public string Title => _title.GetText();

    public string Description => _description.GetText();

    public bool IsNewShown => _new.IsVisible();

    /// <summary>A row that <paramref name="fill"/> fills for the mail at its index, and whose button calls <paramref name="receiveAt"/> with it.</summary>
    public static MailboxListItem Make(Node parent, Sprite? newIcon, ButtonArt receive, Action<int, MailboxListItem> fill, Action<int> receiveAt)
    {
        var row = UIExtension.CreateView<MailboxListItem>(parent, ITEM);
        row.Node.EnsureRect().SizeDelta = Size;
        row._bg = row.Node.AddImage(null, name: ITEM + "Bg");
        row._thumbnail = row.Node.AddImage(null, (-217, 6), ITEM + "Thumbnail");
        row._thumbnail.SetVisible(false);
        row._title = row.Node.AddText("", RewardArt.Ink(23, TextAlign.TopLeft, (10, 40, 260, 30), bold: true), name: ITEM + "TitleTxt");
        row._description = row.Node.AddText("", RewardArt.Ink(21, TextAlign.TopLeft, (10, -15, 260, 70), wrap: true, rich: true), name: ITEM + "DescriptionTxt");
        row._new = row.Node.AddImage(newIcon, (-250, 62), ITEM + "NewIconImg");
        row._new.SetVisible(false);
        row._receive = row.Node.AddButton(RECEIVE_BUTTON, receive, (222, 6)).OnClick(() => receiveAt(row.Index));
        row._fill = fill;
        row.isCreate = true;
        return row;
    }

    public void SetDescription(string text) => _description.SetText(text);

    /// <summary>Back to the bare envelope, before the row is filled for another mail.</summary>
    public void Clear()
    {
        _title.SetText("");
        _description.SetText("");
        _new.SetVisible(false);
        SetThumbnail(null);
    }

    /// <summary>The sender's line; an empty one keeps what was there.</summary>
    public void SetDestination(string value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            _title.SetText(value);
        }
    }

    public void SetNewiest(bool isNew) => _new.SetVisible(isNew);

    public void SetBackgroundImg(Sprite? img) => _bg.SetImage(img);

    public Sprite? Thumbnail => _thumbnail.GetSprite();

    /// <summary>The item's picture, fitted into the envelope's window; nothing hides it.</summary>
    public void SetThumbnail(Sprite? thumbnail)
    {
        _thumbnail.SetImage(thumbnail);
        _thumbnail.SetVisible(thumbnail is not null);
        if (thumbnail is not null)
        {
            var scale = MathF.Min(1, 104 / MathF.Max(thumbnail.Size.X, thumbnail.Size.Y));
            _thumbnail.Node.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    protected override void OnAttachItem(int idx)
    {
        // The row names its button by position, so that a tour can tell the rows apart.
        _receive.Node.Name = RECEIVE_BUTTON + "_" + idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _fill(idx, this);
    }

    protected override void OnDetachItem(int idx)
    {
    }
}
