using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>The heroines the player has met, one cell each, scrolling once there are more than three.</summary>
public sealed class MessengerListView : View
{
    public const string LIST = "MessengerListContent";
    public static readonly Vector2 Size = new(572, 420);

    private RecyclingList? _list;

    /// <summary>Each cell as it is made and each of its events: (type, heroine index, cell).</summary>
    public event Action<string, int, MessengerLitItem>? CellEvent;

    public MessengerListView Create(IReadOnlyList<Sprite> imagePack, Sprite? newIcon)
    {
        _list = RecyclingList.Create(Node, LIST, Size);
        _list.FixedSize(MessengerLitItem.HeightOf(imagePack));
        BaseListItem.Attach(_list, parent =>
        {
            var cell = MessengerLitItem.Make(parent, imagePack, newIcon);
            cell.eventCallBack += (type, index, item) => CellEvent?.Invoke(type, index, item);
            return cell;
        }).Reload(0);
        return this;
    }

    public void SetItemCount(int count) => _list?.Reload(count);

    /// <summary>The cell showing a heroine index, or null when none is bound to it.</summary>
    public MessengerLitItem? GetItem(int index) => _list?.CellAt(index)?.GetComponent<MessengerLitItem>();

    protected override void OnDispose() => CellEvent = null;
}
