using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;

namespace Mirelune.Game.Exams.Shared;

/// <summary>
/// The pictures one exam scene loads for itself and lets go with it; each scene names its own in
/// <see cref="AddPictures"/>.
/// </summary>
public abstract class ExamPictures
{
    private CommonResourceLoader? _loader;

    /// <summary>Called once everything is in, true when the pictures could be had.</summary>
    public event Action<bool>? EventCallBack;

    public void Initialize()
    {
        _loader = new CommonResourceLoader();
        AddPictures(_loader);
        _loader.CompletedEvent += OnLoaded;
        _loader.StartLoadAsset();
    }

    public Sprite? Image(string key) => _loader?.Picture(key);

    public IReadOnlyList<Sprite> Pack(string key) => _loader?.Sheet(key) ?? [];

    public virtual void Dispose()
    {
        EventCallBack = null;
        _loader?.Dispose();
        _loader = null;
    }

    protected abstract void AddPictures(CommonResourceLoader loader);

    private void OnLoaded(bool success)
    {
        _loader!.CompletedEvent -= OnLoaded;
        EventCallBack?.Invoke(success);
    }
}
