using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Notices;

/// <summary>
/// The official notices: a large sheet titled "Notices" with a scrolling column of notice rows,
/// arrows to scroll while held when there are more than two, a close button and a confirm button.
/// </summary>
public sealed class OfficialDialog : Dialog
{
    public const string BTN_CLOSE = "OfficialDialog_closeXButton";
    public const string BTN_CONFIRM = "OfficialDialog_confirmButton";
    public const string BTN_UP = "OfficialDialogUpButton";
    public const string BTN_DOWN = "OfficialDialogDownButton";
    public const string TITLE = "dialogTitle";
    public const string LIST = "list";
    public static readonly Vector2 ListSize = new(660, 820);

    // The arrows sit just outside the list, so that no row's words pass under them.
    private const float ArrowY = 446;

    private OfficialDialogInfo? _info;
    private RecyclingList? _list;
    private Vector2 _motion;
    private Action<string, OfficialDialogListItem, PointerEventData?>? _rowEvent;

    public bool arrowVisible { get; private set; }

    public RecyclingList? List => _list;

    /// <summary>The handler of every row's events; the rows in view are filled again through it.</summary>
    public void SetRowEvent(Action<string, OfficialDialogListItem, PointerEventData?>? handler)
    {
        _rowEvent = handler;
        _list?.Refresh();
    }

    /// <summary>Scrolls the rows towards the end of the list while held, <paramref name="speed"/> design pixels a second.</summary>
    public void MoveUp(float speed) => _motion = new Vector2(0, speed);

    /// <summary>Scrolls the rows back towards the top while held.</summary>
    public void MoveDown(float speed) => _motion = new Vector2(0, -speed);

    public void StopMoveList() => _motion = Vector2.Zero;

    /// <summary>The row showing a position, or null while it is out of view.</summary>
    public OfficialDialogListItem? GetRow(int index) => _list?.CellAt(index)?.GetComponent<OfficialDialogListItem>();

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as OfficialDialogInfo;
        var root = GetParent()!;
        root.AddImage(_info?.bg, (0, -35), "bg");
        var listContainer = root.CreateChild("listContainer");
        listContainer.Layer = root.Layer;
        var ribbon = root.AddImage(_info?.titleBg, (0, 490), "titleBg");
        var title = root.AddText(Texts.Get("notice"), UIHelper.TEXT_FORMAT_DIALOG_TITLE, (-122, 495), TITLE);
        title.Node.LocalRotation = Angles.AboutZ(3f);
        HoldTitle(ribbon.Node, _info?.titleBg?.Size.X ?? 0, title);
        root.AddImage(_info?.clip, (-242, 543), "clipIcon");
        var none = new ButtonArt(null, null);
        root.AddButton(BTN_CLOSE, _info?.closeBtn ?? none, (305, 542)).OnClick(() => _info?.OnClose());
        root.AddTextButton(BTN_CONFIRM, _info?.confirmBtn ?? none, Texts.Get("button_confirm"), (0, -530), UIHelper.TEXT_FORMAT_DIALOG_BUTTON).OnClick(() => _info?.OnClose());

        var notices = _info?.notices ?? [];
        var newMark = (_info?.icons ?? []).At(3);
        _list = RecyclingList.Create(listContainer, LIST, ListSize);
        _list.FixedSize(OfficialDialogListItem.ROW_SIZE.Y);
        BaseListItem.Attach(_list, parent =>
        {
            var row = OfficialDialogListItem.Make(parent, newMark);
            row.EventCallBack = (type, item, data) => _rowEvent?.Invoke(type, item, data);
            return row;
        });

        if (notices.Count > 2)
        {
            arrowVisible = true;
            // The up arrow brings the rows back towards the top; the down one carries them on.
            Arrow(root.AddButton(BTN_UP, _info?.upBtn ?? none, (0, ArrowY)), -1);
            Arrow(root.AddButton(BTN_DOWN, _info?.downBtn ?? none, (0, -ArrowY)), 1);
        }

        _list.Reload(notices.Count);
    }

    protected override void OnUpdate()
    {
        if (_motion != Vector2.Zero && _list is { } list)
        {
            list.Scroll.Offset += _motion * StepClock.StepSeconds;
        }
    }

    protected override void OnDisposed()
    {
        _rowEvent = null;
    }

    // The title stands left of the ribbon's middle; a title that would run past the ribbon's left end
    // has the ribbon stretched to hold it, with a margin, rather than hang off it.
    private static void HoldTitle(Node ribbon, float ribbonWidth, TextMeshView title)
    {
        const float margin = 36;
        var reach = MathF.Abs(title.Node.LocalPosition.X - ribbon.LocalPosition.X) + (title.GetPreferredWidth() / 2) + margin;
        if (ribbonWidth > 0 && reach > ribbonWidth / 2)
        {
            ribbon.LocalScale = new Vector3(2 * reach / ribbonWidth, 1, 1);
        }
    }

    // Held, an arrow scrolls; it stops as the finger lifts or slides off it.
    private void Arrow(UIButton button, int direction)
    {
        button.Node.LocalRotation = Angles.AboutZ(-90f);
        button.Node.LocalScale = new Vector3(0.8f, 0.8f, 1);
        button.OnPressed(() => _info?.OnScroll(direction)).OnReleased(() => _info?.OnScrollStop()).OnMovedOut(() => _info?.OnScrollStop());
    }
}
