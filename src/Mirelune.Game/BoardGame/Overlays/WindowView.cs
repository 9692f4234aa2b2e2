using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Overlays;

/// <summary>The framed window in the upper corner where the heroine who plays watches the board.</summary>
public sealed class WindowView : View
{
    public static readonly Vector2 AREA = new(300, 300);

    private RawImage? _puppet;

    public bool IsShowingPuppet => _puppet is { } p && p.Node.ActiveSelf;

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
