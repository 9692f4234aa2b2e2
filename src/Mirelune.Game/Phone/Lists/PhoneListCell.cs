using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Lists;

/// <summary>
/// A cell of one of the phone's lists. It does not know its data: when the list places it, it asks
/// its owner to fill it, and it reports every touch to the owner with its position in the list.
/// A drag is left to the list, which scrolls.
/// </summary>
public abstract class PhoneListCell : BaseListItem, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private Image? _touchArea;

    /// <summary>The owner's handler: (event type, cell index, cell); the fill request first, then the touch types.</summary>
    public Action<string, int, PhoneListCell>? EventCallBack { get; set; }

    /// <summary>The centre of the cell, where its pictures and texts hang.</summary>
    protected Node Centre { get; private set; } = null!;

    protected abstract string FillType { get; }

    /// <summary>The effect a press on the cell plays; none keeps it quiet, as a cell whose press may start a scroll must be.</summary>
    public string? PressSound { get; set; }

    public void OnPointerDown(PointerEventData data)
    {
        if (PressSound is { } sound)
        {
            PhoneArt.PlayEffect(sound);
        }

        Touched(TouchType.Pressed);
    }

    public void OnPointerUp(PointerEventData data) => Touched(TouchType.Released);

    public void OnPointerClick(PointerEventData data) => Touched(TouchType.Clicked);

    /// <summary>Lays the cell out at its size, with a touch area of <paramref name="background"/> (stretched) across it.</summary>
    protected void Build(Vector2 size, Sprite? background)
    {
        Node.EnsureRect().SizeDelta = size;
        Centre = Node.CreateChild("centre");
        Centre.Layer = Node.Layer;
        Centre.LocalPosition = new Vector3(size.X / 2, -size.Y / 2, 0);
        // The cell's own picture takes its touches, so a tap on any of its texts or pictures is a tap on the cell.
        _touchArea = Node.AddComponent<Image>();
        _touchArea.AutoSize = false;
        _touchArea.Sprite = background ?? UIExtension.CreateSolidSprite(SKColors.Transparent, new(1, 1));
        _touchArea.RaycastTarget = true;
        isCreate = true;
    }

    protected virtual void OnTouched(string type)
    {
    }

    protected override void OnAttachItem(int idx) => EventCallBack?.Invoke(FillType, idx, this);

    protected override void OnDetachItem(int idx)
    {
    }

    private void Touched(string type)
    {
        OnTouched(type);
        EventCallBack?.Invoke(type, Index, this);
    }

    /// <summary>Shows a picture at its own size, or hides the picture when there is none.</summary>
    protected static void ShowPicture(ImageView? view, Sprite? sprite)
    {
        view?.SetImage(sprite);
        view?.SetVisible(sprite is not null);
    }
}
