namespace Mirelune.Game.UI.Widgets;

/// <summary>A menu entry's button record with the object handed back when the entry is chosen.</summary>
public class MenuItemInfo : TextButtonInfo
{
    public object? data { get; set; }
}
