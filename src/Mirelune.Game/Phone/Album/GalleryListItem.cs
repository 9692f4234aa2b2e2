/*
 * Builds a heroine's row with two buttons and reports which was clicked, by row and button number.
 * Make creates the row without picture or texts, and the album command supplies them through
 * SetHeroine and SetButtonText when the row is filled.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Lists;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Album;

/// <summary>One heroine in the album's list: her picture and two buttons, her stories and her endings, each with its count.</summary>
public sealed class GalleryListItem : PhoneListCell
{
    public const string ITEM = "GalleryListItemBtn";
    public const string FILL_ITEM = "FillGalleryListItem";
    public const float Height = 160;

    /// <summary>
    /// Button 0 is stories and button 1 endings; SetButtonText matches its texts by this order.
    /// </summary>
    private readonly List<TextButton> _buttons = [];
    private ImageView? _heroine;

    public IReadOnlyList<TextButton> Buttons => _buttons;

    protected override string FillType => FILL_ITEM;

    /// <summary>A cell whose buttons do <paramref name="chosen"/> with (the cell's index, 0 stories or 1 endings).</summary>
    public static GalleryListItem Make(Node parent, Sprite? panel, IReadOnlyList<Sprite> pack, Action<int, int> chosen)
    {
        var cell = UIExtension.CreateView<GalleryListItem>(parent, ITEM);
        cell.Build(new Vector2(550, Height), null);
        cell.Centre.AddImage(panel, at: (0, -10), name: "GalleryListItemBg");
        cell._heroine = cell.Centre.AddImage(null, at: (-195, -8), name: "GalleryListItemHeroine");
        var label = new TextMeshViewInfo(19, UIHelper.TEXT_COLOR_INK, Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 2, 104, 64), bold: true, wordWrap: true);
        for (var i = 0; i < 2; i++)
        {
            // The copy is needed because a for variable is shared by its closures, and both
            // buttons would report 2. The row number, by contrast, is read from the cell at the
            // click, so it is the one current then.
            var index = i;
            var button = cell.Centre.AddTextButton(ITEM, PhoneArt.Tapped(pack, 1, 2), "", at: (-20 + (150 * i), -10), label).OnClick(() => chosen(cell.Index, index));
            button.index = i;
            cell._buttons.Add(button);
        }

        return cell;
    }

    public void SetHeroine(Sprite? heroine) => ShowPicture(_heroine, heroine);

    /// <summary>
    /// A button without a matching text is blanked, so no earlier text remains.
    /// </summary>
    public void SetButtonText(IReadOnlyList<string> texts)
    {
        for (var i = 0; i < _buttons.Count; i++)
        {
            _buttons[i].SetText(texts.ElementAtOrDefault(i) ?? "");
        }
    }
}
