/*
 * Shows one grid cell in one of three states, chosen by the album command when it fills the cell.
 * Make builds the parts and hides them; SetImage, SetQuestion and SetReady then each set isOpen
 * and switch the parts of the other states off, so a cell can be filled again for another index.
 * Touches change only the press shade here, while the command decides what a click does.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Phone.Lists;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Album;

/// <summary>One cell of a collection: the illustration's thumbnail with its season badge, a question mark, or "coming soon".</summary>
public sealed class GalleryGridListItem : PhoneListCell
{
    public const string ITEM = "GalleryGridListItemBtn";
    /// <summary>
    /// Returned by FillType and compared by the command to tell a fill from a touch.
    /// </summary>
    public const string FILL_ITEM = "FillGalleryGridListItem";
    public const string QUESTION = "GalleryGridListItemQuestion";
    /// <summary>
    /// Also gives the grid its row height and the stretched pictures their size.
    /// </summary>
    public static readonly Vector2 Size = new(180, 320);

    private ImageView? _image;
    private ImageView? _badge;
    private ImageView? _question;
    private TextMeshView? _ready;
    private ImageView? _press;

    /// <summary>
    /// True only after SetImage; the command reads it to choose the click's sound and whether to
    /// open the illustration.
    /// </summary>
    public bool isOpen { get; private set; }

    protected override string FillType => FILL_ITEM;

    public static GalleryGridListItem Make(Node parent, IReadOnlyList<Sprite> albumPack)
    {
        var cell = UIExtension.CreateView<GalleryGridListItem>(parent, ITEM);
        var black = UIExtension.CreateSolidSprite(new SKColor(0x3B, 0x31, 0x50), new(1, 1));
        cell.Build(Size, black);
        cell._image = Stretched(cell.Centre.AddImage(null, name: "GalleryGridListItemImage"));
        cell._badge = cell.Centre.AddImage(null, at: (0, -130), name: "GalleryGridListItemProgressImg");
        cell._question = cell.Centre.AddImage(albumPack.ElementAtOrDefault(10), name: QUESTION);
        cell._ready = cell.Centre.AddText("", new TextMeshViewInfo(26, SKColors.White, Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 160, 120), bold: true, wordWrap: true), name: "GalleryGridListItemReadyText");
        // A single black pixel stretched over the cell, at half opacity, darkens it while it is
        // pressed.
        cell._press = Stretched(cell.Centre.AddImage(UIExtension.CreateSolidSprite(SKColors.Black, new(1, 1)), name: "GalleryGridListItemPressImage"));
        cell._press.SetAlpha(0.5f);
        // Until its first fill the cell shows only its background.
        foreach (var part in new View[] { cell._image, cell._badge, cell._question, cell._ready, cell._press })
        {
            part.SetVisible(false);
        }

        return cell;
    }

    /// <summary>
    /// The badge may be null, for an illustration without seasons.
    /// </summary>
    public void SetImage(Sprite? image, Sprite? badge)
    {
        isOpen = true;
        _ready!.SetVisible(false);
        _question!.SetVisible(false);
        _image!.SetImage(image);
        _image.SetVisible(true);
        ShowPicture(_badge, badge);
    }

    public void SetQuestion()
    {
        isOpen = false;
        _badge!.SetVisible(false);
        _ready!.SetVisible(false);
        _image!.SetVisible(false);
        _question!.SetVisible(true);
    }

    public void SetReady(string text)
    {
        isOpen = false;
        _badge!.SetVisible(false);
        _image!.SetVisible(false);
        _question!.SetVisible(false);
        _ready!.SetText(text);
        _ready.SetVisible(true);
    }

    protected override void OnTouched(string type)
    {
        if (type == TouchType.Pressed)
        {
            _press?.SetVisible(true);
        }
        else if (type == TouchType.Released)
        {
            _press?.SetVisible(false);
        }
    }

    // A cell let go of drops its thumbnail, so a long collection holds only what it shows.
    protected override void OnDetachItem(int idx) => _image?.SetImage(null);

    /// <summary>
    /// With AutoSize off the view keeps the cell's size whatever the sprite measures, and with
    /// RaycastTarget off the picture does not catch touches over the cell.
    /// </summary>
    private static ImageView Stretched(ImageView view)
    {
        if (view.imageComponent is { } image)
        {
            image.AutoSize = false;
            image.RaycastTarget = false;
            view.Node.EnsureRect().SizeDelta = Size;
        }

        return view;
    }
}
