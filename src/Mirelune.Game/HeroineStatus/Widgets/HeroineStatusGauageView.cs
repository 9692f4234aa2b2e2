using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.HeroineStatus.Widgets;

/// <summary>
/// A heroine's feeling gauge: her level, the ring of progress to the next one, her name and her
/// birthday. It loads its pictures itself or takes them from a host that has them, and can show a
/// change with a one-second pulse that swells the ring towards full and settles back.
/// </summary>
public sealed class HeroineStatusGauageView : View
{
    public const string ID_FEELING_GAUGE_PACK = HeroineStatusSceneResourceManager.ID_FEELING_GAUGE_PACK;
    public const string ID_NUMBER_PACK = HeroineStatusSceneResourceManager.ID_NUMBER_PACK;

    /// <summary>The highest share a pulse shows on its way to full.</summary>
    public const int PULSE_CREST = 99;

    /// <summary>What the ring says at the top level.</summary>
    public const string FullText = "MAX";

    private static readonly List<string> TARGET_BUNDLES = [HeroineStatusSceneResourceManager.BUNDLE_COMMON, HeroineStatusSceneResourceManager.BUNDLE_MODULE];

    private UIAssetLoader? _assetLoader;
    private HeroineStatusGauge? _guageView;
    private Tween? _tweener;
    private Action<bool>? _completedInitCallback;
    private int _curPercent;
    private int _level;

    public bool isReady { get; private set; }

    public HeroineStatusGauge? Gauge => _guageView;

    /// <summary>Loads the two packs from their bundles and builds; <paramref name="callback"/> hears true once built, false when a pack is missing.</summary>
    public void Initialize(Action<bool>? callback = null)
    {
        SetUp();
        _completedInitCallback = callback ?? _completedInitCallback;
        _assetLoader!.CompleteLoadBundle += OnBundle;
        _assetLoader.LoadBundles(TARGET_BUNDLES);
    }

    /// <summary>Builds at once from packs the host already holds.</summary>
    public void InitializeWithPreload(IReadOnlyList<Sprite> gauagePack, IReadOnlyList<Sprite> numberPack)
    {
        SetUp();
        Build(gauagePack, numberPack);
    }

    public void SetGuageInfo(HeroineInfo? info)
    {
        if (info is null || !isReady)
        {
            return;
        }

        _guageView!.SetNameText(HeroineNames.Short(info));
        _guageView.SetBirthdayText(HeroineStatusGauge.BirthdayText(info.Profile.BirthDay));
        _level = info.FeelingLevel;
    }

    public void SetGaugeByLevel(int level)
    {
        if (isReady && level != -1)
        {
            _guageView!.SetLevel(level);
        }
    }

    /// <summary>
    /// The ring and its percentage; with motion (and the gauge's object on) a pulse shows the change and
    /// <paramref name="callback"/> hears its end. Without motion the value is applied at once and nobody is called.
    /// </summary>
    public void SetGaugeByPercent(int percent, bool hasMotion, Action? callback)
    {
        if (!isReady || percent == -1)
        {
            return;
        }

        _curPercent = percent;
        if (!hasMotion || !Node.ActiveSelf)
        {
            ShowSettled();
            return;
        }

        _tweener?.Kill();

        // The number says where she stands from the first frame; only the ring swells.
        ShowSettled();
        _tweener = Host.Tweens.Float(0f, 1f, 1f, Pulse).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            _tweener = null;
            ShowSettled();
            callback?.Invoke();
        });
    }

    protected override void OnDispose()
    {
        _tweener?.Kill();
        _tweener = null;
        _assetLoader?.Dispose();
        _assetLoader = null;
        _guageView?.Dispose();
        _guageView = null;
        isReady = false;
    }

    // At the top level there is no next level to fill towards: the ring stays full and says so,
    // whether she has just arrived or was there when the gauge opened.
    private void ShowSettled()
    {
        if (_level == HeroineLevels.FEELING_LEVEL_MAX)
        {
            _guageView!.SetDirectGaugeAmount(1f);
            _guageView.SetDirectGaugePerText(FullText);
        }
        else
        {
            _guageView!.SetGaugeByPercentage(_curPercent);
        }
    }

    private void SetUp()
    {
        _assetLoader ??= new UIAssetLoader();
        _guageView ??= Node.AddComponent<HeroineStatusGauge>();
    }

    // The ring swells towards full and settles back. Its crest stops at 99: a full 100 reads as the
    // empty ring of the next level. The percentage beside it stays at her own figure, so a glance in
    // the middle of a pulse never reads a number she has not reached.
    private void Pulse(float t)
    {
        var shown = Math.Min(PULSE_CREST, (int)MathF.Floor((MathF.Sin(MathF.PI * t) * (100 - _curPercent)) + _curPercent));
        if (shown >= 2)
        {
            _guageView!.SetDirectGaugeAmount(shown / 100f);
        }
    }

    private void OnBundle(string type, string? id, bool success)
    {
        if (type != UIAssetLoader.ON_READY_USE_BUNDLE)
        {
            return;
        }

        _assetLoader!.CompleteLoadBundle -= OnBundle;
        _assetLoader.CompleteLoadAsset += OnAssets;
        _assetLoader.RequestAsyncLoadSubAsset(HeroineStatusSceneResourceManager.BUNDLE_MODULE, ID_FEELING_GAUGE_PACK, ID_FEELING_GAUGE_PACK);
        _assetLoader.RequestAsyncLoadSubAsset(HeroineStatusSceneResourceManager.BUNDLE_COMMON, ID_NUMBER_PACK, ID_NUMBER_PACK);
    }

    private void OnAssets(string type, string? id, bool success)
    {
        if (type != UIAssetLoader.ON_LOAD_COMPLETE_ASSETS)
        {
            return;
        }

        _assetLoader!.CompleteLoadAsset -= OnAssets;
        var gauge = _assetLoader.GetSubAsset(ID_FEELING_GAUGE_PACK)?.OfType<Sprite>().ToList() ?? [];
        var numbers = _assetLoader.GetSubAsset(ID_NUMBER_PACK)?.OfType<Sprite>().ToList() ?? [];
        if (gauge.Count >= 3 && numbers.Count >= 10)
        {
            Build(gauge, numbers);
        }

        _completedInitCallback?.Invoke(isReady);
    }

    private void Build(IReadOnlyList<Sprite> gaugePack, IReadOnlyList<Sprite> numberPack)
    {
        _guageView!.SpriteGaugePack = gaugePack;
        _guageView.SpriteNumberPack = numberPack;
        _guageView.Create();
        isReady = true;
    }
}
