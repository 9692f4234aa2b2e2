using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.Framework.Resources;

/// <summary>
/// The holder of the text table, on an object that outlives scenes. The splash scene initialises it
/// before anything is shown; <see cref="Texts"/> reads it from then on.
/// </summary>
public sealed class BaseResource : Component
{
    private Action<bool>? _resultCallback;
    private bool _loaded;

    public static BaseResource Instance => GameHost.Current.Singletons.Get(static () =>
        GameHost.Current.World.CreatePersistent(nameof(BaseResource)).AddComponent<BaseResource>());

    /// <summary>
    /// Where the table is read from: the baked bundles when the host has them, else the content
    /// folder's source file (tests that bake nothing); may be set before the first initialisation.
    /// </summary>
    public ITextTableSource Source { get; set; } = GameHost.Current.Assets is { } assets
        ? new BundleTextTableSource(assets)
        : FileTextTableSource.FindContent();

    public StringTable? StringTable { get; private set; }

    /// <summary>The first load has ended, well or not.</summary>
    public bool IsReady { get; private set; }

    /// <summary>
    /// Reads the text table once and reports, before returning, whether it was read; later calls
    /// report the first result again. A missing or broken table reports false.
    /// </summary>
    public void Initialize(Action<bool>? callback = null)
    {
        if (callback is not null)
        {
            _resultCallback = callback;
        }

        if (StringTable is null)
        {
            StringTable = new StringTable(Source);
            _loaded = StringTable.LoadString(Localization.Instance.Locale);
            IsReady = true;
        }

        _resultCallback?.Invoke(_loaded);
    }
}
