/*
 * Builds the park's map on a stage with the baked bundles and compares its nodes with the rows of
 * MapDataHelper.GetParkInfo, which hold positions, scales and image names. OpenPark does the
 * shared set-up and waits for loading; IconNode, Alpha and AlphaAt read back what is on screen. An
 * icon's index is the index of its row, and SetSelect, GetThumbnail and the touch log use that
 * same number. The last test builds a single icon without a map.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.GoOut;

/// <summary>The park's map on the real bake: its icons, the selection look, and touches handed to the owner.</summary>
[Collection(HostCollection.Name)]
public sealed class MapViewTests
{
    /// <summary>
    /// The caller owns the returned stage and has to dispose it; the map lives on its canvas.
    /// </summary>
    private static (WidgetStage Stage, MapView Map, List<string> Touches) OpenPark()
    {
        var stage = new WidgetStage(baked: true);
        var map = UIExtension.CreateView<MapView>(stage.Canvas, "Map");
        var touches = new List<string>();
        // A touch is logged as type, name and index. The index is empty when the touched node has
        // no MapIconView, so a touch on the dim layer ends in a space.
        map.TouchEvent += (type, _, touched) => touches.Add($"{type} {touched.Name} {touched.GetComponent<MapIconView>()?.index}");
        var built = false;
        map.Create(Place.PARK, () => built = true);
        // Loading goes on after Create returns, so the icon count is 0 until the callback has run;
        // the wait gives up after 600 steps.
        Assert.Equal(0, map.GetIconCount());
        Assert.True(stage.Host.StepUntil(() => built, 600));
        return (stage, map, touches);
    }

    /// <summary>
    /// Counts only the children named as icons, so the picture and the dim layer before them do not
    /// shift the index.
    /// </summary>
    private static Node IconNode(MapView map, int index) => map.Node.Children.Where(n => n.Name == MapView.ICON).ElementAt(index);

    /// <summary>
    /// The colour keeps alpha as a byte, so a half comes back as 127/255 or 128/255; the tests
    /// compare it to two decimals for that reason.
    /// </summary>
    private static float Alpha(Node icon) => icon.GetComponent<Image>()!.Color.Alpha / 255f;

    [Fact]
    public void The_park_map_builds_its_six_icons_over_its_picture_and_dim_layer()
    {
        var (stage, map, _) = OpenPark();
        using var _s = stage;

        Assert.Equal(6, map.GetIconCount());
        // The order of the children is checked as well: picture, dim layer, then the icons over
        // both.
        Assert.Equal([MapView.BG, MapView.DIM, .. Enumerable.Repeat(MapView.ICON, 6)], map.Node.Children.Select(n => n.Name));
        Assert.NotNull(map.Node.Find(MapView.BG)!.GetComponent<Image>()!.Sprite);
        Assert.False(map.Node.Find(MapView.DIM)!.ActiveSelf);
        var table = MapDataHelper.GetParkInfo();
        for (var i = 0; i < 6; i++)
        {
            var icon = IconNode(map, i);
            Assert.Equal(table[i].Position, icon.LocalPosition);
            Assert.Equal(table[i].NormalScale, icon.LocalScale.X);
            // The table holds bare image names, so only the end of the sprite's name, with .png
            // added, can be compared.
            Assert.EndsWith(table[i].MainImg + ".png", icon.GetComponent<Image>()!.Sprite!.Name, StringComparison.Ordinal);
            Assert.EndsWith(table[i].ThumbImg + ".png", map.GetThumbnail(i)!.Name, StringComparison.Ordinal);
        }

        // An id that is not on the map gives the first icon's position, which a caller cannot tell
        // from a real hit on that icon. The row with index 3 shows that a known id finds its own
        // place.
        Assert.Equal(table[0].Position, map.GetSpotPosition("99999"));
        Assert.Equal(table[3].Position, map.GetSpotPosition(table[3].Id));
    }

    [Fact]
    public void Choosing_a_second_spot_restores_the_first_and_none_clears_the_look()
    {
        var (stage, map, _) = OpenPark();
        using var _s = stage;
        var table = MapDataHelper.GetParkInfo();

        // There is no clearing between the two calls: the second has to put icon 1 back to its
        // normal scale by itself.
        map.SetSelect(1);
        map.SetSelect(2);

        Assert.Equal(2, map.selectedIndex);
        Assert.Equal(table[1].NormalScale, IconNode(map, 1).LocalScale.X);
        Assert.Equal(table[2].PressScale, IconNode(map, 2).LocalScale.X);
        Assert.Equal(1f, Alpha(IconNode(map, 2)), 2);
        // While a spot is chosen the other icons stand at half alpha, the earlier choice among
        // them.
        Assert.All(new[] { 0, 1, 3, 4, 5 }, i => Assert.Equal(0.5f, Alpha(IconNode(map, i)), 2));
        Assert.True(map.Node.Find(MapView.DIM)!.ActiveSelf);

        map.SetSelect(MapView.NONE_SELECTED);

        Assert.Equal(-1, map.selectedIndex);
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(1f, Alpha(IconNode(map, i)), 2));
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(table[i].NormalScale, IconNode(map, i).LocalScale.X));
        Assert.False(map.Node.Find(MapView.DIM)!.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_an_icon_and_on_the_dim_layer_reach_the_owner_by_name()
    {
        var (stage, map, touches) = OpenPark();
        using var _s = stage;
        // The icon's local position serves as the tap point, which holds as long as the map is
        // neither moved nor scaled on the canvas.
        var fountain = MapDataHelper.GetParkInfo()[2].Position;

        stage.Tap(new Vector2(fountain.X, fountain.Y));
        // The dim layer is inactive until a spot is chosen, so the choice has to come before the
        // tap on it.
        map.SetSelect(2);
        stage.Steps(1).Tap(new Vector2(0, -600));

        Assert.Contains($"Clicked {MapView.ICON} 2", touches);
        Assert.Contains($"Clicked {MapView.DIM} ", touches);
    }

    [Fact]
    public void A_done_spot_is_veiled_on_its_round_badge_and_nowhere_around_it()
    {
        var (stage, map, _) = OpenPark();
        using var _s = stage;

        for (var i = 0; i < map.GetIconCount(); i++)
        {
            map.SetIconDim(i, true, false, "", "");
            var icon = IconNode(map, i);
            var badge = icon.GetComponent<Image>()!.Sprite!;
            var veil = icon.Find(MapIconView.DIM)!;
            Assert.True(veil.ActiveSelf);
            Assert.Equal(badge.Size, veil.Rect!.SizeDelta);
            var veilSprite = veil.GetComponent<Image>()!.Sprite!;

            // Across the icon's box, wherever the veil shows, the badge lies under it: no pale
            // corners over the map. And the veil does cover the badge's middle.
            Assert.True(AlphaAt(veilSprite, 0.5f, 0.5f) > 240);
            // A grid of 21 by 21 points, a twentieth apart, covers the box with its edges. The
            // check runs one way: the badge may show where the veil does not.
            for (var y = 0; y <= 20; y++)
            {
                for (var x = 0; x <= 20; x++)
                {
                    var (u, v) = (x / 20f, y / 20f);
                    if (AlphaAt(veilSprite, u, v) > 128)
                    {
                        Assert.True(AlphaAt(badge, u, v) > 128, $"icon {i}: the veil shows past the badge at ({u}, {v})");
                    }
                }
            }
        }
    }

    /// <summary>The alpha of a sprite's pixel at a fraction of its width and height, from its top left.</summary>
    private static byte AlphaAt(Sprite sprite, float u, float v)
    {
        // Source is measured in the picture's full size while the stored image is smaller by
        // Reduction, so the offset is added first and the sum divided. With Left 100, Width 40, u
        // 0.5 and Reduction 2, x is (100 + 20) / 2 = 60. At u = 1 the clamp gives 39 instead of
        // 40, which keeps the point off the neighbouring sprite.
        var reduction = sprite.Texture.Reduction;
        var x = (sprite.Source.Left + (int)Math.Clamp(u * sprite.Source.Width, 0, sprite.Source.Width - 1)) / reduction;
        var y = (sprite.Source.Top + (int)Math.Clamp(v * sprite.Source.Height, 0, sprite.Source.Height - 1)) / reduction;
        // PeekPixels gives a view of the image's own memory and no copy, or null when the pixels
        // cannot be read directly, so this needs a raster image.
        using var pixels = sprite.Texture.Image.PeekPixels();
        return pixels.GetPixelColor(x, y).Alpha;
    }

    [Fact]
    public void An_icon_in_preparation_shows_dim_and_lock_and_a_faded_icon_keeps_its_dim_lighter()
    {
        using var stage = new WidgetStage(baked: true);
        var icon = UIExtension.CreateView<MapIconView>(stage.Canvas, "Icon");
        icon.Create(null, null, null);

        icon.SetPrepare(true);
        icon.SetAlpha(0.5f);

        Assert.True(icon.Node.Find(MapIconView.DIM)!.ActiveSelf);
        Assert.True(icon.Node.Find(MapIconView.LOCK)!.ActiveSelf);
        Assert.Equal(0.35f, icon.Node.Find(MapIconView.DIM)!.GetComponent<Image>()!.Color.Alpha / 255f, 2);
        Assert.False(icon.Node.Find(MapIconView.STATUS_TEXT)!.ActiveSelf);
        // Setting the text is what shows the label, even when the text is empty.
        icon.SetStatusText("");
        Assert.True(icon.Node.Find(MapIconView.STATUS_TEXT)!.ActiveSelf);
    }
}
