using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Help;

/// <summary>
/// Shows one tutorial in the help dialog. Closing asks first; "Yes" marks the tutorial done, and it
/// is not offered again. A screen offers it with <c>HelpManager.IsShowTutorial(type)</c>.
/// </summary>
public sealed class CmdShowHelpDialog : DialogCommand<HelpDialog>
{
    public const string BUNDLE_STRING_IMAGE = "stringimage";

    private static readonly DialogPicture _bg = InterfaceKit.Dialog("image/dialog/help/bg.png");
    private static readonly DialogPicture _missing = InterfaceKit.Dialog("image/dialog/help/no_thumbnail.png");
    private static readonly DialogPicture _slide = InterfaceKit.ButtonSheet("slide_btn");
    private static readonly DialogPicture _close = InterfaceKit.ButtonSheet("close_btn");
    private static readonly DialogPicture[] _dots = [Common("dot_gray"), Common("dot_blue")];

    private readonly string _type;
    private readonly HelpInfo? _helpInfo;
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

    public HelpDialog? Dialog => OpenDialog;

    public override string DialogId => DialogIds.HelpDialog;

    /// <summary>The asset path of a tutorial's thumbnail, a screenshot of the screen it explains.</summary>
    public static string ThumbnailPath(string name) => AssetPath.GetStringImagePath(name, true);

    public override void Execute()
    {
        if (Presenter?.GetContext() is not { Node.IsDestroyed: false })
        {
            return;
        }

        var manager = Dialogs;

        // One guide at a time: two share the dialog's id, so closing one would strand the other. A
        // second asked for while one is up waits for the next time its screen opens.
        if (manager.GetDialog()?.GetDialogInfo()?.Id == DialogIds.HelpDialog || manager.ContainInStack(DialogIds.HelpDialog) || HelpManager.Instance.IsGuideLoading)
        {
            _unavailable?.Invoke();
            return;
        }

        HelpManager.Instance.IsGuideLoading = true;
        base.Execute();
    }

    private static DialogPicture Common(string name) => new(AssetPath.ID_ASSET_BUNDLE_COMMON, AssetPath.PATH_ROOT + "image/common/" + name + ".png");

    private static bool HasThumbnail(string name) =>
        GameHost.Current.Assets?.Manifest.Find(BUNDLE_STRING_IMAGE)?.Assets.Any(a => a.Path == ThumbnailPath(name)) == true;

    // A tutorial whose screen has not been captured yet shows the stand-in picture. The thumbnails
    // are decoded before the dialog opens, so that the frame that shows the first page does not.
    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        _bg, _missing, _slide, _close, .. _dots,
        .. (_helpInfo?.ThumbnailUrls ?? []).Where(HasThumbnail).Select(static name => new DialogPicture(BUNDLE_STRING_IMAGE, ThumbnailPath(name))),
    ];

    protected override HelpDialog? Open()
    {
        HelpManager.Instance.IsGuideLoading = false;
        var slide = Pack(_slide.Path);
        var dialog = Show(new HelpDialogInfo
        {
            Id = DialogIds.HelpDialog,
            bg = Image(_bg.Path),
            missingThumbnail = Image(_missing.Path),
            prevBtn = Art(slide, 0),
            nextBtn = Art(slide, 2),
            closeBtn = Art(Pack(_close.Path), 0),
            dots = [.. _dots.Select(dot => Image(dot.Path)).OfType<Engine.Rendering.Sprite>()],
            OnDone = Done,
        });
        if (dialog is null)
        {
            _unavailable?.Invoke();
        }

        return dialog;
    }

    // The scene went while the pictures decoded: the next guide asked for may load.
    protected override void OnAbandoned() => HelpManager.Instance.IsGuideLoading = false;

    protected override void OnOpened(HelpDialog dialog)
    {
        if (_helpInfo is { } help)
        {
            dialog.SetHelpInfo(help.DetailInfos, [.. help.ThumbnailUrls.Select(name => Image(ThumbnailPath(name)))]);
        }
    }

    protected override void OnClosed(object? result) => _closed?.Invoke();

    // The faces at first and first + 1 of a sheet, pressing with the dialog's button sound.
    private static ButtonArt Art(IReadOnlyList<Engine.Rendering.Sprite> sheet, int first) =>
        new(sheet.ElementAtOrDefault(first), sheet.ElementAtOrDefault(first + 1), PressSound: SoundEffectID.COMMON_BTN_002);

    private void Done()
    {
        HelpManager.Instance.DoneTutorial(_type);
        Close();
    }
}
