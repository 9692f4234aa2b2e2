using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.UI.Message;

/// <summary>
/// A row of the choice menu: a text button with a pressed line and a little icon that rests on
/// frame 1, beats through frames 2 to 4 while pressed, and shows frame 0 when the row is greyed.
/// </summary>
public sealed class DecisionMenuItem : TextButton, IPointerEnterHandler
{
    public const string TAG = nameof(DecisionMenuItem);
    public const string TAG_FOCUS_BUTTON = TAG + "_Focus_Image";
    public const string TAG_ICON = TAG + "_Icon";
    public const int ICON_MARGIN = 45;
    public const int SCREEN_WIDTH = 720;

    private Image _focusLine = null!;
    private AnimSpriteAtlas _icon = null!;

    public DecisionMenuInfo? menuInfo { get; set; }

    public AnimSpriteAtlas Icon => _icon;

    /// <summary>The pointer came over the row: its index, for the menu to light it as the arrows do.</summary>
    public event Action<int>? Hovered;

    public void OnPointerEnter(PointerEventData data)
    {
        if (Node.ActiveSelf && !grayout)
        {
            Hovered?.Invoke(index);
        }
    }

    public override void Initialize(UIButtonInfo? info)
    {
        if (info is null)
        {
            return;
        }

        base.Initialize(info);
        if (info is DecisionMenuItemInfo row)
        {
            _focusLine.Sprite = row.focusLineImg;
            _icon.Node.LocalPosition = new Vector3(-((SCREEN_WIDTH / 2) - ICON_MARGIN), 0, 1);
            _icon.SetAtlasInfo(row.iconAtlasInfo);
        }

        focus = false;
    }

    public void SetFilter(string type, SkiaSharp.SKColor outlineColor) => GetTextView()?.SetSDFFilter(type, outlineColor);

    protected override void OnAwake()
    {
        var line = Node.CreateChild(TAG_FOCUS_BUTTON);
        _focusLine = line.AddComponent<Image>();
        _focusLine.RaycastTarget = false;
        line.SetActive(false);
        base.OnAwake();
        _icon = UIExtension.CreateView<AnimSpriteAtlas>(Node, TAG_ICON);
    }

    protected override void OnFocus()
    {
        if (grayout || _icon is null)
        {
            return;
        }

        _focusLine.Node.SetActive(focus);
        if (focus)
        {
            _icon.Start(120, 2, 4, 0);
        }
        else
        {
            _icon.Stop(1);
        }
    }

    protected override void OnGrayout()
    {
        if (_icon is { isLoaded: true } && grayout)
        {
            _icon.Stop(0);
            _focusLine.Node.SetActive(false);
        }
        else if (_icon is { isLoaded: true })
        {
            _icon.Stop(1);
        }
    }
}
