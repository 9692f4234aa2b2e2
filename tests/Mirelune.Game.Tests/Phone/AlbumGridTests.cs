using Mirelune.Engine.UI;
using Mirelune.Game.Phone.Album;
using Mirelune.Game.Phone.Lists;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.Phone;

[Collection(HostCollection.Name)]
public sealed class AlbumGridTests
{
    [Fact]
    public void A_thumbnail_stays_while_the_album_is_hidden_under_another_dialog_and_goes_only_when_scrolled_away()
    {
        using var stage = new WidgetStage();
        var picture = UIExtension.CreateSolidSprite(SKColors.Coral, new(180, 320));
        var album = stage.Canvas.CreateChild("album");
        var grid = PhoneList.Create(album, "grid", new(570, 770), GalleryGridListItem.Size.Y, static parent => GalleryGridListItem.Make(parent, []));
        // Only the first picture has been seen.
        grid.CellEvent += (type, index, cell) =>
        {
            if (type == GalleryGridListItem.FILL_ITEM && cell is GalleryGridListItem item)
            {
                if (index == 0)
                {
                    item.SetImage(picture, null);
                }
                else
                {
                    item.SetQuestion();
                }
            }
        };
        grid.SetItemCount(30);
        var first = grid.List!.CellAt(0)!;
        var images = new List<Image>();
        first.GetComponentsInChildren(images);
        var image = images.First(static i => i.Node.Name == "GalleryGridListItemImage");
        Assert.Same(picture, image.Sprite);

        // Hidden as a dialog is under another (a guide, or one waiting for its pictures), then shown again.
        album.SetActive(false);
        stage.Steps(1);
        album.SetActive(true);
        stage.Steps(1);
        Assert.Same(picture, image.Sprite);

        // Scrolled away, the cell lets its thumbnail go, whatever it shows next.
        grid.ScrollToCell(29);
        stage.Steps(1);
        Assert.Null(grid.List.CellAt(0));
        Assert.Null(image.Sprite);
    }
}
