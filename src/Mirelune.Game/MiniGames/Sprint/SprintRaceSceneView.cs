/*
 * Builds the race track and holds the views that the race then moves, swaps and hides. Initialize
 * requests the pictures and returns; the resource manager's callback runs OnInitializeResource,
 * which creates the canvas first and everything else on it. Until then the view properties are
 * null or empty, which is why later operations check for null. The Create methods fill fields that
 * SwitchBgImg, ShowSignal, ShowResult, CheerAnim and the finish line routine read afterwards,
 * often by fixed index, so array order matters as much as the pictures themselves. Disposal stops
 * the routine before the pictures go.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;
using R = Mirelune.Game.MiniGames.Sprint.SprintRaceSceneResource;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>
/// The sports-day track: four scrolling layers of sky, town, stands and lanes, the start and finish
/// lines, three heroines cheering, five runners, the player's balloon, the signal, the stopwatch,
/// the podium, the loser's card and a white fade over everything. Built in one go once the
/// pictures are in; the presenter drives it.
/// </summary>
public sealed partial class SprintRaceSceneView : SceneView
{
    /// <summary>
    /// CreateBG builds the layer names as "layer_" plus the index, so this constant and the next
    /// have to keep that form.
    /// </summary>
    public const string LAYER_0 = "layer_0";
    public const string LAYER_3 = "layer_3";
    /// <summary>
    /// ShowResult matches the ranking against the four rival names to choose podium frames; any
    /// other name gets set 0, the player's.
    /// </summary>
    public const string RUNNER_1 = "runner_1";
    public const string RUNNER_2 = "runner_2";
    public const string RUNNER_3 = "runner_3";
    public const string RUNNER_4 = "runner_4";
    public const string PLAYER = "player";
    public const string START_LINE = "StartLine";
    public const string FINISH_LINE = "FinishLine";
    public const string STOPWATCH = "stopWatch";
    public const string CHEER_LEADER = "CheerLeader";
    public const string SIGNAL_ICON = "StartIcon";
    public const string SIGNAL_TXT_ICON = "StartTxtIcon";
    public const string VICTORY_STAND = "VictoryStand";
    public const string VICTORY_STAND_BG = "VictoryStandBg";
    public const string LOSER = "loser";
    public const string MSG_BALLOON = "PlayerIndicator";
    public const string FADE_VIEW = "FadeView";

    public const float BALLOON_MARGIN = 30;

    /// <summary>How far the two pictures of a scrolling pair overlap, so that no seam opens between them.</summary>
    public const float SEAM_OVERLAP = 2;

    /// <summary>
    /// Two slots a pair: pair p sits at 2p and 2p + 1, in the order sky, top, middle, bottom.
    /// SwitchBgImg relies on this layout.
    /// </summary>
    private readonly ImageView[] _bgs = new ImageView[8];
    /// <summary>
    /// One flag a pair, flipped by SwitchBgImg at each wrap to remember which picture goes on which
    /// side next.
    /// </summary>
    private readonly bool[] _switches = new bool[4];
    /// <summary>
    /// Indexed by finishing place, 0 for first, whereas _winnerImgs is indexed by runner.
    /// </summary>
    private readonly List<Winner> _winners = [];
    private readonly List<Runner> _runners = [];
    private readonly IReadOnlyList<Sprite>[] _winnerImgs = new IReadOnlyList<Sprite>[5];
    /// <summary>
    /// Alpha step for each turn of FinishLineRoutine, roughly ten turns a fade. It has to stay
    /// above zero, or the fade loops never end.
    /// </summary>
    private readonly float _alphaChange = 0.1f;
    private MiniGameResources? _resourceManager;
    private Node? _canvas;
    private ImageView? _finishLine;
    private ImageView? _signalIcon;
    private TextMeshView? _signalTxtIcon;
    private ImageView[] _cheerleaders = [];
    /// <summary>
    /// Frame k of heroine h is at 2h + k; CheerAnim picks its frames by these positions.
    /// </summary>
    private Sprite?[] _cheerImgs = [];
    /// <summary>
    /// Flipped by each CheerAnim call. The middle heroine uses the opposite phase: frames 1, 2, 5
    /// are shown first, then 0, 3, 4.
    /// </summary>
    private bool _heroineAnim;
    private Runner? _player;
    private MessageBalloon? _msgBalloon;
    private Coroutine? _finishLineRoutine;

    public MiniGameResources? Resources => _resourceManager;

    /// <summary>The four scrolling layers, far to near.</summary>
    public IReadOnlyList<View> Layers { get; private set; } = [];

    public View? CheerLeader { get; private set; }

    /// <summary>The four other runners, in lane order of their names.</summary>
    public IReadOnlyList<Runner> Runners => _runners;

    public Runner? Player => _player;

    public MessageBalloon? Balloon => _msgBalloon;

    public ImageView? StartLine { get; private set; }

    public ImageView? FinishLine => _finishLine;

    public ImageView? Loser { get; private set; }

    public TextMeshView? Stopwatch { get; private set; }

    public ImageView? Fade { get; private set; }

    /// <summary>
    /// The handler is attached before loading begins, so a callback raised during the Initialize
    /// call would still reach it.
    /// </summary>
    public void Initialize()
    {
        _resourceManager = new MiniGameResources(nameof(SprintRaceSceneView));
        _resourceManager.EventCallBack += OnInitializeResource;
        _resourceManager.Initialize(R.Requests());
    }

    protected override void OnBuild() => UseTouchEvent = true;

    protected override void OnDispose()
    {
        // The routine goes first because it calls Img, which returns null once the manager is gone
        // and would blank the finish line.
        StopFinishLineAnim();
        _resourceManager?.Dispose();
        _resourceManager = null;
    }

    /// <summary>
    /// Null before Initialize and after disposal. Callers allow for a missing picture: sizes fall
    /// back to a default, and the runner and podium frame lists leave it out.
    /// </summary>
    private Sprite? Img(string path) => _resourceManager?.Image(path);

    private void OnInitializeResource()
    {
        // Has to come first: it sets _canvas, and the UiCanvas property used by the other steps
        // throws while that is null.
        CreateBG();
        CreateHeroine();
        CreateRunner();
        CreateStartAndFinishIcon();
        CreateStopWatch();
        CreateVictoryStand();
        CreateLoser();
        CreateFadeView();
        UseTouchEvent = true;
        // Comes last, so whoever is told finds the runners, balloon, stopwatch and fade already in
        // place.
        AnnounceCreated();
    }

    private void CreateBG()
    {
        _canvas = Canvas.Create(Node.CreateChild("UI_Canvas"), Context!.GetScreenResolution(), sortingOrder: 100).Node;
        var layers = new View[4];
        for (var i = 0; i < 4; i++)
        {
            layers[i] = UIExtension.CreateView<Layer>(UiCanvas, "layer_" + i);
            Register(layers[i], "layer_" + i);
        }

        Layers = layers;

        (string Path, int Layer, float Y)[] pictures =
        [
            (R.URL_BG_SKY_1, 0, 0), (R.URL_BG_SKY_2, 0, 0), (R.URL_BG_TOP_1, 1, 0), (R.URL_BG_TOP_2, 1, 0),
            (R.URL_BG_MID_1, 2, 454), (R.URL_BG_MID_2, 2, 454), (R.URL_BG_BTM_1, 2, 0), (R.URL_BG_BTM_2, 2, 0),
        ];
        for (var i = 0; i < pictures.Length; i++)
        {
            var (path, layer, y) = pictures[i];
            var sprite = Img(path);
            var half = Half(sprite);
            // Even entries go left and odd ones right of the layer's centre. Both middle and
            // bottom pairs hang on layer 2, though the bottom pair is pair 3 for SwitchBgImg.
            _bgs[i] = layers[layer].AddImage(sprite, at: (i % 2 == 0 ? -half : half, y), name: "_bg" + i);
        }

        StartLine = UiCanvas.AddImage(Img(R.URL_START_LINE), at: (90, -280), name: START_LINE);
        Register(StartLine, START_LINE);
        var finish = Img(R.URL_FINISH_LINE_1);
        // Centred half its width beyond the left edge at -360, so it starts just out of sight: a
        // picture 100 wide lands at -410. MoveBgBack later carries it in.
        _finishLine = UiCanvas.AddImage(finish, at: (-360 - ((finish?.Size.X ?? 0) / 2), -200), name: FINISH_LINE);
        Register(_finishLine, FINISH_LINE);
        // Heights by layer index. The x of -360 is also where MoveBgBack returns a layer once it
        // passes 360, a travel of 720.
        float[] layerY = [507, 398, -310, 0];
        for (var i = 0; i < 4; i++)
        {
            layers[i].At(-360, layerY[i]);
        }
    }

    private void CreateHeroine()
    {
        // The 2 is CHEER_EACH_COUNT written out, giving the order h0k0, h0k1, h1k0 and so on.
        _cheerImgs = [.. Enumerable.Range(0, R.CHEER_IMG_TOTAL).Select(i => Img(R.CheerFrame(i / 2, i % 2)))];
        var group = UIExtension.CreateView<Layer>(UiCanvas, CHEER_LEADER);
        var w = _cheerImgs[0]?.Size.X ?? 120;
        _cheerleaders =
        [
            group.AddImage(_cheerImgs[0], at: (-w, 60), name: "01"),
            group.AddImage(_cheerImgs[2], at: (0, 60), name: "02"),
            group.AddImage(_cheerImgs[4], at: (w, 60), name: "03"),
        ];
        foreach (var cheer in _cheerleaders)
        {
            Register(cheer, cheer.Node.Name);
        }

        // Three pictures of width w side by side reach 1.5w from the centre, so the group's right
        // edge starts at the screen's left edge: w = 120 puts the centre at -540.
        group.At(-360 - (1.5f * w), 144);
        Register(group, CHEER_LEADER);
        CheerLeader = group;
    }

    private void CreateRunner()
    {
        (string Name, int Frames, float X, float Y)[] lanes =
        [
            (RUNNER_1, 1, 114, 115), (RUNNER_2, 2, 136, -5), (PLAYER, 0, 158, -125), (RUNNER_3, 3, 180, -245), (RUNNER_4, 4, 202, -365),
        ];
        _runners.Clear();
        // Each lane lies 120 lower and starts 22 further right than the one above. The player runs
        // in the middle lane but uses frame set 0.
        foreach (var (name, g, x, y) in lanes)
        {
            // Missing frames are dropped, so a runner may get fewer than 20 and later frames move
            // up.
            var frames = Enumerable.Range(0, R.RUNNER_EACH_COUNT).Select(f => Img(R.RunnerFrame(g, f))).OfType<Sprite>().ToList();
            var runner = UIExtension.CreateView<Runner>(UiCanvas, name).Create(frames).At(x, y);
            Register(runner, name);
            if (name == PLAYER)
            {
                _player = runner;
            }
            else
            {
                _runners.Add(runner);
            }
        }

        var format = new TextMeshViewInfo(25, UIHelper.TEXT_COLOR_INK, TextAlign.Center, wordWrap: false);
        // Needs _player from the loop above. SetBalloonTxt later changes only x, so the height set
        // here stays.
        _msgBalloon = UIExtension.CreateView<MessageBalloon>(UiCanvas, MSG_BALLOON).Create(Img(R.URL_MSG_YELLOW_BOX_NINEPATCH), format)
            .At(-80, _player!.Node.LocalPosition.Y);
        Register(_msgBalloon, MSG_BALLOON);
    }

    private void CreateStartAndFinishIcon()
    {
        // ShowSignal changes the picture only for orders 2 and 3, so orders 0 and 1 rely on this
        // one.
        _signalIcon = UiCanvas.AddImage(Img(R.URL_START_ICON_1), at: (0, 470), name: SIGNAL_ICON);
        _signalIcon.SetVisible(false);
        Register(_signalIcon, SIGNAL_ICON);
        var format = new TextMeshViewInfo(65, UIHelper.TEXT_COLOR_YELLOW, TextAlign.Center, bold: true, wordWrap: false).WithDropShadow(UIHelper.TEXT_COLOR_INK);
        _signalTxtIcon = UiCanvas.AddText("", format, at: (0, 340), name: SIGNAL_TXT_ICON);
        _signalTxtIcon.SetVisible(false);
        Register(_signalTxtIcon, SIGNAL_TXT_ICON);
    }

    private void CreateStopWatch()
    {
        // Alpha 0x80 leaves the plate about half transparent; the time is then added at the same
        // position.
        UiCanvas.AddImage(UIExtension.CreateSolidSprite(new SKColor(0x20, 0x15, 0x16, 0x80), new Vector2(160, 80)), at: (0, -550), name: "_stopWatchBg");
        var format = new TextMeshViewInfo(50, UIHelper.TEXT_COLOR_YELLOW, TextAlign.Center, wordWrap: false);
        Stopwatch = UiCanvas.AddText(SprintStopwatch.ZERO, format, at: (0, -550), name: STOPWATCH);
        Register(Stopwatch, STOPWATCH);
    }

    private void CreateVictoryStand()
    {
        var backdrop = UiCanvas.AddImage(Img(R.URL_BG_VICTORY_STAND), at: (0, -310), name: VICTORY_STAND_BG);
        var stand = UiCanvas.AddImage(Img(R.URL_VICTORY_STAND), at: (0, -246), name: VICTORY_STAND);
        backdrop.SetVisible(false);
        stand.SetVisible(false);
        // ShowResult finds the backdrop and stand by these registered names, as no field keeps
        // them.
        Register(backdrop, VICTORY_STAND_BG);
        Register(stand, VICTORY_STAND);
        for (var g = 0; g < 5; g++)
        {
            _winnerImgs[g] = [.. Enumerable.Range(0, R.WINNER_EACH_COUNT).Select(k => Img(R.WinnerFrame(g, k))).OfType<Sprite>()];
        }

        (float X, float Y)[] places = [(0, 100), (-200, 20), (200, -54)];
        // The index is the finishing place, so the order of places decides who stands where. Set 0
        // is only a start; ShowResult replaces it.
        for (var i = 0; i < places.Length; i++)
        {
            var winner = UIExtension.CreateView<Winner>(UiCanvas, "winner_" + i).Create().At(places[i].X, places[i].Y);
            winner.SetImgs(_winnerImgs[0]);
            winner.SetVisible(false);
            Register(winner, "winner_" + i);
            _winners.Add(winner);
        }
    }

    private void CreateLoser()
    {
        var loser = Img(R.URL_LOSER);
        // Puts the card's top edge on the screen's bottom edge at -640: a card 400 high is centred
        // at -840.
        Loser = UiCanvas.AddImage(loser, at: (0, -(1280 + (loser?.Size.Y ?? 0)) / 2), name: LOSER);
        Register(Loser, LOSER);
    }

    private void CreateFadeView()
    {
        var fade = UiCanvas.AddImage(UIExtension.CreateSolidSprite(SKColors.White, new Vector2(720, 1280)), name: FADE_VIEW);
        // The fade covers the full 720 x 1280, so it must not catch touches meant for what lies
        // beneath.
        fade.imageComponent!.RaycastTarget = false;
        Register(fade, FADE_VIEW);
        Fade = fade;
    }

    /// <summary>Half the step between a pair's pictures: they are drawn a little wider than their step, so that they overlap.</summary>
    private static float Half(Sprite? sprite) => ((sprite?.Size.X ?? 720) - SEAM_OVERLAP) / 2;

    private Node UiCanvas => _canvas ?? throw new InvalidOperationException("The track is built on its canvas; build the canvas first.");

    private void Register(View view, string name) => AddView(view, name);

    /// <summary>A plain holder of pictures that move together.</summary>
    private sealed class Layer : View;
}
