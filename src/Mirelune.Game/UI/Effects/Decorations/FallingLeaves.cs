using Mirelune.Engine.Timing;
using Mirelune.Game.UI.Effects.Transitions;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>
/// Twenty leaves or petals spread over the screen, tumbling down and drifting from side to side;
/// one that leaves the screen comes back at the other edge.
/// </summary>
public abstract class FallingLeaves : Decoration
{
    public const int LeafCount = 20;

    private readonly List<Leaf> _leafArr = [];

    public IReadOnlyList<Leaf> Leaves => _leafArr;

    public override void Create()
    {
        for (var i = 0; i < LeafCount; i++)
        {
            var image = TransitionImages.Add(Node, "leaf", Picture(PictureName(i)), 90);
            _leafArr.Add(new Leaf(image, Host.Random, Stage));
        }
    }

    /// <summary>The picture of leaf <paramref name="index"/>.</summary>
    protected abstract string PictureName(int index);

    protected override Tween Motion() => Host.Tweens.Delay(1f).SetLoops(-1);

    protected override void Move()
    {
        foreach (var leaf in _leafArr)
        {
            if (!leaf.Node.IsDestroyed)
            {
                leaf.Move();
            }
        }
    }

    protected override void OnDispose()
    {
        base.OnDispose();
        foreach (var leaf in _leafArr)
        {
            leaf.Node.Destroy();
        }

        _leafArr.Clear();
    }
}
