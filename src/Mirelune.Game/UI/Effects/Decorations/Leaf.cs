/*
 * Moves a single leaf sprite, one step for each call of Move. The constructor makes the random
 * choices that last, and one draw sets size, speed and opacity together, so larger leaves also
 * fall faster. Move shifts and turns the node, counts down to the next change of drift, and lets
 * Wrap bring a leaf that has left the stage back at the opposite edge. Distances are kept in
 * pixels and multiplied by TransitionImages.Unit on their way to the node.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.UI.Effects.Transitions;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>
/// One falling leaf: 3 to 5 pixels a frame down, a fifth of that sideways, turning over as it goes,
/// and changing its sideways drift every 5 to 55 frames. Its size is 4 % of the screen's width, give or take half.
/// </summary>
public sealed class Leaf
{
    public const float Size = 0.04f;
    public const float Minimum = 3f;
    public const float Gab = 2f;

    private readonly SpriteRenderer _image;
    private readonly GameRandom _random;
    private readonly Vector2 _stage;
    private readonly Vector2 _leafSize;

    public Leaf(SpriteRenderer image, GameRandom random, Vector2 stage)
    {
        _image = image;
        _random = random;
        _stage = stage;
        IsLeft = Draw() < 0.5f;
        // Sets the first countdown, and flips the side just drawn as well, so the leaf starts out
        // opposite to that draw.
        ReverseHorizontal();
        var r = Draw();
        var b = 0.5f + r;
        // A missing or empty picture counts as 1 by 1, which keeps the divisions below away from
        // zero.
        var picture = image.Sprite?.Size is { X: > 0, Y: > 0 } size ? size : new Vector2(1, 1);
        // On a 720 by 1280 stage the width is b * 28.8 pixels, so 14.4 to 43.2, and the height
        // follows the picture's proportions. On a stage at least as wide as it is tall, the height
        // is set first instead.
        _leafSize = stage.X < stage.Y
            ? new Vector2(b * Size * stage.X, b * Size * stage.X * picture.Y / picture.X)
            : new Vector2(b * Size * stage.Y * picture.X / picture.Y, b * Size * stage.Y);
        image.Node.LocalScale = new Vector3(_leafSize.X / picture.X, _leafSize.Y / picture.Y, 1f);
        DropSpeed = (Gab * r) + Minimum;
        image.Node.LocalPosition = new Vector3(Draw(-stage.X / 2f, stage.X / 2f), Draw(-stage.Y / 2f, stage.Y / 2f), 0f) * TransitionImages.Unit;
        image.Node.LocalEulerAngles = new Vector3(Draw() * 180f, Draw() * 180f, 0f);
        image.Alpha = b;
    }

    public Node Node => _image.Node;

    /// <summary>Pixels a frame downwards.</summary>
    public float DropSpeed { get; }

    public bool IsLeft { get; private set; }

    /// <summary>Frames until the sideways drift turns.</summary>
    public int ReverseCountH { get; private set; }

    public void Move()
    {
        // Taken before the countdown is checked, so the frame that turns the drift still moves the
        // old way.
        var dx = DropSpeed * 0.2f * (IsLeft ? -1f : 1f);
        if (ReverseCountH < 1)
        {
            ReverseHorizontal();
        }

        var node = _image.Node;
        var turn = DropSpeed * 0.5f;
        node.LocalRotation *= Angles.FromEuler(new Vector3(turn, turn, 0f));
        node.LocalPosition += new Vector3(dx * TransitionImages.Unit, -DropSpeed * TransitionImages.Unit, 0f);
        Wrap(node);
        ReverseCountH--;
    }

    private void Wrap(Node node)
    {
        var half = _stage / 2f * TransitionImages.Unit;
        var margin = _leafSize.X * 0.05f * TransitionImages.Unit;
        var at = node.Position;
        // The leaf jumps to a fixed place just past the far edge, and any overshoot is dropped.
        // For a leaf 28.8 pixels wide on a stage 1280 high, the margin is 1.44 and the jump comes
        // below -638.56.
        if (at.Y < -half.Y + margin)
        {
            at.Y = half.Y + (_leafSize.Y * 0.05f * TransitionImages.Unit);
        }

        if (at.X > half.X + margin)
        {
            at.X = -half.X - margin;
        }
        else if (at.X < -half.X - margin)
        {
            at.X = half.X + margin;
        }

        node.Position = at;
    }

    private void ReverseHorizontal()
    {
        IsLeft = !IsLeft;
        ReverseCountH = (int)((Draw() * 50f) + 5f);
    }

    private float Draw(float min = 0f, float max = 1f) => MathUtil.RandomFloat(_random, min, max);
}
