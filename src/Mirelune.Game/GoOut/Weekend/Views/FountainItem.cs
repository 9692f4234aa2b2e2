using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Weekend.Views;

/// <summary>One coin of the fountain: its spinning picture and the step it moves by each frame.</summary>
public sealed class FountainItem
{
    private AnimSpriteAtlas? _atlasImg;
    private bool _active;

    public FountainItem(Node parent, string name, AnimSpriteAtlasInfo info)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(info);
        _atlasImg = UIExtension.CreateView<AnimSpriteAtlas>(parent, name);
        _atlasImg.SetAtlasInfo(info);
        gameObject = _atlasImg.Node;
        var size = info.atlasImg.Count > 0 ? info.atlasImg[0].Size : Vector2.Zero;
        (width, height) = (size.X, size.Y);
    }

    public Node? gameObject { get; private set; }

    public float vx { get; set; }

    public float vy { get; set; }

    public float width { get; }

    public float height { get; }

    /// <summary>Shown and moving; setting it shows or hides the coin.</summary>
    public bool active
    {
        get => _active;
        set
        {
            _active = value;
            gameObject?.SetActive(value);
        }
    }

    /// <summary>Shows frame <paramref name="index"/>; an index past the frames keeps the one shown.</summary>
    public void SetImageIndex(int index) => _atlasImg?.SetSprites(index);

    public void Dispose()
    {
        gameObject?.Destroy();
        gameObject = null;
        _atlasImg = null;
    }
}
