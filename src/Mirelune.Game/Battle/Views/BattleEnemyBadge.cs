using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Battle.Views;

/// <summary>The foe's state badge over its strip: a turning ring, the icon of its state and the state's word.</summary>
public sealed class BattleEnemyBadge : View
{
    private static readonly TextMeshViewInfo StateFormat = new TextMeshViewInfo(36, SKColors.White, TextAlign.Center, bold: true, wordWrap: false).WithDropShadow(UIHelper.TEXT_COLOR_BLACK);

    private IReadOnlyList<Sprite> _icons = [];
    private ImageView? _frame;
    private ImageView? _icon;
    private TextMeshView? _text;
    private TimerHandle? _timer;

    /// <summary>Builds the badge from the state icons and the ring's frames, which loop at once.</summary>
    public BattleEnemyBadge Create(IReadOnlyList<Sprite> icons, IReadOnlyList<Sprite> frames)
    {
        ArgumentNullException.ThrowIfNull(icons);
        ArgumentNullException.ThrowIfNull(frames);
        _icons = icons;
        _frame = Node.AddImage(frames.ElementAtOrDefault(0), name: "EnemyStateFrame");
        _icon = Node.AddImage(icons.ElementAtOrDefault(0), name: "EnemyStateIcon");
        _text = Node.AddText("", StateFormat, (0, -72), "EnemyStateTextView");
        var count = 0;
        _timer = Host.Scheduler.Every(0.06f, () =>
        {
            count++;
            if (frames.Count > 0)
            {
                _frame.SetImage(frames[count % frames.Count]);
            }
        }, Node);
        return this;
    }

    /// <summary>Shows the state: its icon by its sheet index, and its word.</summary>
    public void Set(int icon, string text)
    {
        _icon?.SetImage(_icons.ElementAtOrDefault(icon));
        _text?.SetText(text);
    }

    public void SetAlpha(float alpha)
    {
        _icon?.SetAlpha(alpha);
        _text?.SetAlpha(alpha);
        _frame?.SetAlpha(alpha);
    }

    protected override void OnDispose()
    {
        _timer?.Cancel();
        _timer = null;
    }
}
