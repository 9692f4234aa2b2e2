using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Home;

/// <summary>
/// Folds the main commands onto the one whose sub-menu opens: the others fly into its place while
/// fading out, and it stays, drawn above them and held in its pressed look, so the player sees which
/// command the open menu belongs to and can tap it again to fold the menu back. Starting a motion
/// ends the one running, without its ending.
/// </summary>
public sealed class MainMenuFold(View menu)
{
    public const int NONE = -1;

    // Each command moves by what stands in the menu for it: the holder that gives it its size, or the button itself.
    private readonly List<(UIButton Button, Node Holder, Vector3 Place)> _buttons =
        [.. IdleSceneView.ButtonsIn(menu.Node).Select(static b => (b, IdleSceneView.PlaceOf(b), IdleSceneView.PlaceOf(b).LocalPosition))];

    private Tween? _tween;

    /// <summary>The button folded onto, or <see cref="NONE"/> while every command is out.</summary>
    public int ReduceIndex { get; private set; } = NONE;

    /// <summary>Whether every command is out, or on its way out.</summary>
    public bool IsExpand { get; private set; } = true;

    /// <summary>Folds the others onto button <paramref name="index"/>; at once, or over <see cref="SubMenuMotion.SECONDS"/>.</summary>
    public void Reduce(int index, bool animate)
    {
        if (index < 0 || index >= _buttons.Count)
        {
            return;
        }

        IsExpand = false;
        ReduceIndex = index;
        var (chosen, holder, at) = _buttons[index];
        holder.SetAsLastSibling();
        chosen.focus = true;
        Run(animate, p => PlaceOthers(own => at + ((own - at) * p), alpha: p), () => SetOthersTouchable(false));
    }

    /// <summary>Unfolds the others from the button folded onto; at once, or over <see cref="SubMenuMotion.SECONDS"/>.</summary>
    public void Expand(bool animate)
    {
        if (ReduceIndex == NONE)
        {
            return;
        }

        IsExpand = true;
        var (chosen, _, at) = _buttons[ReduceIndex];
        chosen.focus = false;
        Run(animate, p => PlaceOthers(own => own + ((at - own) * p), alpha: 1 - p), () =>
        {
            ReduceIndex = NONE;
            SetOthersTouchable(true);
        });
    }

    // p runs from 1 to 0 as (1 - t / SECONDS) squared, as a sub-menu's does, so the two move together.
    private void Run(bool animate, Action<float> step, Action done)
    {
        _tween?.Kill();
        _tween = null;
        SetOthersTouchable(false);
        if (!animate || menu.Node.IsDestroyed)
        {
            step(0);
            done();
            return;
        }

        step(1);
        _tween = GameHost.Current.Tweens.Float(1f, 0f, SubMenuMotion.SECONDS, step).SetEase(Ease.OutQuad).SetOwner(menu.Node)
            .OnComplete(() =>
            {
                _tween = null;
                done();
            });
    }

    private void PlaceOthers(Func<Vector3, Vector3> place, float alpha)
    {
        for (var i = 0; i < _buttons.Count; i++)
        {
            if (i != ReduceIndex)
            {
                var (button, holder, own) = _buttons[i];
                holder.LocalPosition = place(own);
                button.SetAlpha(alpha);
            }
        }
    }

    private void SetOthersTouchable(bool on)
    {
        for (var i = 0; i < _buttons.Count; i++)
        {
            if (i != ReduceIndex)
            {
                _buttons[i].Button.SetRaycastTarget(on);
            }
        }
    }
}
