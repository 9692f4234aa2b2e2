using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Pages;

/// <summary>Three waiting dots after a text: one more lights up at each step, then they start again.</summary>
public sealed class PhoneLoadingView : View
{
    public const int DOT_COUNT = 3;

    private readonly List<ImageView> _dots = [];
    private int _step;

    public int LitCount => _step;

    public PhoneLoadingView Create(Sprite? dot, float gap)
    {
        for (var i = 0; i < DOT_COUNT; i++)
        {
            _dots.Add(this.AddImage(dot, at: (i * gap, 0), name: "dot_" + i));
        }

        Show();
        return this;
    }

    /// <summary>Lights one more dot; after all three, none again.</summary>
    public void Advance()
    {
        _step = (_step + 1) % (DOT_COUNT + 1);
        Show();
    }

    public void MoveTo(Vector2 at) => this.At(at.X, at.Y);

    private void Show()
    {
        for (var i = 0; i < _dots.Count; i++)
        {
            _dots[i].SetAlpha(i < _step ? 1f : 0.25f);
        }
    }
}
