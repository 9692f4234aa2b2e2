using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Widgets;

/// <summary>A list cell with an item's picture, which may arrive after the cell was shown, and then only for the row it was asked for.</summary>
public abstract class ThumbnailListItem : HeroineListItem
{
    protected ImageView? ItemImage { get; set; }

    /// <summary>How large the picture is drawn in the cell.</summary>
    protected virtual float ItemScale => 1f;

    public void SetItemImage(Sprite? sprite)
    {
        ItemImage!.SetImage(sprite);
        ItemImage.Node.LocalScale = new Vector3(ItemScale, ItemScale, 1);
        ItemImage.SetVisible(sprite is not null);
    }

    /// <summary>A picture that arrived late, taken only while the cell still shows the index it was asked for.</summary>
    public void OnResponseImage(Sprite? sprite, int index)
    {
        if (index == Index)
        {
            SetItemImage(sprite);
        }
    }

    protected override void OnDetachItem(int idx)
    {
        SetItemImage(null);
        base.OnDetachItem(idx);
    }
}
