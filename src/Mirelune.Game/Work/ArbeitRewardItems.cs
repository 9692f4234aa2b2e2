/*
 * Places two item cells 90 units either side of the centre with a plus picture, and lets SetItems
 * fill the cells in list order. Create has to come first, since SetItems without cells does
 * nothing.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Quest.Compensation;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Work;

/// <summary>The bonus's two reward cells with a plus between them.</summary>
public sealed class ArbeitRewardItems : View
{
    public const string ITEM = "ArbeitRewardItemsItem";
    public const string PLUS = "ArbeitRewardItemsPlus";

    private readonly List<CompensationItemView> _items = [];

    public IReadOnlyList<CompensationItemView> Items => _items;

    public ArbeitRewardItems Create(IReadOnlyList<Sprite> framePack, Sprite? plus)
    {
        ArgumentNullException.ThrowIfNull(framePack);
        foreach (var x in new[] { -90f, 90f })
        {
            // Entry 1 of the pack is the frame a cell starts with; a shorter pack gives null.
            var cell = UIExtension.CreateView<CompensationItemView>(Node, ITEM).Create(framePack.ElementAtOrDefault(1));
            cell.At(x, 0);
            _items.Add(cell);
        }

        Node.AddImage(plus, name: PLUS);
        return this;
    }

    public void SetItems(IReadOnlyList<CompensationItemInfo> infos)
    {
        ArgumentNullException.ThrowIfNull(infos);
        // Stops at the shorter list: a third item is ignored, and a single item leaves the right
        // cell as it was.
        for (var i = 0; i < _items.Count && i < infos.Count; i++)
        {
            _items[i].SetInfo(infos[i]);
        }
    }
}
