using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Quest.Compensation;

/// <summary>
/// Shows what was just received, and closes with <paramref name="isNextAction"/> as its answer,
/// by OK or by the back key alike, so that a caller showing rewards one after another goes on.
/// </summary>
public sealed class CmdShowCompensationConfirmDialog(CmdShowCompensationConfirmDialog.CompensationInfo compensationInfo, bool isNextAction) : Command
{
    private const string PATH = AssetPath.PATH_ROOT + "image/dialog/common/";

    /// <summary>The reward text's colour, a warm coral that reads on the cream panel.</summary>
    public static readonly SKColor RewardColor = new(208, 85, 63);

    private readonly CompensationConfirmDialogInfo _info = new() { Id = DialogIds.CompensationConfirmDialog };
    private CommonResourceLoader? _loader;
    private DialogManager? _manager;

    public override void Execute()
    {
        _manager = Dialogs;
        _manager.PreOpen(_info);
        var loader = _loader = new CommonResourceLoader();
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_DIALOG, "bg", PATH + "bg_dot_title.png", false);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_DIALOG, "itemFrame", PATH + "itembox_146x146.png", false);
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_COMMON, "btn", AssetPath.PATH_ROOT + "image/common/button/btn.png", true);
        if (compensationInfo.titlePath is { Length: > 0 } title)
        {
            loader.AddTargetAsset("stringimage", "title", AssetPath.PATH_ROOT + "image/stringimage/" + title + ".png", false);
        }

        foreach (var item in compensationInfo.itemInfos)
        {
            if (AssetPath.GetItemAssetInfo(item.itemId, false) is { } picture)
            {
                loader.AddTargetAsset(picture);
            }
        }

        loader.CompletedEvent += _ => OnLoaded(loader);
        loader.StartLoadAsset();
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

    private void OnLoaded(CommonResourceLoader loader)
    {
        if (_manager is null || !ReferenceEquals(loader, _loader))
        {
            return;
        }

        _info.bg = loader.GetAsset("bg") as Sprite;
        _info.title = loader.GetAsset("title") as Sprite;
        _info.itemFrame = loader.GetAsset("itemFrame") as Sprite;
        _info.btn = loader.GetPackImage("btn")?.OfType<Sprite>().ToList() ?? [];
        if (_manager.Open(_info) is not CompensationConfirmDialog dialog)
        {
            return;
        }

        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetSubTitle(compensationInfo.subTitle, compensationInfo.completeString);
        dialog.SetItemInfo([.. compensationInfo.itemInfos.Select((item, i) => new CompensationItemInfo(
            null, loader.GetAsset(item.itemId.ToString(CultureInfo.InvariantCulture)) as Sprite, RewardColor, GetRewardMessage(compensationInfo, i)))]);
        UISound.Play("effect00019");
        _manager.DialogManagerEvent += OnCloseDialog;
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Name != CompensationConfirmDialog.BTN)
        {
            return;
        }

        if (data.Status == ButtonStatus.PRESSED)
        {
            UISound.Play(UISound.Tap);
        }
        else if (data.Status == ButtonStatus.CLICKED)
        {
            _manager?.Close(DialogIds.CompensationConfirmDialog, isNextAction);
        }
    }

    private void OnCloseDialog(DialogManagerData data)
    {
        if (data.Status != DialogStatus.Close || data.Id != DialogIds.CompensationConfirmDialog)
        {
            return;
        }

        _manager!.DialogManagerEvent -= OnCloseDialog;
        _loader?.Dispose();
        _loader = null;
    }

    /// <summary>What a reward confirmation shows; the rewards were granted before it opens.</summary>
    public sealed record CompensationInfo(string? titlePath, string subTitle, string completeString, IReadOnlyList<ItemInfo> itemInfos, IReadOnlyList<int> itemCounts, object? savingPointInfo, IReadOnlyList<int>? point);
}
