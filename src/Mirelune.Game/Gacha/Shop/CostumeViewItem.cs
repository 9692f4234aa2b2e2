using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Shop;

/// <summary>A card of the shop's carousel: the costume on its hanger, with the new and owned markers.</summary>
public sealed class CostumeViewItem : View
{
    public const float IMAGE_SCALE = 0.45f;

    private ImageView? _bg;
    private ImageView? _image;
    private ImageView? _newIcon;
    private ImageView? _hasIcon;

    public CostumeViewItem Create(Sprite? bg, Sprite? newIcon, Sprite? hasIcon)
    {
        _bg = Node.AddImage(bg, name: "_bg");
        _image = Node.AddImage(null, (0, 4), "_image");
        _newIcon = Node.AddImage(newIcon, (-58, 104), "_newIcon");
        _hasIcon = Node.AddImage(hasIcon, (0, -88), "_hasIcon");
        SetIsNew(false);
        SetIsHas(false);
        return this;
    }

    /// <summary>Shows a costume, or an empty card for a page of fewer costumes.</summary>
    public void Show(GachaCostumeItemInfo? costume)
    {
        SetImage(costume is null ? null : GachaArt.Costume(costume.itemId));
        SetIsNew(costume?.isNew == true);
        SetIsHas(costume?.isHas == true);
    }

    public void SetImage(Sprite? sprite)
    {
        _image?.SetImage(sprite);
        _image?.SetVisible(sprite is not null);
        if (_image is not null)
        {
            _image.Node.LocalScale = new Vector3(IMAGE_SCALE, IMAGE_SCALE, 1);
        }
    }

    public void SetIsHas(bool isHas) => _hasIcon?.SetVisible(isHas);

    public void SetIsNew(bool isNew) => _newIcon?.SetVisible(isNew);
}
