using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Home;

/// <summary>
/// Opens and closes a sub-menu of the home: its entries fly out of its centre while fading in, and
/// are pulled back fading out. They take touches only once the menu is fully open. Starting a motion
/// ends the one running, without its ending.
/// </summary>
public sealed class SubMenuMotion(View menu)
{
    public const float SECONDS = 0.3f;

    // Each entry moves by what stands in the menu for it: the holder that gives it its size, or the button itself.
    private readonly List<(UIButton Button, Node Place, Vector3 Home)> _entries =
        [.. IdleSceneView.ButtonsIn(menu.Node).Select(static b => (b, IdleSceneView.PlaceOf(b), IdleSceneView.PlaceOf(b).LocalPosition))];

    private Tween? _tween;

    /// <summary>Whether the menu is open or opening.</summary>
    public bool IsExpand { get; private set; }

    /// <summary>Opens the menu; at once, or flying out over <see cref="SECONDS"/>.</summary>
    public void Expand(bool animate)
    {
        IsExpand = true;
        menu.SetVisible(true);
        Run(animate, p => Place(p, alpha: 1 - p), () => SetTouchable(true));
    }

    /// <summary>Closes the menu, pulling the entries back; at once, or over <see cref="SECONDS"/>.</summary>
    public void Reduce(bool animate)
    {
        IsExpand = false;
        SetTouchable(false);
        Run(animate, p => Place(1 - p, alpha: p), () => menu.SetVisible(false));
    }

    // p runs from 1 to 0 as (1 - t / SECONDS) squared; at 0 each entry stands in its own place when opening.
    private void Run(bool animate, Action<float> step, Action done)
    {
        _tween?.Kill();
        _tween = null;
        if (!animate || menu.Node.IsDestroyed)
        {
            step(0);
            done();
            return;
        }

        SetTouchable(false);
        step(1);
        _tween = GameHost.Current.Tweens.Float(1f, 0f, SECONDS, step).SetEase(Ease.OutQuad).SetOwner(menu.Node)
            .OnComplete(() =>
            {
                _tween = null;
                done();
            });
    }

    // An entry at 0 stands in its own place; at 1 it stands in the menu's centre.
    private void Place(float towardsCentre, float alpha)
    {
        foreach (var (button, place, home) in _entries)
        {
            place.LocalPosition = home * (1 - towardsCentre);
            button.SetAlpha(alpha);
        }
    }

    private void SetTouchable(bool on)
    {
        foreach (var (button, _, _) in _entries)
        {
            button.SetRaycastTarget(on);
        }
    }
}
