using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Lists;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Pages;

/// <summary>What the contact page is drawn from: the row pack, one picture per heroine, and what a call costs.</summary>
public sealed record PhoneContactInfo(IReadOnlyList<Sprite> listPack, IReadOnlyList<Sprite?> heroines, string useParametId, int useParametValue);

/// <summary>The contacts: the heroines the player has met, each a row to call her from; a text when there is nobody yet.</summary>
public sealed class PhoneContactView : View
{
    public const string TITLE = "PhoneMainViewTitle";
    public const string EMPTY_TEXT = "PhoneMainViewContactEmptyText";
    public const string CONTACT_LIST = "PhoneMainViewContactList";

    private PhoneContactInfo _info = new([], [], "", 0);
    private IReadOnlyList<HeroineInfo> _heroines = [];
    private PhoneList? _list;
    private TextMeshView? _empty;
    private Action<int> _contact = static _ => { };

    public PhoneList? List => _list;

    /// <summary>Builds the page; a click on a heroine's row does <paramref name="contact"/> with its index.</summary>
    public PhoneContactView Create(PhoneContactInfo info, Action<int> contact)
    {
        _info = info;
        _contact = contact;
        this.AddText(Texts.Get("phone_propose_date"), PhoneArt.Glow(28, SKColors.White, UIHelper.TEXT_COLOR_INK, bold: true), at: (0, 420), name: TITLE);
        _empty = PhoneArt.EmptyText(Node, EMPTY_TEXT, Texts.Get("phone_contact_empty"));
        _list = PhoneList.Create(Node, CONTACT_LIST, new(572, 560), ContactListItem.Height, parent => ContactListItem.Make(parent, info.listPack));
        _list.At(0, 80);
        _list.CellEvent += OnCell;
        return this;
    }

    public void SetHeroineInfos(IReadOnlyList<HeroineInfo> heroines)
    {
        _heroines = heroines;
        _empty?.SetVisible(heroines.Count < 1);
        _list?.SetItemCount(heroines.Count);
    }

    /// <summary>The cost a row shows: minus the amount, or 0 when calls are free.</summary>
    public static string CostText(int cost) => cost == 0 ? "0" : (-cost).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void OnCell(string type, int index, PhoneListCell cell)
    {
        if (type == ContactListItem.FILL_ITEM)
        {
            if (cell is ContactListItem row && index < _heroines.Count)
            {
                row.PressSound = PhoneArt.SE_PRESS;
                var heroine = _heroines[index];
                row.SetHeroine(_info.heroines.ElementAtOrDefault(index), HeroineStatus.HeroineNames.Short(heroine), Texts.Get("phone_common_number") + "-" + heroine.Profile.BirthDay);
                row.SetUseParamText(CostText(_info.useParametValue));
            }

            return;
        }

        if (type == TouchType.Clicked)
        {
            _contact(index);
        }
    }
}
