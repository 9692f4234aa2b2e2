using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Dates.Simple;

/// <summary>
/// The button of an action that can be used only so often: a star icon above it shows the uses
/// left, one picture per count.
/// </summary>
public sealed class StarButton : UIButton
{
    public const string STAR_ICON = "Star";
    public const int STAR_ICON_YPOS = 80;

    private StarButtonInfo? _info;
    private ImageView? _starIcon;
    private int _count;

    public ImageView? StarIcon => _starIcon;

    /// <summary>
    /// The uses left. A negative value is 0; a value past the icons wraps round them. Without icons
    /// (a sheet that did not load) the uses are kept as they are, so the button still works.
    /// </summary>
    public int count
    {
        get => _count;
        set
        {
            var pack = _info?.starPackImg ?? [];
            _count = value < 0 ? 0 : pack.Count == 0 ? value : value % pack.Count;
            if (_count < pack.Count && pack[_count] is { } sprite)
            {
                _starIcon?.SetImage(sprite);
            }
        }
    }

    public override void Initialize(UIButtonInfo? info)
    {
        if (info is not StarButtonInfo star)
        {
            return;
        }

        _info = star;
        base.Initialize(star);
        count = star.count;
    }

    protected override void OnAwake() => _starIcon = Node.AddImage(null, (0, STAR_ICON_YPOS), STAR_ICON);

    protected override void OnDispose()
    {
        _starIcon?.Dispose();
        _starIcon = null;
        _info = null;
        base.OnDispose();
    }
}
