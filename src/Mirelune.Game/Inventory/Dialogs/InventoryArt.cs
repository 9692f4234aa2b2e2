using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>The kit pictures, item tiles and text formats the inventory dialogs are built from.</summary>
internal static class InventoryArt
{
    public const string FrameSheet = "Assets/bundles/image/dialog/inventory/item.png";

    /// <summary>The tile of a category's items; the plain tile for empty slots and the shelves without a colour of their own.</summary>
    private static readonly Dictionary<string, int> FrameByCategory = new(StringComparer.Ordinal)
    {
        [InventoryCategoryType.CATEGORY_LITERATURE] = 2,
        [InventoryCategoryType.CATEGORY_MATH_AND_SCIENCE] = 3,
        [InventoryCategoryType.CATEGORY_ART] = 4,
        [InventoryCategoryType.CATEGORY_STRENGTH] = 5,
        [InventoryCategoryType.CATEGORY_GENERAL_KNOWLEDGE] = 6,
        [InventoryCategoryType.CATEGORY_CHARM] = 7,
        [InventoryCategoryType.CATEGORY_PATIENCE] = 8,
        [InventoryCategoryType.CATEGORY_PRESENT] = 9,
    };

    public const string HeroineTagSheet = "Assets/bundles/image/dialog/inventory/heroine_tag_pack.png";

    public static readonly TextMeshViewInfo Title = new(34, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true);

    public static int FrameIndex(string? category) => category is not null && FrameByCategory.TryGetValue(category, out var index) ? index : 1;

    public static Sprite? Frame(int index) => (GameHost.Current.Assets?.LoadSheet("dialog", FrameSheet) ?? []).ElementAtOrDefault(index);

    /// <summary>
    /// The owner's badge of a costume made for one heroine: her id ("01"), her letter ("heroine_a") or
    /// her number ("1") picks her badge; anything else has none.
    /// </summary>
    public static Sprite? HeroineTag(string? characterId)
    {
        var index = characterId switch
        {
            CharacterID.HEROINE_A or "heroine_a" or "1" => 0,
            CharacterID.HEROINE_B or "heroine_b" or "2" => 1,
            CharacterID.HEROINE_C or "heroine_c" or "3" => 2,
            _ => -1,
        };
        return index < 0 ? null : (GameHost.Current.Assets?.LoadSheet("dialog", HeroineTagSheet) ?? []).ElementAtOrDefault(index);
    }

    /// <summary>The ribbon across a costume that waits in the web market.</summary>
    public static Sprite? DepositedTag() =>
        GameHost.Current.Assets?.LoadSprite("stringimage", AssetPath.GetStringImagePath("common/diposited", false));

    public static Sprite? Ui(string name) => GameHost.Current.Assets?.LoadSprite(UIAssets.Bundle, "Assets/bundles/ui/" + name + ".png");

    /// <summary>A button of the kit's sheet <paramref name="name"/>; it presses with the bright sound unless told otherwise.</summary>
    public static ButtonArt Pack(string name, int normal = 0, int pressed = 1, string sound = SoundEffectID.COMMON_BTN_001) =>
        InterfaceKit.Button(name, normal, pressed, sound);

    /// <summary>A closing or cancelling button presses with the gentle sound.</summary>
    public static ButtonArt Closing(string name) => Pack(name, sound: SoundEffectID.COMMON_BTN_002);

    /// <summary>The kit sheets the item dialogs press with, readied before they open.</summary>
    public static IEnumerable<DialogPicture> Sheets(params string[] names) => names.Select(InterfaceKit.ButtonSheet);

    /// <summary>An item's small picture; null when the catalogue or the bundle has none.</summary>
    public static Sprite? ItemPicture(int itemId) =>
        AssetPath.GetItemAssetInfo(itemId, false) is { } asset ? GameHost.Current.Assets?.LoadSprite(asset.Bundle, asset.Path) : null;

    /// <summary>The cream panel at a size, with its title on top.</summary>
    public static Node Panel(Node parent, Vector2 size, string title, float titleY)
    {
        var panel = parent.AddSliced("mainBG", Ui("panel/dialog_frame")!, size).Node;
        panel.AddText(title, Title, at: (0, titleY), name: "title");
        return panel;
    }

    public static TextMeshViewInfo Text(float size, (float X, float Y, float W, float H) box, TextAlign align = TextAlign.Center, bool bold = false) =>
        new(size, UIHelper.TEXT_COLOR_INK, align, TextMeshViewInfo.Rect(box.X, box.Y, box.W, box.H), bold: bold, wordWrap: true, richText: true);

    public static TextMeshViewInfo Button(float size = 28) => new TextMeshViewInfo(size, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true).WithDropShadow(UIHelper.TEXT_COLOR_INK);

    /// <summary>Press sounds: the gentle one for closing and cancelling, the bright one for everything else.</summary>
    public static void PlayPress(bool closing) => PlayEffect(closing ? SoundEffectID.COMMON_BTN_002 : SoundEffectID.COMMON_BTN_001);

    public static void PlayEffect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(id), id, false, false, false);
}
