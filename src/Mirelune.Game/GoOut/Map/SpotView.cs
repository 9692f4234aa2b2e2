using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Map;

/// <summary>One spot's picture on the weekend spot wheel, with the spot it stands for and its angle on the wheel.</summary>
public sealed class SpotView : View
{
    private ImageView? _spot;
    private float _degree;

    public GooutSpotInfo? Info { get; set; }

    /// <summary>The angle on the wheel in degrees, brought back once into 0 to 360 from either side.</summary>
    public float Degree
    {
        get => _degree;
        set
        {
            if (value > 360f)
            {
                value -= 360f;
            }

            if (value < 0f)
            {
                value += 360f;
            }

            _degree = value;
        }
    }

    public void Create(Sprite? img) => _spot = Node.AddImage(img, name: "_spot");

    public void SetScale(float v) => _spot!.Node.LocalScale = new Vector3(v, v, 1f);

    public void SetAlpha(float v) => _spot!.SetAlpha(v);

    protected override void OnDispose() => _spot?.Dispose();
}
