using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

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

    /// <summary>Sunk into the dark with the sky, from the attack button to the attack's confirm.</summary>
    public const int ORDER_UNDER_DIM = -2;

    public const string ENEMY = "Enemy";

    // An attack's dim lies under the board, so that the pieces stay bright; the window keeps its
    // place over the board, so that no piece crosses it, and darkens itself as that dim would.
    private static readonly SKColor Shaded = new(85, 85, 85);

    private Image? _bg;
    private RawImage? _puppet;
    private ImageView? _enemy;
    private Node? _dim;
    private bool _shaded;

    public bool IsShowingPuppet => _puppet is { } p && p.Node.ActiveSelf;

    public bool IsShowingEnemy => _enemy is { } e && e.Node.ActiveSelf;

    public void Create()
    {
        var res = BoardGameSceneResourceManager.Instance;
        if (res.Ui("panel/dialog_frame") is { } frame)
        {
            _bg = Node.AddSliced("Bg", frame, AREA + new Vector2(28, 28));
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

    /// <summary>True from an attack's start to its confirm, while the window sinks into the dark with the sky.</summary>
    public bool IsSunk { get; private set; }

    /// <summary>True while the window darkens itself: sunk, with no dim over it.</summary>
    public bool IsShaded => _shaded;

    /// <summary>A negative order sinks the window into the dark with the sky; any other order brings it back to light.</summary>
    public void SetOrder(int order)
    {
        IsSunk = order < 0;
        UpdateShade();
    }

    protected override void OnLateUpdate() => UpdateShade();

    // A dim moved over the window (a conversation after the blow) darkens it already; a shade of
    // its own as well would leave it darker than the rest.
    private void UpdateShade()
    {
        var shaded = IsSunk && !DimIsOver();
        if (shaded == _shaded)
        {
            return;
        }

        _shaded = shaded;
        var color = shaded ? Shaded : SKColors.White;
        if (_bg is not null)
        {
            _bg.Color = color;
        }

        if (_puppet is not null)
        {
            _puppet.Color = color;
        }

        if (_enemy?.imageComponent is { } enemy)
        {
            enemy.Color = color;
        }
    }

    private bool DimIsOver()
    {
        if (Node.Parent is not { } parent)
        {
            return false;
        }

        if (_dim is null)
        {
            for (var i = 0; i < parent.Children.Count && _dim is null; i++)
            {
                _dim = parent.Children[i].Name == BoardGameSceneView.TAG_DIM ? parent.Children[i] : null;
            }
        }

        return _dim is { ActiveSelf: true } dim && dim.SiblingIndex > Node.SiblingIndex;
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
