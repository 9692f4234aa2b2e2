using System.Globalization;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Notices;

/// <summary>
/// Opens the official notices: fetches the list under the busy overlay, then each notice's picture
/// in turn, then the dialog's own pictures. A tap on a row marks the notice read and follows it.
/// </summary>
public sealed class CmdShowOfficialDialog : Command
{
    public const string ID_ASYNC_LOAD_URL_IMAGE = "id_async_load_url_image_";
    public const string BUNDLE_DIALOG = "dialog";
    public const string BUNDLE_COMMON = "common";
    public const string BUNDLE_STRING_IMAGE = "stringimage";
    public const float ARROW_SPEED = 1000;

    private OfficialDialogInfo? _info;
    private OfficialDialog? _dialog;
    private DialogManager? _manager;
    private List<OfficialInfo> _notices = [];
    private int _answered;
    private ServerImageManager? _images;
    private CommonResourceLoader? _loader;

    public OfficialDialog? Dialog => _dialog;

    public override void Execute()
    {
        _manager = Dialogs;
        _info = new OfficialDialogInfo { Id = DialogIds.OfficialDialog };
        _manager.PreOpen(_info);
        GlobalLoadingView.Instance.Show();
        OfficialHelper.RequestNotifications(OnNotifications);
    }

    internal void OnNotifications(IReadOnlyList<OfficialInfo>? list)
    {
        if (list is null)
        {
            _manager?.Close(DialogIds.OfficialDialog, null);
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
        GlobalLoadingView.Instance.Hide();
        var loader = _loader = new CommonResourceLoader();
        loader.AddTargetAsset(BUNDLE_DIALOG, "bg", "Assets/bundles/image/dialog/common/bg_large.png", false);
        loader.AddTargetAsset(BUNDLE_DIALOG, "title", "Assets/bundles/image/dialog/common/title.png", false);
        loader.AddTargetAsset(BUNDLE_DIALOG, "clip", "Assets/bundles/image/dialog/common/clip.png", false);
        foreach (var row in new[] { "a", "a_p", "b", "b_p" })
        {
            loader.AddTargetAsset(BUNDLE_DIALOG, "row_" + row, $"Assets/bundles/image/dialog/official/ntc_listbox_{row}.png", false);
        }

        loader.AddTargetAsset(BUNDLE_COMMON, "close_btn", "Assets/bundles/image/common/button/close_btn.png", true);
        loader.AddTargetAsset(BUNDLE_COMMON, "btn", "Assets/bundles/image/common/button/btn.png", true);
        loader.AddTargetAsset(BUNDLE_COMMON, "arrow", "Assets/bundles/image/common/button/arrow.png", true);
        loader.AddTargetAsset(BUNDLE_STRING_IMAGE, "icons", AssetPath.GetStringImagePath("common/notice_icon", false), true);
        loader.CompletedEvent += _ => OnLoaded(loader);
        loader.StartLoadAsset();
    }

    private void OnLoaded(CommonResourceLoader loader)
    {
        // The scene may have been left while the pictures loaded; there is nowhere to open the dialog then.
        if (_manager is not { IsSetUp: true } || _info is not { } info || !ReferenceEquals(loader, _loader))
        {
            return;
        }

        info.bg = loader.GetAsset("bg") as Sprite;
        info.titleBg = loader.GetAsset("title") as Sprite;
        info.clip = loader.GetAsset("clip") as Sprite;
        info.closeBtn = loader.Pack("close_btn");
        info.confirmBtn = loader.Pack("btn");
        info.arrow = loader.Pack("arrow");
        info.icons = loader.Pack("icons");
        info.rowBgs = [.. new[] { "row_a", "row_a_p", "row_b", "row_b_p" }.Select(id => loader.GetAsset(id) as Sprite).OfType<Sprite>()];
        info.notices = _notices;
        if (_manager.Open(info) is not OfficialDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetRowEvent(OnRowEvent);
        _manager.DialogManagerEvent += OnDialogEvent;
    }

    private void OnRowEvent(string type, OfficialDialogListItem row, PointerEventData? data)
    {
        if (_info is not { } info || row.Index < 0 || row.Index >= _notices.Count)
        {
            return;
        }

        var notice = _notices[row.Index];
        switch (type)
        {
            case OfficialDialogListItem.FILL_ITEM:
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
            case TouchType.Clicked when _dialog?.List?.Scroll.IsDragging != true:
                SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_001), SoundEffectID.COMMON_BTN_001, false, false, false);
                notice.readed = true;
                if (!string.IsNullOrEmpty(notice.destinationScene) && ApplicationContext.Instance.SceneController.GetSceneContext()?.GetSceneInfo() is { } scene)
                {
                    scene.UseHistoryStack = true;
                }

                var helper = MoveToDestinationeHelper.Instance;
                helper.SetScenePresenter(Presenter);
                helper.MoveToDestination(notice);
                break;
        }
    }

    private void OnButtonEvent(ButtonData data)
    {
        switch (data.Status)
        {
            case ButtonStatus.PRESSED:
                SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_002), SoundEffectID.COMMON_BTN_002, false, false, false);
                if (data.Name == OfficialDialog.BTN_UP)
                {
                    _dialog?.MoveDown(ARROW_SPEED);
                }
                else if (data.Name == OfficialDialog.BTN_DOWN)
                {
                    _dialog?.MoveUp(ARROW_SPEED);
                }

                break;
            case ButtonStatus.RELEASED or ButtonStatus.MOVE_OUT:
                _dialog?.StopMoveList();
                break;
            case ButtonStatus.CLICKED when data.Name is OfficialDialog.BTN_CLOSE or OfficialDialog.BTN_CONFIRM:
                _manager?.Close(DialogIds.OfficialDialog, null);
                break;
        }
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        if (data.Status is not (DialogStatus.Close or DialogStatus.CloseAll) || (data.Status == DialogStatus.Close && data.Id != DialogIds.OfficialDialog))
        {
            return;
        }

        _manager!.DialogManagerEvent -= OnDialogEvent;
        _images?.Dispose();
        _images = null;
        _loader?.Dispose();
        _loader = null;
        _dialog = null;
    }
}
