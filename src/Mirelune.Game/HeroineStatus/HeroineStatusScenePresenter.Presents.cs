using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.HeroineStatus;

/// <summary>The lists and presents as the rest of the scene asks after them, and a scene whose pictures could not be had.</summary>
public sealed partial class HeroineStatusScenePresenter
{
    private bool _resourcesFailed;
    private HeroinePresents _presents = null!;
    private HeroineItemLists _lists = null!;
    private HeroineItemActions _items = null!;

    public ListStatus CurrentState => _lists.CurrentState;

    public int SelectedIndex => _lists.SelectedIndex;

    internal ItemInfo? SelectedItem => _lists.SelectedItem;

    internal void PlayPresentReaction(bool isGood) => Play(_sceneModel.GetPresentReaction(isGood, _costumeData.id));

    internal void RefreshList() => _lists.Refresh();

    private void OnPurchaseEvent(string resultType, PurchaseData data) => _items.OnPurchaseEvent(resultType, data);

    private void OpenList(ListStatus list) => _lists.Open(list);

    private void ClearListView() => _lists.Close();

    // The scene cannot be shown: the move completes so the player is not left waiting, hears why, and goes back.
    private void OnResourcesFailed()
    {
        _resourcesFailed = true;
        base.OnViewCreated(null);
        ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get("heroine_status_load_failed"), ["button_confirm"])));
    }
}
