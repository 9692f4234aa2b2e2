/*
 * Shows one podium figure: Create adds the picture view and has to run before SetImgs can show
 * anything, and SwitchImg then alternates the frames.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>One figure on the podium, waving with two frames.</summary>
public sealed class Winner : View
{
    private ImageView? _winner;
    private IReadOnlyList<Sprite> _imgs = [];
    private bool _switch;

    public Sprite? Shown => _winner?.GetSprite();

    public Winner Create()
    {
        _winner = Node.AddImage(null, name: "_winner");
        return this;
    }

    public void SetImgs(IReadOnlyList<Sprite> imgs)
    {
        _imgs = imgs;
        _winner?.SetImage(imgs.Count > 0 ? imgs[0] : null);
    }

    public void SwitchImg()
    {
        // A lone frame or none leaves the picture as SetImgs put it.
        if (_imgs.Count < 2)
        {
            return;
        }

        _winner?.SetImage(_imgs[_switch ? 1 : 0]);
        _switch = !_switch;
    }
}
