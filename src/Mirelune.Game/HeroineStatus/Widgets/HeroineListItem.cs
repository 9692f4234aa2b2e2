using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Widgets;

/// <summary>
/// A cell of a heroine status list: it tells its list when it comes into view and goes, and passes
/// on its presses and clicks, but none while the finger drags the list.
/// </summary>
public abstract class HeroineListItem : BaseListItem, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private string _baseName = "";

    public HeroineStatusList? List { get; set; }

    /// <summary>What the cell shows, centred in the box the list gives it (the list places cells by their top-left corner).</summary>
    protected Node Body { get; private set; } = null!;

    protected bool ReportsDetach { get; init; } = true;

    public void OnPointerDown(PointerEventData data) => Report(TouchType.Pressed);

    public void OnPointerUp(PointerEventData data) => Report(TouchType.Released);

    public void OnPointerClick(PointerEventData data) => Report(TouchType.Clicked);

    protected override void OnAttachItem(int idx)
    {
        // Named by the row it shows, so a tour or a tree dump can tell the cells apart.
        Node.Name = _baseName + "_" + idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Report(HeroineStatusList.ATTACH_ITEM);
        var size = Node.EnsureRect().SizeDelta;
        Body.LocalPosition = new System.Numerics.Vector3(size.X / 2, -size.Y / 2, 0);
    }

    protected override void OnDetachItem(int idx)
    {
        if (ReportsDetach)
        {
            Report(HeroineStatusList.DETACH_ITEM);
        }
    }

    protected void Report(string type) => List?.EventCallBack?.Invoke(type, Index, Node);

    protected static T Make<T>(Node parent, string name, float width, float height)
        where T : HeroineListItem, new()
    {
        var cell = UIExtension.CreateView<T>(parent, name);
        cell._baseName = name;
        cell.Node.EnsureRect().SizeDelta = new(width, height);
        cell.Body = cell.Node.CreateChild("body");
        cell.Body.Layer = cell.Node.Layer;
        return cell;
    }
}
