/*
 * Shows a number on a button and animates it through one tween slot, _tween, which holds either
 * the endless bob or the short pop. Create must run before SetNumber, which uses the button and
 * number picture without a null check. SetNumber then starts each new showing, and Bust ends it
 * visually without changing Number or hiding the view.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>One number bubble of the count game: it bobs while it waits, glows when chosen and pops when said.</summary>
public sealed class BubbleView : View
{
    public const string NUMBER = "BubbleViewNumber";
    public const float MOTION_TIME = 1.2f;
    public const float BUST_TIME = 0.3f;

    private UIButton? _button;
    private ImageView? _number;
    private IReadOnlyList<Sprite> _numbers = [];
    private Tween? _tween;

    public int index { get; private set; }

    public int Number { get; private set; }

    public bool IsSelected => _button?.select ?? false;

    public UIButton? Button => _button;

    public BubbleView Create(int bubbleIndex, ButtonArt art, IReadOnlyList<Sprite> numbers)
    {
        index = bubbleIndex;
        _numbers = numbers;
        _button = this.AddButton(MinigameCountDialog.BUBBLE, art);
        _button.index = bubbleIndex;
        _number = _button.AddImage(null, name: NUMBER);
        return this;
    }

    /// <summary>Shows a number from 1 to 21 and starts bobbing; any other hides the bubble.</summary>
    public void SetNumber(int number)
    {
        // Killed before the range check, so a bubble that is being hidden stops moving too.
        _tween?.Kill();
        Number = number;
        SetVisible(number is >= 1 and <= CountGameRules.LAST_NUMBER);
        if (!IsVisible())
        {
            return;
        }

        // Undoes what Bust leaves behind, a scale of 1.4 and an alpha of 0, so the same bubble can
        // be used again.
        Node.LocalScale = Vector3.One;
        _button!.SetAlpha(1);
        // Pictures are counted from 0 and numbers from 1, so number 1 takes picture 0 and number
        // 21 takes picture 20.
        _number!.SetImage(_numbers.ElementAtOrDefault(number - 1));
        // The angle covers one full sine turn, starting and ending at 0, so the loop repeats
        // without a jump. The number tilts by up to 0.12 radians while the button moves up to 8
        // each way.
        _tween = Host.Tweens.Float(0, MathF.PI * 2, MOTION_TIME, a =>
        {
            _number.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(a) * 0.12f);
            _button.Node.LocalPosition = new Vector3(0, MathF.Sin(a) * 8, 0);
        }).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
    }

    public void SetSelect(bool isSelect)
    {
        if (_button is not null)
        {
            _button.select = isSelect;
        }
    }

    /// <summary>The bubble pops: it swells and fades, leaving its number where it was said.</summary>
    public void Bust()
    {
        // Ends the bob first, since the slot is about to be overwritten and the old tween would go
        // on moving the button.
        _tween?.Kill();
        _tween = Host.Tweens.Float(0, 1, BUST_TIME, t =>
        {
            Node.LocalScale = new Vector3(1 + (0.4f * t), 1 + (0.4f * t), 1);
            _button?.SetAlpha(1 - t);
        }).SetOwner(Node);
    }

    protected override void OnDispose() => _tween?.Kill();
}
