using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Help;

/// <summary>
/// Shows one tutorial in the help dialog. Closing asks first; "Yes" marks the tutorial done, and it
/// is not offered again. A screen offers it with <c>HelpManager.IsShowTutorial(type)</c>.
/// </summary>
public sealed class CmdShowHelpDialog : Command
{
    public const string BUNDLE_DIALOG = "dialog";
    public const string BUNDLE_COMMON = "common";
    public const string BUNDLE_STRING_IMAGE = "stringimage";

    private readonly string _type;
    private readonly HelpInfo? _helpInfo;
    private CommonResourceLoader? _loader;
    private HelpDialogInfo? _info;
    private HelpDialog? _dialog;
    private DialogManager? _manager;

    private readonly Action? _unavailable;
    private readonly Action? _closed;

    /// <summary>
    /// The tutorial of <paramref name="type"/>; <paramref name="unavailable"/> hears when its dialog cannot
    /// open, so that a screen waiting for its close goes on without it, and <paramref name="closed"/>
    /// when the dialog that did open has gone, read or not.
    /// </summary>
    public CmdShowHelpDialog(string type, Action? unavailable = null, Action? closed = null)
    {
        _type = type;
        _unavailable = unavailable;
        _closed = closed;
        _helpInfo = HelpManager.Instance.GetInfo(type);
    }

    public HelpDialog? Dialog => _dialog;

    /// <summary>The asset path of a tutorial's thumbnail, a screenshot of the screen it explains.</summary>
    public static string ThumbnailPath(string name) => AssetPath.GetStringImagePath(name, true);

    public override void Execute()
    {
        _manager = Dialogs;

        // One guide at a time: two share the dialog's id, so closing one would strand the other. A
        // second asked for while one is up waits for the next time its screen opens.
        if (_manager.GetDialog()?.GetDialogInfo()?.Id == DialogIds.HelpDialog || _manager.ContainInStack(DialogIds.HelpDialog) || HelpManager.Instance.IsGuideLoading)
        {
            _unavailable?.Invoke();
            return;
        }

        HelpManager.Instance.IsGuideLoading = true;

        var loader = _loader = new CommonResourceLoader();
        loader.AddTargetAsset(BUNDLE_DIALOG, "bg", "Assets/bundles/image/dialog/help/bg.png", false);
        loader.AddTargetAsset(BUNDLE_DIALOG, "missing", "Assets/bundles/image/dialog/help/no_thumbnail.png", false);
        loader.AddTargetAsset(BUNDLE_COMMON, "slide_btn", "Assets/bundles/image/common/button/slide_btn.png", true);
        loader.AddTargetAsset(BUNDLE_COMMON, "close_btn", "Assets/bundles/image/common/button/close_btn.png", true);
        loader.AddTargetAsset(BUNDLE_COMMON, "dot_gray", "Assets/bundles/image/common/dot_gray.png", false);
        loader.AddTargetAsset(BUNDLE_COMMON, "dot_blue", "Assets/bundles/image/common/dot_blue.png", false);
        foreach (var name in _helpInfo?.ThumbnailUrls ?? [])
        {
            // A tutorial whose screen has not been captured yet shows the stand-in picture.
            if (HasThumbnail(name))
            {
                loader.AddTargetAsset(BUNDLE_STRING_IMAGE, name, ThumbnailPath(name), false);
            }
        }

        loader.CompletedEvent += _ => OnLoaded(loader);
        loader.StartLoadAsset();
    }

    private static bool HasThumbnail(string name) =>
        GameHost.Current.Assets?.Manifest.Find(BUNDLE_STRING_IMAGE)?.Assets.Any(a => a.Path == ThumbnailPath(name)) == true;

    // The dialog is given its pages only once it is open, after it has readied the pictures it
    // shows: the thumbnails decode on the worker first and go on within a frame's share, so that
    // the frame that shows the first page does not decode it. Without a window it opens at once.
    private void OnLoaded(CommonResourceLoader loader) =>
        GameHost.Current.Graphics.Prepare((_helpInfo?.ThumbnailUrls ?? []).Select(loader.GetAsset).OfType<Sprite>().Select(static s => s.Texture), () => Open(loader));

    private void Open(CommonResourceLoader loader)
    {
        HelpManager.Instance.IsGuideLoading = false;

        // The pictures may arrive after the player has left the screen that asked for the guide.
        if (!ReferenceEquals(loader, _loader))
        {
            return;
        }

        if (_manager is not { IsSetUp: true })
        {
            loader.Dispose();
            _loader = null;
            return;
        }

        var slide = loader.Pack("slide_btn");
        _info = new HelpDialogInfo
        {
            Id = DialogIds.HelpDialog,
            bg = loader.GetAsset("bg") as Sprite,
            missingThumbnail = loader.GetAsset("missing") as Sprite,
            btnArrow = slide,
            btnClose = loader.Pack("close_btn"),
            dots = [.. new[] { "dot_gray", "dot_blue" }.Select(id => loader.GetAsset(id) as Sprite).OfType<Sprite>()],
        };
        if (_manager.Open(_info) is not HelpDialog dialog)
        {
            _unavailable?.Invoke();
            return;
        }

        _dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        if (_helpInfo is { } help)
        {
            dialog.SetHelpInfo(help.DetailInfos, [.. help.ThumbnailUrls.Select(name => loader.GetAsset(name) as Sprite)]);
        }

        _manager.DialogManagerEvent += OnDialogEvent;
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (_dialog is not { } dialog || data.Name is not (HelpDialog.BTN_CLOSE or HelpDialog.BTN_ARROW or SimpleDialog.Button))
        {
            return;
        }

        if (data.Status == ButtonStatus.PRESSED)
        {
            SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_002), SoundEffectID.COMMON_BTN_002, false, false, false);
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        switch (data.Name)
        {
            case HelpDialog.BTN_CLOSE:
                dialog.SetConfirmDialogVisible(true);
                break;
            case HelpDialog.BTN_ARROW when _helpInfo is not null:
                if (data.Index == 0)
                {
                    dialog.ShowPrevHelp();
                }
                else
                {
                    dialog.ShowNextHelp();
                }

                break;
            case SimpleDialog.Button when data.Index == 0:
                dialog.SetConfirmDialogVisible(false);
                break;
            case SimpleDialog.Button:
                HelpManager.Instance.DoneTutorial(_type);
                _manager?.Close(DialogIds.HelpDialog, null);
                break;
        }
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        if (data.Status is not (DialogStatus.Close or DialogStatus.CloseAll) || (data.Status == DialogStatus.Close && data.Id != DialogIds.HelpDialog))
        {
            return;
        }

        _manager!.DialogManagerEvent -= OnDialogEvent;
        _loader?.Dispose();
        _loader = null;
        _dialog = null;
        _closed?.Invoke();
    }
}
