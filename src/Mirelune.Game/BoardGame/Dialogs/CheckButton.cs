using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>A tab of the board dialogs: a button with a picture on it and a check mark while it is the shown tab.</summary>
public sealed class CheckButton : View
{
    private UIButton? _btn;
    private ImageView? _image;
    private ImageView? _check;

    public UIButton? Button => _btn;

    public bool select
    {
        get => _btn?.select ?? false;
        set
        {
            _btn?.select = value;
            _check?.SetVisible(value);
        }
    }

    /// <summary>Builds the tab; its button carries this view's name and <paramref name="index"/>, and a click on it calls <paramref name="pick"/> with the index.</summary>
    public CheckButton Initialize(ButtonArt art, Sprite? checkImage, Vector2 checkPosition, int index, Action<int> pick)
    {
        _btn = this.AddButton(Node.Name, art).OnClick(() => pick(index));
        _btn.index = index;
        _image = this.AddImage(null, name: "CheckButtonImage");
        _image.SetVisible(false);
        _check = this.AddImage(checkImage, (checkPosition.X, checkPosition.Y), "CheckButtonCheck");
        _check.SetVisible(false);
        return this;
    }

    public void SetImage(Sprite? sprite)
    {
        _image?.SetImage(sprite);
        _image?.SetVisible(sprite is not null);
    }
}
