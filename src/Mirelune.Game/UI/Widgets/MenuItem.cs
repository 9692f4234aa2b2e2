namespace Mirelune.Game.UI.Widgets;

/// <summary>A text button that carries a data object, copied from its record when it is initialised.</summary>
public class MenuItem : TextButton
{
    public const string TAG = nameof(MenuItem);

    public object? data { get; set; }

    public MenuItemInfo? GetMenuItemInfo() => GetButtonInfo() as MenuItemInfo;

    public override void Initialize(UIButtonInfo? info)
    {
        if (info is null)
        {
            return;
        }

        base.Initialize(info);
        if (info is MenuItemInfo item)
        {
            data = item.data;
        }
    }

    protected override void OnDispose()
    {
        base.OnDispose();
        data = null;
    }
}
