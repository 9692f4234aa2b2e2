/*
 * Builds a contact cell once and lets its owner refill it as the recycling list reuses it. Make
 * lays out the parts with empty texts and no portrait. When the list places the cell, the base
 * class sends the fill type to the owner's callback, and the owner answers through SetHeroine and
 * SetUseParamText. Touches come through the base class too, which changes the pressed look here
 * before it tells the owner.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Lists;

/// <summary>One heroine in the contact list: her picture, name and number, what a call costs, and the call button's look while pressed.</summary>
public sealed class ContactListItem : PhoneListCell
{
    public const string ITEM = "ContactListItem";
    public const string FILL_ITEM = "FillContactListItem";
    public const string PHONE = "ContactListItemPhone";
    public const string HEROINE = "ContactListItemHeroine";
    public const string HEROINE_NAME = "ContactListItemName";
    public const string PHONE_NUMBER = "ContactListItemPhoneNumber";
    public const string USE_PARAMETER_IMG = "ContactListItemUseParameterImg";
    public const string USE_PARAMETER_VALUE = "ContactListItemUseParameterValue";
    public const float Height = 140;
    public static readonly Vector2 Size = new(572, Height);

    private IReadOnlyList<Sprite> _pack = [];
    private ImageView? _bg;
    private ImageView? _phone;
    private ImageView? _heroine;
    private TextMeshView? _name;
    private TextMeshView? _number;
    private TextMeshView? _costValue;

    public string NameText => _name?.GetText() ?? "";

    public string CostText => _costValue?.GetText() ?? "";

    /// <summary>
    /// Sent as the event type when the list places the cell, so it must differ from the touch types
    /// that share the callback.
    /// </summary>
    protected override string FillType => FILL_ITEM;

    public static ContactListItem Make(Node parent, IReadOnlyList<Sprite> pack)
    {
        var cell = UIExtension.CreateView<ContactListItem>(parent, ITEM);
        cell._pack = pack;
        // With no background, Build lays a transparent sprite over the cell to catch touches; the
        // visible background is a separate image, so its sprite can be swapped. Centre is null
        // until Build has run.
        cell.Build(Size, null);
        var c = cell.Centre;
        cell._bg = c.AddImage(pack.ElementAtOrDefault(1), name: "ContactListItemBg");
        cell._phone = c.AddImage(pack.ElementAtOrDefault(3), at: (230, 0), name: PHONE);
        cell._heroine = c.AddImage(null, at: (-195, 0), name: HEROINE);
        cell._name = c.AddText("", PhoneArt.Text(34, UIHelper.TEXT_COLOR_INK, TextAlign.Left, bold: true), name: HEROINE_NAME);
        // A pivot on the left edge makes names of any length start at the same x. Centre lies at
        // 572 / 2 = 286, so -120 puts that start at 166 in the cell.
        cell._name.Node.EnsureRect().Pivot = new(0, 0.5f);
        cell._name.At(-120, 20);
        cell._number = c.AddText("", PhoneArt.Text(24, new SKColor(0x6B, 0x5E, 0x7A), TextAlign.Left), name: PHONE_NUMBER);
        cell._number.Node.EnsureRect().Pivot = new(0, 0.5f);
        cell._number.At(-120, -28);
        c.AddImage(pack.ElementAtOrDefault(0), at: (110, -28), name: USE_PARAMETER_IMG);
        cell._costValue = c.AddText("", PhoneArt.Boxed(26, new SKColor(0xCF, 0x53, 0x66), (162, -28, 60, 40), TextAlign.Left), name: USE_PARAMETER_VALUE);
        return cell;
    }

    public void SetHeroine(Sprite? heroine, string name, string phoneNumber)
    {
        // Without a portrait the image is hidden, so a reused cell doesn't keep showing the
        // previous heroine.
        ShowPicture(_heroine, heroine);
        _name?.SetText(name);
        _number?.SetText(phoneNumber);
    }

    /// <summary>What a call costs, beside the acting-power mark; the confirmation names the parameter in words.</summary>
    public void SetUseParamText(string value) => _costValue?.SetText(value);

    /// <summary>
    /// A click matches neither branch, so it leaves the look alone and only goes on to the owner.
    /// Sprites 1 and 3 must stay the pair that Make starts with, or a released cell would not
    /// return to its first look.
    /// </summary>
    protected override void OnTouched(string type)
    {
        if (type == TouchType.Pressed)
        {
            _bg?.SetImage(_pack.ElementAtOrDefault(2));
            _phone?.SetImage(_pack.ElementAtOrDefault(4));
        }
        else if (type == TouchType.Released)
        {
            _bg?.SetImage(_pack.ElementAtOrDefault(1));
            _phone?.SetImage(_pack.ElementAtOrDefault(3));
        }
    }
}
