using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>One drop of rain: its streak while it falls, then the frames of its splash, one a frame, where it lands.</summary>
internal sealed class RainDrop(SpriteRenderer image)
{
    private Sprite? _dropImage;
    private IReadOnlyList<Sprite> _splash = [];

    public Node Node => image.Node;

    public int AniIndex { get; private set; }

    /// <summary>Whether a splash frame remains to show; the last frame of a splash is never shown.</summary>
    public bool HasNextSplash => AniIndex + 1 < _splash.Count;

    public void ChangeType(Sprite? dropImage, IReadOnlyList<Sprite> splash)
    {
        _dropImage = dropImage;
        _splash = splash;
        InitAni();
    }

    public void PlayAni()
    {
        image.Sprite = _splash[AniIndex];
        AniIndex++;
    }

    public void InitAni()
    {
        AniIndex = 0;
        image.Sprite = _dropImage;
    }
}
