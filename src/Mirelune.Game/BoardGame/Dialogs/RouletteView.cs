/*
 * Draws the roulette's gauge and turns the time a button is held into a number. SetInfo builds the
 * pictures for the die type and must come before the sweep has anything to move. StartPressMotion
 * runs a looping tween that stores its position in MotionFrame and moves the gauge and sparkles;
 * StopPressMotion ends it but keeps MotionFrame, so GetNumber can still be read after letting go.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>
/// The roulette's window: a ring gauge that sweeps from empty to full every three seconds while
/// the button is held, two rings of sparkles turning against each other, and the die's icon.
/// </summary>
public sealed class RouletteView : View
{
    public const string ROULETTE = "DiceRouletteRoulette";
    public const string ACTING_EFFECT = "DiceRouletteRouletteActingEffect";
    public const string ICON = "DiceRouletteRouletteIcon";
    public const float MAX_FRAME = 1f;
    public const float MOTION_TIME = 3f;
    /// <summary>
    /// Shared with the dialog, which puts its button at this same offset so that it sits at the
    /// gauge's centre.
    /// </summary>
    public static readonly Vector2 POS_GAP = new(0, 60);

    private Image? _gauge;
    private ImageView? _effect0;
    private ImageView? _effect1;
    private Tween? _tweener;
    private int _type;

    /// <summary>
    /// The sweep's position from 0 to 1. Stopping does not reset it, even with isInit; only the
    /// next start does.
    /// </summary>
    public float MotionFrame { get; private set; }

    public float GaugeValue => _gauge?.FillAmount ?? 0;

    public bool IsSweeping => _tweener is { IsActive: true };

    public void SetInfo(int type, Sprite? bg, IReadOnlyList<Sprite> pack)
    {
        _type = type;
        // The die type picks the gauge, overlay and icon sprites; the sparkles at 11 and 12 are
        // common to both.
        var single = type == DiceThrow.TYPE_SINGLE;
        this.AddImage(bg, name: "DiceRouletteBg");
        var at = (POS_GAP.X, POS_GAP.Y);
        this.AddImage(pack.ElementAtOrDefault(single ? 9 : 5), at, "DiceRouletteGaugeBg");
        var fill = this.AddImage(pack.ElementAtOrDefault(single ? 10 : 6), at, ROULETTE);
        // Half a turn about the z axis moves the point where the radial fill begins to the
        // opposite side.
        fill.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        _gauge = fill.imageComponent;
        if (_gauge is not null)
        {
            _gauge.Mode = ImageMode.Filled;
            _gauge.Fill = new SpriteFill(FillMethod.Radial, 0);
        }

        this.AddImage(pack.ElementAtOrDefault(single ? 8 : 7), at, "DiceRouletteGaugeOver");
        _effect0 = this.AddImage(pack.ElementAtOrDefault(11), at, ACTING_EFFECT);
        _effect1 = this.AddImage(pack.ElementAtOrDefault(12), at, ACTING_EFFECT);
        this.AddImage(pack.ElementAtOrDefault(single ? 3 : 4), (200, 330), ICON);
    }

    public void StartPressMotion()
    {
        // An earlier sweep is ended first, otherwise two tweens would write to the same gauge.
        _tweener?.Kill();
        MotionFrame = 0;
        _tweener = Host.Tweens.Float(0, MAX_FRAME, MOTION_TIME, v =>
        {
            MotionFrame = v;
            SetRouletteGaugeValue(v);
            // The turn is 10 degrees per tween update, not per second, so the speed follows the
            // update rate.
            Turn(_effect0, 10);
            Turn(_effect1, -10);
        }).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
    }

    public void StopPressMotion(bool isInit)
    {
        _tweener?.Kill();
        _tweener = null;
        // Without isInit the gauge stays where it stopped, still showing the position thrown at.
        if (isInit)
        {
            SetRouletteGaugeValue(0);
        }

        foreach (var effect in (ImageView?[])[_effect0, _effect1])
        {
            if (effect is not null)
            {
                effect.Node.LocalRotation = Quaternion.Identity;
            }
        }
    }

    /// <summary>
    /// At position 0.5 a single die gives 1 + floor(3) = 4 and double dice give 2 + floor(5.5) = 7.
    /// </summary>
    public int GetNumber() => DiceThrow.RouletteNumber(_type, MotionFrame);

    public void SetRouletteGaugeValue(float value)
    {
        if (_gauge is not null)
        {
            // Only the upper end is capped; a negative value is passed on as it is.
            _gauge.FillAmount = Math.Min(value, 1);
        }
    }

    /// <summary>
    /// Ends a sweep still running, whose callback would otherwise go on writing to disposed
    /// pictures.
    /// </summary>
    protected override void OnDispose() => _tweener?.Kill();

    private static void Turn(ImageView? effect, float degrees)
    {
        if (effect is not null)
        {
            // Multiplying adds to the present rotation, so nine calls of 10 degrees make a quarter
            // turn.
            effect.Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
        }
    }
}
