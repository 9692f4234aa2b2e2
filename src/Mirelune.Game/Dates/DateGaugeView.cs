using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Dates;

/// <summary>
/// The upright mood gauge of both date screens: a tube that fills to 100, the mood in three leaning
/// digits and a heart on top. At 100 or more the frame turns golden and the tube and heart beat in
/// a four-frame loop, made once and only paused and resumed afterwards.
/// </summary>
public sealed class DateGaugeView : View
{
    public const string GAUGE = "DateGaugeViewGauge";
    public const string HEART = "DateGaugeViewHeart";
    public const string NUMBER = "DateGaugeViewNumber";
    public const string CAPTION = "DateGaugeViewCaption";
    public const string ID_IMAGE_PACK = "date_gauge";
    public const string ID_NUMBER_PACK = "number_pack_tile_size_68x81";
    public const string PATH_IMAGE_PACK = AssetPath.PATH_MODULE + ID_IMAGE_PACK + AssetPath.EXT_PNG;
    public const string PATH_NUMBER_PACK = AssetPath.PATH_ROOT + "image/common/" + ID_NUMBER_PACK + AssetPath.EXT_PNG;
    public const int MOTION_COUNT = 3;
    public const float MOTION_TIME = 0.5f;
    public const int HEART_MOTION_START_INDEX = 9;
    public const int GAUGE_MOTION_START_INDEX = 2;
    public const float NUMBER_SCALE = 0.6f;

    // Positions in the gauge sheet.
    private const int FILL = 0;
    private const int TUBE = 1;
    private const int FRAME = 6;
    private const int FRAME_FULL = 7;
    private const int HEART_NORMAL = 8;

    private static readonly Vector3 _barPosition = new(30, -55, 0);

    // Its heart and number stand beside her feeling ring on the date screen, so the tube says what
    // it measures: the date's own mood, not her feelings.
    private static readonly TextMeshViewInfo _captionFormat = new TextMeshViewInfo(22, UIExtension.hexToColor(0xB83A55), TextAlign.Center, TextMeshViewInfo.Rect(-8, -250, 130, 30), bold: true).WithGlow(SkiaSharp.SKColors.White);

    private UIAssetLoader? _loader;
    private Action? _loaded;
    private IReadOnlyList<Sprite> _gaugePack = [];
    private UIGauge? _gauge;
    private Image? _heart;
    private ImageDigitsView? _number;
    private Tween? _motion;
    private int _feel;

    /// <summary>The frame of the full-mood loop now showing, 0 to 3.</summary>
    public int MotionIndex { get; private set; }

    /// <summary>Both sheets are in and the gauge is built.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The full-mood loop exists and is running.</summary>
    public bool IsFullMotion => _motion is { IsActive: true, IsPaused: false };

    public UIGauge? Gauge => _gauge;

    public Image? Heart => _heart;

    public ImageDigitsView? Number => _number;

    /// <summary>Loads the two sheets and builds; <paramref name="loadedCallback"/> runs once, after the gauge shows 0.</summary>
    public void Create(Action? loadedCallback)
    {
        _loaded = loadedCallback;
        _loader = new UIAssetLoader();
        _loader.CompleteLoadBundle += OnBundles;
        _loader.LoadBundles([AssetPath.ID_ASSET_BUNDLE_MODULE, AssetPath.ID_ASSET_BUNDLE_COMMON]);
    }

    /// <summary>Builds at once from sheets already in hand (tests and tools).</summary>
    public void Create(IReadOnlyList<Sprite> gaugePack, IReadOnlyList<Sprite> numberPack, Action? loadedCallback)
    {
        _loaded = loadedCallback;
        Build(gaugePack, numberPack);
    }

    /// <summary>Shows the mood: 100 fills the tube; 100 and over beat. A mood set before the sheets are in shows once they are.</summary>
    public void SetFeel(int feel)
    {
        _feel = feel;
        if (!IsReady)
        {
            return;
        }

        var ratio = feel / 100f;
        if (ratio >= 1f)
        {
            if (_motion is null)
            {
                MotionIndex = 0;
                // The loop runs just short of one past the last frame, so that each of the four gets a quarter of a pass.
                _motion = Host.Tweens.Float(0, MOTION_COUNT + 0.999f, MOTION_TIME, t => ShowFrame((int)t))
                    .SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
            }
            else if (_motion.IsPaused)
            {
                MotionIndex = 0;
                _motion.Play();
            }

            SetFrame(FRAME_FULL);
        }
        else
        {
            _motion?.Pause();
            SetFrame(FRAME);
            SetSprite(_heart, HEART_NORMAL);
            if (Sprite(FILL) is { } fill)
            {
                _gauge?.SetGaugeSprite(fill);
            }
        }

        _gauge?.SetFillAmount(ratio);
        _number?.SetNumber(feel);
        if (_number is not null)
        {
            _number.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 30f * MathF.PI / 180f);
        }
    }

    protected override void OnCreate()
    {
        Node.Layer = Layers.UI;
        Node.EnsureRect();
        _gauge = UIExtension.CreateView<UIGauge>(Node, GAUGE);
        _gauge.SetRaycastTarget(false);
        var heart = Node.CreateChild(HEART);
        heart.Layer = Layers.UI;
        heart.LocalPosition = new Vector3(13, 225, 0);
        _heart = heart.AddComponent<Image>();
        _heart.RaycastTarget = false;
        heart.SetActive(false);
        // The digits come from the large sheet and are shown at 60 % so that three fit beside the heart.
        _number = UIExtension.CreateView<ImageDigitsView>(Node, NUMBER);
        _number.Node.LocalPosition = new Vector3(-50, 262, 0);
        _number.Node.LocalScale = new Vector3(NUMBER_SCALE, NUMBER_SCALE, 1);
        Node.AddText(Texts.Get("messenger_date_mood"), _captionFormat, name: CAPTION);
    }

    protected override void OnDispose()
    {
        _motion?.Kill();
        _motion = null;
        _loaded = null;
        _loader?.Dispose();
        _loader = null;
        _gauge?.Dispose();
        _number?.Dispose();
        _heart?.Node.Destroy();
    }

    private void ShowFrame(int frame)
    {
        MotionIndex = Math.Clamp(frame, 0, MOTION_COUNT);
        SetSprite(_heart, HEART_MOTION_START_INDEX + MotionIndex);
        if (Sprite(GAUGE_MOTION_START_INDEX + MotionIndex) is { } fill)
        {
            _gauge?.SetGaugeSprite(fill);
        }
    }

    private void SetFrame(int index)
    {
        if (Sprite(index) is { } frame)
        {
            _gauge?.SetBgSprite(frame);
        }
    }

    private void SetSprite(Image? image, int index)
    {
        if (image is not null && Sprite(index) is { } sprite)
        {
            image.Sprite = sprite;
        }
    }

    private Sprite? Sprite(int index) => index < _gaugePack.Count ? _gaugePack[index] : null;

    private void OnBundles(string type, string? id, bool success)
    {
        if (type != UIAssetLoader.ON_READY_USE_BUNDLE || _loader is not { } loader)
        {
            return;
        }

        loader.CompleteLoadBundle -= OnBundles;
        loader.CompleteLoadAsset += OnSheets;
        loader.RequestAsyncLoadSubAsset(AssetPath.ID_ASSET_BUNDLE_MODULE, ID_IMAGE_PACK, PATH_IMAGE_PACK);
        loader.RequestAsyncLoadSubAsset(AssetPath.ID_ASSET_BUNDLE_COMMON, ID_NUMBER_PACK, PATH_NUMBER_PACK);
    }

    private void OnSheets(string type, string? id, bool success)
    {
        if (type != UIAssetLoader.ON_LOAD_COMPLETE_ASSETS || _loader is not { } loader || Node.IsDestroying || Node.IsDestroyed)
        {
            return;
        }

        loader.CompleteLoadAsset -= OnSheets;
        var gauge = loader.GetSubAsset(ID_IMAGE_PACK)?.OfType<Sprite>().ToList() ?? [];
        var digits = loader.GetSubAsset(ID_NUMBER_PACK)?.OfType<Sprite>().ToList() ?? [];

        // A sheet that did not come leaves the gauge unbuilt, and its owner is never told it is ready.
        if (gauge.Count > 0 && digits.Count > 0)
        {
            Build(gauge, digits);
        }
    }

    private void Build(IReadOnlyList<Sprite> gaugePack, IReadOnlyList<Sprite> numberPack)
    {
        _gaugePack = gaugePack;
        if (Sprite(FILL) is { } fill)
        {
            _gauge!.Create(new UIGaugeInfo(fill, bg: Sprite(FRAME), gaugeBg: Sprite(TUBE), gaugePosition: _barPosition, fillMethod: FillMethod.Vertical));
        }

        _number!.Create(new ImageDigitsViewInfo(3, 60, numberPack));
        SetSprite(_heart, HEART_NORMAL);
        _heart!.Node.SetActive(true);
        IsReady = true;
        SetFeel(_feel);
        var loaded = _loaded;
        _loaded = null;
        loaded?.Invoke();
    }
}
