/*
 * Fetches the notices and their pictures before the dialog proper opens, then fills its rows and
 * answers taps on them. Execute asks for the list, OnNotifications receives it, and RequestPicture
 * and OnPicture call each other until every notice has been answered. OnPicturesDone then hands
 * over to the base command, which leads to Open and OnOpened. From there the rows come back
 * through OnRowEvent, both to be filled and to report a click. The notices in _notices are shared
 * by all these steps, so a picture or a read mark set on one shows when its row is filled again.
 */
using System.Globalization;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Notices;

/// <summary>
/// Opens the official notices: fetches the list under the busy overlay, then each notice's picture
/// in turn, then the dialog's own pictures. A tap on a row marks the notice read and follows it.
/// </summary>
public sealed class CmdShowOfficialDialog : DialogCommand<OfficialDialog>
{
    /// <summary>
    /// The notice's index is added to this prefix to make the request id, and OnPicture reads it
    /// back: "id_async_load_url_image_3" belongs to notice 3.
    /// </summary>
    public const string ID_ASYNC_LOAD_URL_IMAGE = "id_async_load_url_image_";
    public const float ARROW_SPEED = 1000;

    private static readonly DialogPicture _bg = InterfaceKit.Dialog("image/dialog/common/bg_large.png");
    private static readonly DialogPicture _title = InterfaceKit.Dialog("image/dialog/common/title.png");
    private static readonly DialogPicture _clip = InterfaceKit.Dialog("image/dialog/common/clip.png");
    /// <summary>
    /// The order matters: OnRowEvent takes the first two pictures for even rows and the last two
    /// for odd rows.
    /// </summary>
    private static readonly DialogPicture[] _rows = [.. new[] { "a", "a_p", "b", "b_p" }.Select(static row => InterfaceKit.Dialog($"image/dialog/official/ntc_listbox_{row}.png"))];
    private static readonly DialogPicture _close = InterfaceKit.ButtonSheet("close_btn");
    private static readonly DialogPicture _arrow = InterfaceKit.ButtonSheet("arrow");
    private static readonly DialogPicture _icons = new(AssetPath.ID_ASSET_BUNDLE_STRING_IMAGE, AssetPath.GetStringImagePath("common/notice_icon", false), IsPack: true);

    private readonly OfficialDialogInfo _info = new() { Id = DialogIds.OfficialDialog };
    private List<OfficialInfo> _notices = [];
    /// <summary>
    /// Counts the answers and is also the index of the next notice to ask for, which holds because
    /// only one picture is requested at a time.
    /// </summary>
    private int _answered;
    private ServerImageManager? _images;

    public OfficialDialog? Dialog => OpenDialog;

    public override string DialogId => DialogIds.OfficialDialog;

    /// <summary>The list comes first, under the busy overlay, with the dialog made to block touches meanwhile.</summary>
    public override void Execute()
    {
        Dialogs.PreOpen(_info);
        GlobalLoadingView.Instance.Show();
        OfficialHelper.RequestNotifications(OnNotifications);
    }

    /// <summary>
    /// A null list means the notices could not be had: the dialog made in advance is closed, since
    /// it would go on blocking touches, and the unavailable message is shown. An empty list is a
    /// valid answer and still opens the dialog.
    /// </summary>
    internal void OnNotifications(IReadOnlyList<OfficialInfo>? list)
    {
        if (list is null)
        {
            if (Presenter?.GetContext() is BaseSceneContext { DialogManager: var manager })
            {
                manager.Close(DialogIds.OfficialDialog, null);
            }

            GlobalLoadingView.Instance.Hide();
            Presenter?.ExecuteCommand(new CmdShowUnavailableServiceDialog());
            return;
        }

        _notices = [.. list];
        _answered = 0;
        if (_notices.Count == 0)
        {
            // Nothing to fetch pictures for: the dialog opens empty rather than leaving the overlay up.
            OnPicturesDone();
            return;
        }

        RequestPicture(0);
    }

    /// <summary>
    /// A notice without a picture address answers itself with null at once, so the chain goes on
    /// without a request. With three notices and no address on the second, pictures 0 and 2 are
    /// fetched and all three are counted.
    /// </summary>
    private void RequestPicture(int index)
    {
        var notice = _notices[index];
        var id = ID_ASYNC_LOAD_URL_IMAGE + index.ToString(CultureInfo.InvariantCulture);
        _images = new ServerImageManager();
        if (string.IsNullOrEmpty(notice.imageUrl))
        {
            OnPicture(id, null);
            return;
        }

        _images.GetImage(id, notice.imageUrl, OnPicture);
    }

    private void OnPicture(string id, Sprite? picture)
    {
        // NumberStyles.None accepts digits only, so a sign or a space fails to parse and the index
        // cannot be negative; only the upper bound is left to check. An id that fails here is not
        // counted as an answer.
        if (!id.StartsWith(ID_ASYNC_LOAD_URL_IMAGE, StringComparison.Ordinal)
            || !int.TryParse(id.AsSpan(ID_ASYNC_LOAD_URL_IMAGE.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            || index >= _notices.Count)
        {
            return;
        }

        if (picture is not null)
        {
            _notices[index].loadedImg = picture;
        }

        // A missing picture counts as well, otherwise one failed download would hold up the rest
        // and leave the overlay showing.
        _answered++;
        if (_answered < _notices.Count)
        {
            RequestPicture(_answered);
        }
        else
        {
            OnPicturesDone();
        }
    }

    private void OnPicturesDone()
    {
        // The overlay shown in Execute is taken down here on the way to opening, and in
        // OnNotifications when there is no list. A new way out of the chain must hide it too.
        GlobalLoadingView.Instance.Hide();
        base.Execute();
    }

    protected override IEnumerable<DialogPicture> Pictures() => [_bg, _title, _clip, .. _rows, _close, InterfaceKit.Buttons, _arrow, _icons];

    protected override OfficialDialog? Open()
    {
        var info = _info;
        info.bg = Image(_bg.Path);
        info.titleBg = Image(_title.Path);
        info.clip = Image(_clip.Path);
        info.closeBtn = Art(Pack(_close.Path), 0);
        info.confirmBtn = Art(Pack(InterfaceKit.Buttons.Path), 0);
        info.upBtn = Art(Pack(_arrow.Path), 0);
        // The arrow sheet holds two faces for each button: 0 and 1 for up, 2 and 3 for down.
        info.downBtn = Art(Pack(_arrow.Path), 2);
        info.icons = Pack(_icons.Path);
        info.rowBgs = [.. _rows.Select(row => Image(row.Path)).OfType<Sprite>()];
        info.notices = _notices;
        info.OnClose = () => Close();
        // The sign of direction chooses which way the list moves, and ARROW_SPEED sets how fast.
        // OpenDialog is looked up at each call, so nothing happens when no dialog is open.
        info.OnScroll = direction => OpenDialog?.MoveUp(direction * ARROW_SPEED);
        info.OnScrollStop = () => OpenDialog?.StopMoveList();
        return Show(info);
    }

    protected override void OnOpened(OfficialDialog dialog) => dialog.SetRowEvent(OnRowEvent);

    protected override void OnClosed(object? result)
    {
        _images?.Dispose();
        _images = null;
    }

    // The faces at first and first + 1 of a sheet, pressing with the dialog's button sound.
    private static ButtonArt Art(IReadOnlyList<Sprite> sheet, int first) =>
        new(sheet.ElementAtOrDefault(first), sheet.ElementAtOrDefault(first + 1), PressSound: SoundEffectID.COMMON_BTN_002);

    /// <summary>
    /// Serves two kinds of event: a row asking for its content and a click on it. Other types fall
    /// through without effect, as does a click that ends a drag of the list. The index is checked
    /// first because it is used to look up the notice.
    /// </summary>
    private void OnRowEvent(string type, OfficialDialogListItem row, PointerEventData? data)
    {
        var info = _info;
        if (row.Index < 0 || row.Index >= _notices.Count)
        {
            return;
        }

        var notice = _notices[row.Index];
        switch (type)
        {
            case OfficialDialogListItem.FILL_ITEM:
                // Row 1 takes pictures 2 and 3, row 2 takes 0 and 1 again, so the backgrounds
                // alternate down the list.
                var odd = row.Index % 2 == 1;
                row.SetBG(info.rowBgs.At(odd ? 2 : 0), info.rowBgs.At(odd ? 3 : 1));
                var icon = notice.type switch
                {
                    OfficialType.BEST => info.icons.At(0),
                    OfficialType.EVENT => info.icons.At(1),
                    OfficialType.RECOMMEND => info.icons.At(2),
                    _ => null,
                };
                if (icon is not null)
                {
                    row.SetTypeIcon(icon);
                }

                row.SetNewState(!notice.readed);
                row.SetTitleStr(notice.title);
                row.SetDescriptionStr(notice.description);
                row.SetThumbnail(notice.loadedImg);
                break;
            // A row sounds on its click, after the finger has not dragged the list, so a scroll stays quiet.
            case TouchType.Clicked when OpenDialog?.List?.Scroll.IsDragging != true:
                SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_001), SoundEffectID.COMMON_BTN_001, false, false, false);
                // The mark is kept on the notice and not on the row, so the row is still shown as
                // read when FILL_ITEM draws it again.
                notice.readed = true;

                // The row stops calling itself new as soon as it is read, not only once it is drawn again.
                row.SetNewState(false);
                // Only a notice that names a scene sets the flag, and it does so before the move
                // below, while the scene being left is still the current one.
                if (!string.IsNullOrEmpty(notice.destinationScene) && ApplicationContext.Instance.SceneController.GetSceneContext()?.GetSceneInfo() is { } scene)
                {
                    scene.UseHistoryStack = true;
                }

                var helper = MoveToDestinationeHelper.Instance;
                // The helper is a shared instance, so it is given this command's presenter before
                // each move and does not use one set earlier.
                helper.SetScenePresenter(Presenter);
                helper.MoveToDestination(notice);
                break;
        }
    }
}
