using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MainPanel;

/// <summary>A tail button of the status panel, with a "new" mark on its shoulder.</summary>
public sealed class MainUiTailButton : TailUIButton
{
    public const string ICON = "MainUiTailButtonIcon";

    private ImageView? _icon;

    public void SetIcon(Sprite? s) => _icon?.SetImage(s);

    public void SetIconVisible(bool isVisible) => _icon?.SetVisible(isVisible);

    /// <summary>Names the round face apart from the other buttons' (the button itself keeps the panel's shared name).</summary>
    public void NameFace(string name)
    {
        if (ButtonImage is { } face && face.Node != Node)
        {
            face.Node.Name = name;
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // The mark hangs by its left end at the face's shoulder and reaches right over the face,
        // so that the notices button, a few pixels from the screen's edge, still shows it whole.
        _icon = Node.AddImage(null, (-30, 35), ICON);
        _icon.Node.EnsureRect().Pivot = new Vector2(0, 0.5f);
        _icon.SetVisible(false);
        Node.Layer = Layers.UI;
    }

    protected override void OnDispose()
    {
        base.OnDispose();
        _icon?.Node.Destroy();
        _icon = null;
    }
}
