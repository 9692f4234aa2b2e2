using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>
/// One heroine in the messenger's list: her photo, full name and profile comment, a new-message
/// icon, and "waiting for a reply" while she owes the player an answer. It builds itself once and
/// is refilled by its list each time it is bound to a heroine.
/// </summary>
public sealed class MessengerLitItem : BaseListItem
{
    public const string ITEM = "MessengerLitItem";
    public const string THUMBNAIL = "MessengerLitItemThumbnail";
    public const string TEXT = "MessengerLitItemText";
    public const string CONVERSATION_NAME = "MessengerLitItemConversationName";
    public const string NEW_ICON = "MessengerLitItemNewIcon";
    public const string WAIT_TEXT = "MessengerLitItemWaitText";
    public const string FILL_ITEM = "FillMessengerLitItem";
    // The card's divider runs from 146 to 143 left of its centre; the name begins 16 to its right,
    // and the widest comment's bubble ends under the name's first letter.
    public const float COMMENT_WIDTH = 370;
    private const float NameLeft = -127;

    private static readonly TextMeshViewInfo NameFormat = new(35, UIHelper.TEXT_COLOR_BLACK, TextAlign.Left, bold: true) { WordWrap = false };
    private static readonly TextMeshViewInfo WaitFormat = new TextMeshViewInfo(24, UIHelper.TEXT_COLOR_ORANGE, TextAlign.Center).WithGlow(UIHelper.TEXT_COLOR_BLACK);

    private IReadOnlyList<Sprite> _imagePack = [];
    private Sprite? _newIconImg;
    private UIButton? _button;
    private ImageView? _thumbnail;
    private TextMeshView? _name;
    private MessageItemView? _comment;
    private ImageView? _newIcon;
    private TextMeshView? _waitText;

    /// <summary>(type, heroine index, cell): the fill when the cell is bound, then each event of its button.</summary>
    public event Action<string, int, MessengerLitItem>? eventCallBack;

    public int index { get; private set; } = -1;

    public UIButton? Button => _button;

    public bool IsNewIconVisible => _newIcon?.IsVisible() == true;

    public bool IsWaitTextVisible => _waitText?.IsVisible() == true;

    /// <summary>The cell's height in the list: that of its picture.</summary>
    public static float HeightOf(IReadOnlyList<Sprite> imagePack) => imagePack.ElementAtOrDefault(3)?.Size.Y ?? 140;

    public static MessengerLitItem Make(Node parent, IReadOnlyList<Sprite> imagePack, Sprite? newIcon)
    {
        var cell = UIExtension.CreateView<MessengerLitItem>(parent, ITEM);
        cell.SetImage(imagePack, newIcon);
        return cell;
    }

    public void SetImage(IReadOnlyList<Sprite> imagePack, Sprite? newIconImg)
    {
        _imagePack = imagePack;
        _newIconImg = newIconImg;
        Build();
    }

    /// <summary>Hides the wait text, then shows or hides the new icon.</summary>
    public void SetNewIconVisible(bool isNew)
    {
        _waitText?.SetVisible(false);
        _newIcon?.SetVisible(isNew);
    }

    /// <summary>The wait text shows only while the new icon is hidden.</summary>
    public void SetWaitTextVisible(bool visible)
    {
        if (!IsNewIconVisible)
        {
            _waitText?.SetVisible(visible);
        }
    }

    public void SetInfo(Sprite? thumbnail, string str, string conversationName)
    {
        _thumbnail?.SetImage(thumbnail);
        _name?.SetText(str);
        _comment?.SetString(conversationName, 30);
    }

    protected override void OnAttachItem(int idx)
    {
        index = idx;
        eventCallBack?.Invoke(FILL_ITEM, idx, this);
    }

    protected override void OnDetachItem(int idx)
    {
    }

    protected override void OnDispose()
    {
        eventCallBack = null;
        _imagePack = [];

        _thumbnail?.Node.Destroy();
        _name?.Dispose();
        _waitText?.Dispose();
        _comment?.Dispose();
        _button?.Dispose();
    }

    // Built once; a rebinding only refills it.
    private void Build()
    {
        if (isCreate)
        {
            return;
        }

        isCreate = true;
        var height = HeightOf(_imagePack);
        Node.EnsureRect().SizeDelta = new Vector2(572, height);
        // The card presses quietly; the page it opens is its answer.
        _button = Node.AddButton(ITEM + "Button", new ButtonArt(_imagePack.ElementAtOrDefault(3), _imagePack.ElementAtOrDefault(4))).OnClick(() => eventCallBack?.Invoke(ButtonStatus.CLICKED, index, this));
        // Everything on the card sits on its button, so a tap on her name or photo is a tap on the card.
        var face = _button.Node;
        _thumbnail = face.AddImage(null, (-220, 0), THUMBNAIL);
        // An English full name takes most of a line, so the comment goes under it rather than beside it.
        // It starts clear of the thin divider the card's picture draws right of her photo.
        _name = face.AddText("", NameFormat, (NameLeft, 24), TEXT);
        _name.Node.EnsureRect().Pivot = new Vector2(0, 0.5f);
        _comment = UIExtension.CreateView<MessageItemView>(face, CONVERSATION_NAME).Create(_imagePack.ElementAtOrDefault(8), MessageItemView.TYPE_RIGHT, COMMENT_WIDTH, isWordwrap: false);
        _comment.At(270, -26);
        _newIcon = face.AddImage(_newIconImg, (250, 35), NEW_ICON);
        _newIcon.SetVisible(false);
        _waitText = face.AddText(Texts.Get("messenger_receive_wait"), WaitFormat, (216, 54), WAIT_TEXT);
        _waitText.SetVisible(false);
    }
}
