using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>One runner on the track: standing, crouched at the set, running, sprinting the last stretch and getting its breath back.</summary>
public sealed class Runner : View
{
    private ImageView? _bmp;
    private IReadOnlyList<Sprite> _imgs = [];
    private readonly RunnerStride _stride = new();

    /// <summary>The distance still to run; the race sets and reads it.</summary>
    public float Distance { get => _stride.Distance; set => _stride.Distance = value; }

    /// <summary>The frame on show.</summary>
    public int ShownIndex { get; private set; }

    public Runner Create(IReadOnlyList<Sprite> imgs)
    {
        _imgs = imgs;
        _bmp = Node.AddImage(imgs.Count > 0 ? imgs[0] : null, name: "_bmp");
        return this;
    }

    public void SetImgByIndex(int index)
    {
        if (_imgs.Count == 0)
        {
            return;
        }

        ShownIndex = Math.Min(index, _imgs.Count - 1);
        _bmp?.SetImage(_imgs[ShownIndex]);
    }

    /// <summary>The next frame: a stride while there is track left, a breath every tenth call after the line.</summary>
    public void Anim()
    {
        if (_stride.Next() is >= 0 and var frame)
        {
            SetImgByIndex(frame);
        }
    }
}
