using System.Globalization;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Quest.Compensation;

/// <summary>
/// Shows what was just received, and closes with <paramref name="isNextAction"/> as its answer,
/// by OK or by the back key alike, so that a caller showing rewards one after another goes on.
/// </summary>
public sealed class CmdShowCompensationConfirmDialog(CmdShowCompensationConfirmDialog.CompensationInfo compensationInfo, bool isNextAction) : DialogCommand<CompensationConfirmDialog>
{
    private const string PATH = "image/dialog/common/";

    /// <summary>The reward text's colour, a warm coral that reads on the cream panel.</summary>
    public static readonly SKColor RewardColor = new(208, 85, 63);

    private static readonly DialogPicture _bg = InterfaceKit.Dialog(PATH + "bg_dot_title.png");
    private static readonly DialogPicture _itemFrame = InterfaceKit.Dialog(PATH + "itembox_146x146.png");

    private readonly CompensationConfirmDialogInfo _info = new() { Id = DialogIds.CompensationConfirmDialog };

    public override string DialogId => DialogIds.CompensationConfirmDialog;

    private DialogPicture? Title => compensationInfo.titlePath is { Length: > 0 } title
        ? new DialogPicture("stringimage", AssetPath.PATH_ROOT + "image/stringimage/" + title + ".png")
        : null;

    protected override DialogInfo EarlyInfo() => _info;

    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        _bg, _itemFrame, InterfaceKit.Buttons,
        .. new[] { Title }.OfType<DialogPicture>(),
        .. compensationInfo.itemInfos.Select(static item => InterfaceKit.Item(item.itemId)).OfType<DialogPicture>(),
    ];

    protected override CompensationConfirmDialog? Open()
    {
        _info.bg = Image(_bg.Path);
        _info.title = Title is { } title ? Image(title.Path) : null;
        _info.itemFrame = Image(_itemFrame.Path);
        _info.btn = InterfaceKit.Button(Pack(InterfaceKit.Buttons.Path), UISound.Tap);
        _info.OnConfirm = () => Close(isNextAction);
        if (Show(_info) is not { } dialog)
        {
            return null;
        }

        dialog.SetSubTitle(compensationInfo.subTitle, compensationInfo.completeString);
        dialog.SetItemInfo([.. compensationInfo.itemInfos.Select((item, i) => new CompensationItemInfo(
            null, InterfaceKit.Item(item.itemId) is { } picture ? Image(picture.Path) : null, RewardColor, GetRewardMessage(compensationInfo, i)))]);
        UISound.Play("effect00019");
        return dialog;
    }

    /// <summary>A reward's line: its name and count, the count grouped by thousands as the goals list prints it.</summary>
    public static string GetRewardMessage(CompensationInfo info, int index)
    {
        ArgumentNullException.ThrowIfNull(info);
        var text = info.itemInfos[index].name + "\u00A0x\u00A0" + ItemFormatHelper.getItemPrice(info.itemCounts.ElementAtOrDefault(index));
        return Localization.Instance.KelvoMarketAvailable() && info.point is { } points && points.ElementAtOrDefault(index) > 0
            ? text + " | MP " + points[index].ToString(CultureInfo.InvariantCulture)
            : text;
    }

    /// <summary>What a reward confirmation shows; the rewards were granted before it opens.</summary>
    public sealed record CompensationInfo(string? titlePath, string subTitle, string completeString, IReadOnlyList<ItemInfo> itemInfos, IReadOnlyList<int> itemCounts, object? savingPointInfo, IReadOnlyList<int>? point);
}
