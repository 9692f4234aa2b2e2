using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>The speech balloon over the player's lane, sized to its words.</summary>
public sealed class MessageBalloon : View
{
    public static readonly Vector2 MIN_BOUNDS = new(100, 100);

    private Image? _balloon;
    private TextMeshView? _tf;

    public string Text => _tf?.GetText() ?? "";

    public Vector2 Size => _balloon?.Node.Rect?.Size ?? Vector2.Zero;

    public MessageBalloon Create(Sprite? ninePatchImg, TextMeshViewInfo textFormat)
    {
        if (ninePatchImg is not null)
        {
            _balloon = Node.AddSliced("_balloon", ninePatchImg, MIN_BOUNDS);
        }

        _tf = Node.AddText("", textFormat, at: (-10, 0), name: "_tf");
        return this;
    }

    public void SetSize(float width, float height) => _balloon?.Node.SetSize(new Vector2(width, height));

    /// <summary>Sets the words and grows the balloon to them, with a margin on every side.</summary>
    public void SetText(string txt, float margin)
    {
        _tf?.SetText(txt);
        SetSize((_tf?.GetPreferredWidth() ?? 0) + (2 * margin), (_tf?.GetPreferredHeight() ?? 0) + (2 * margin));
    }
}
