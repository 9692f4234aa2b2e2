using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Shop;

/// <summary>
/// A card of a shop row. Its bottom plate sinks while pressed, unless the card is dimmed; every
/// touch reaches the shop through <see cref="CellEvent"/>, and a drag goes on to the row, which
/// scrolls (the engine gives no click after a drag). The card draws around <see cref="Body"/>,
/// whose origin is the card's centre.
/// </summary>
public abstract class ShopCell : BaseListItem, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler
{
    public const float Height = 480;

    private ButtonArt _plate = new(null, null);
    private ImageView? _bottom;
    private (float X, float Y) _plateAt;

    /// <summary>The card's touches: the type ("Pressed", "Released", "Clicked", or the fill request), and the card.</summary>
    public event Action<string, ShopCell>? CellEvent;

    /// <summary>The card refuses clicks: sold out, nothing held, or waiting.</summary>
    public bool dim { get; protected set; }

    protected Node Body { get; private set; } = null!;

    /// <summary>What the shop raises when a card comes into view and wants filling.</summary>
    protected abstract string FillEvent { get; }

    /// <summary>
    /// What a shop does with its cards' touches: a card coming into view is filled, and a click
    /// sounds (the grey sound on a dimmed card) and reaches <paramref name="click"/> unless dimmed.
    /// </summary>
    public static Action<string, ShopCell> Route<TCell>(Action<TCell> fill, Action<int> click)
        where TCell : ShopCell => (type, cell) =>
    {
        if (cell is not TCell card)
        {
            return;
        }

        if (type == card.FillEvent)
        {
            fill(card);
        }
        else if (type == TouchType.Clicked)
        {
            ShopArt.PlayEffect(card.dim ? SoundEffectID.COMMON_BTN_GRAYOUT : SoundEffectID.COMMON_BTN_001);
            if (!card.dim)
            {
                click(card.Index);
            }
        }
    };

    public void OnPointerDown(PointerEventData data)
    {
        if (!dim)
        {
            _bottom?.SetImage(_plate.Pressed);
        }

        CellEvent?.Invoke(TouchType.Pressed, this);
    }

    public void OnPointerUp(PointerEventData data)
    {
        _bottom?.SetImage(_plate.Normal);
        CellEvent?.Invoke(TouchType.Released, this);
    }

    public void OnPointerClick(PointerEventData data) => CellEvent?.Invoke(TouchType.Clicked, this);

    public void OnPointerExit(PointerEventData data) => _bottom?.SetImage(_plate.Normal);

    public override void Dispose()
    {
        CellEvent = null;
        base.Dispose();
    }

    /// <summary>Builds the card's frame: a clear plate that takes the touches, and the body to draw on.</summary>
    protected void Build(ButtonArt plate, (float X, float Y) plateAt)
    {
        Node.EnsureRect().SizeDelta = new(ShopRow.CellWidth, Height);
        Body = Node.CreateChild("Body");
        Body.Layer = Node.Layer;
        Body.LocalPosition = new Vector3(ShopRow.CellWidth / 2, -Height / 2, 0);
        Body.AddImage(UIExtension.CreateSolidSprite(SKColors.Transparent, new(ShopRow.CellWidth, Height)), name: "Hit").imageComponent!.RaycastTarget = true;
        _plate = plate;
        _plateAt = plateAt;
        isCreate = true;
    }

    /// <summary>The bottom plate, laid over the card's background, which a cell draws first.</summary>
    protected void AddBottomPlate() => _bottom = Body.AddImage(_plate.Normal, _plateAt, "BottomImg");

    protected override void OnAttachItem(int idx) => CellEvent?.Invoke(FillEvent, this);

    protected override void OnDetachItem(int idx) => _bottom?.SetImage(_plate.Normal);
}
