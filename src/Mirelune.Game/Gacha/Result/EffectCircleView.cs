using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Result;

/// <summary>
/// The magic circle behind a prize. Its centre ring spins for seven seconds while the small
/// circles around it light one by one from the top, clockwise; as many light as the prize's grade.
/// </summary>
public sealed class EffectCircleView : View
{
    public const float ANIM_DURATION = 7.0f;
    public const float SUB_CIRCLE_FADE = ANIM_DURATION / 6f;
    public const int SUB_CIRCLE_COUNT = 6;
    public const float d = 266f;

    private readonly List<ImageView> _arrSubCircle = [];
    private ImageView? _circleCenter;
    private Tween? _circleTween;
    private Tween? _subCircleTween;
    private int _subCircleIndex;
    private int _grade;

    /// <summary>Set when a spin starts; cleared only when a spin ends by itself.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Called when a spin ends by itself, not when it is stopped.</summary>
    public Action? callback { get; set; }

    /// <summary>The small circles lit now (fully or fading in).</summary>
    public int LitCount => _arrSubCircle.Count(static c => c.GetAlpha() > 0f);

    public float RingAngle { get; private set; }

    /// <summary>The places of the six small circles: a regular hexagon of radius <see cref="d"/>, from the top, clockwise.</summary>
    public static Vector2 SubCirclePosition(int index)
    {
        var angle = MathF.PI / 2 - (index * MathF.PI / 3);
        return new Vector2(MathF.Round(MathF.Cos(angle) * d, 2), MathF.Round(MathF.Sin(angle) * d, 2));
    }

    public EffectCircleView Create(GachaResultDialogInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        _circleCenter = Node.AddImage(GachaArt.Picture("effect_circle_1"), name: "_circleCenter");
        Node.AddImage(GachaArt.Picture("effect_circle_2"), name: "_circleOutSide");
        var sub = GachaArt.EffectPicture("circle_effect");
        for (var i = 0; i < SUB_CIRCLE_COUNT; i++)
        {
            var at = SubCirclePosition(i);
            var circle = Node.AddImage(sub, (at.X, at.Y), "subCircle_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            circle.SetAlpha(0f);
            _arrSubCircle.Add(circle);
        }

        return this;
    }

    public void StartAnimation(int grade)
    {
        _circleTween?.Kill();
        _subCircleTween?.Kill();
        SetRating(0);
        IsRunning = true;
        _grade = grade;
        _circleTween = Host.Tweens.Float(0f, -5400f, ANIM_DURATION, Turn).SetEase(Ease.InOutCirc).SetOwner(Node).OnComplete(() =>
        {
            _circleTween = null;
            IsRunning = false;
            callback?.Invoke();
        });
        _subCircleIndex = 0;
        if (grade >= 1)
        {
            LightNext();
        }
    }

    /// <summary>Ends a spin at once, where the ring stands, with the grade's circles lit; <see cref="IsRunning"/> stays as it was.</summary>
    public void StopAnimation()
    {
        _circleTween?.Kill();
        _circleTween = null;
        _subCircleTween?.Kill();
        _subCircleTween = null;
        SetRating(_grade);
    }

    public void SetRating(int rating)
    {
        for (var i = 0; i < _arrSubCircle.Count; i++)
        {
            _arrSubCircle[i].SetAlpha(i < rating ? 1f : 0f);
        }
    }

    private void LightNext()
    {
        var circle = _arrSubCircle[_subCircleIndex];
        _subCircleTween = Host.Tweens.Float(0f, 1f, SUB_CIRCLE_FADE, circle.SetAlpha).SetOwner(Node).OnComplete(() =>
        {
            _subCircleIndex++;
            _subCircleTween = null;
            if (_subCircleIndex < Math.Min(_grade, SUB_CIRCLE_COUNT))
            {
                LightNext();
            }
        });
    }

    private void Turn(float degrees)
    {
        RingAngle = degrees;
        if (_circleCenter is not null)
        {
            _circleCenter.Node.LocalRotation = Angles.AboutZ(degrees);
        }
    }
}
