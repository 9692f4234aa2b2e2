using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Overlays;

/// <summary>
/// The framed window in the upper corner where the heroine who plays watches the board, with the
/// troublemaker peeking in at her side while one is on the board.
/// </summary>
public sealed class WindowView : View
{
    public static readonly Vector2 AREA = new(300, 300);

    /// <summary>Over the board, as it stands between turns.</summary>
    public const int ORDER_NORMAL = 10;

    /// <summary>Under the dim and the board, from the attack button to the attack's confirm.</summary>
    public const int ORDER_UNDER_DIM = -2;

    public const string ENEMY = "Enemy";

    private RawImage? _puppet;
    private ImageView? _enemy;

    public bool IsShowingPuppet => _puppet is { } p && p.Node.ActiveSelf;

    public bool IsShowingEnemy => _enemy is { } e && e.Node.ActiveSelf;

    public void Create()
    {
        var res = BoardGameSceneResourceManager.Instance;
        if (res.Ui("panel/dialog_frame") is { } frame)
        {
            Node.AddSliced("Bg", frame, AREA + new Vector2(28, 28));
        }

        var area = Node.CreateChild("Puppet");
        area.EnsureRect().SizeDelta = AREA;
        _puppet = area.AddComponent<RawImage>();
        _puppet.RaycastTarget = false;
        area.SetActive(false);

        _enemy = Node.AddImage(null, at: (92, -72), name: ENEMY);
        _enemy.Node.LocalScale = new Vector3(0.6f, 0.6f, 1);
        _enemy.SetVisible(false);
    }

    /// <summary>The enemy of a type ("evil" or "bomber") at rest in the window's corner.</summary>
    public void CreateEnemy(string? type)
    {
        if (_enemy is null || type is null)
        {
            return;
        }

        _enemy.SetImage(BoardGameSceneResourceManager.Instance.Image($"enemy/{type}_{Pieces.EnemyView.POSE_REST}"));
        _enemy.SetVisible(true);
    }

    public void DestroyEnemy() => _enemy?.SetVisible(false);

    /// <summary>True while the window lies under the board and its dim.</summary>
    public bool IsSunk { get; private set; }

    /// <summary>
    /// A negative order sinks the window just above the background, under the dim and the board, so
    /// that an attack darkens it with the sky; any other order lifts it back over the board.
    /// </summary>
    public void SetOrder(int order)
    {
        var board = Node.Parent?.Children.FirstOrDefault(static c => c.Name == BoardGameSceneView.TAG_DRAG);
        if (board is null)
        {
            return;
        }

        IsSunk = order < 0;
        if (IsSunk && Node.SiblingIndex > board.SiblingIndex)
        {
            Node.SetSiblingIndex(board.SiblingIndex == 0 ? 0 : 1);
        }
        else if (!IsSunk && Node.SiblingIndex < board.SiblingIndex)
        {
            Node.SetSiblingIndex(board.SiblingIndex);
        }
    }

    /// <summary>Shows the model camera's picture in the frame.</summary>
    public void SetPuppetRawImage(RenderTexture? texture)
    {
        if (_puppet is null || texture is null)
        {
            return;
        }

        _puppet.RenderTexture = texture;
        _puppet.Node.SetActive(true);
    }
}
