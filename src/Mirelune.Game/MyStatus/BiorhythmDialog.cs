/*
 * Draws four biorhythm curves segment by segment across the game month. OnCreate builds the
 * pictures and the four icons and has SetGraphValues work out the values; IsReady tells whether
 * there are any to draw. ShowGraph only arms the DrawGraph iterator, which OnUpdate then steps,
 * counting down the frames that each step asks for. A step adds line segments and moves the marker
 * and icons through SetDayLine and SetState. Icons, labels and picture packs are read with one
 * curve index, so they must keep the order of BiorhythmGraph.Curves.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.MyStatus;

/// <summary>
/// Four biorhythm curves over the game month, drawn point by point; a marker then walks back to
/// today, and each curve's icon shows the grade of the marked day.
/// </summary>
public sealed class BiorhythmDialog : Dialog
{
    public const string CLOSE_BUTTON = "CloseButton";
    public const string CONFIRM_BUTTON = "ConfirmButton";
    public const float LINE_HEIGHT_RANGE = BiorhythmGraph.LINE_HEIGHT_RANGE;
    public const float MAX_DELAY = 0.05f;

    private const float LineWidth = 3f;
    private const int SeqFrames = 6;

    // The four icons share the row under the graph evenly; a heroine's own face takes its left end.
    private const float IconGap = 135;
    private const float IconY = -235;
    private static readonly string[] _icons = ["physical_icon", "emotion_icon", "intel_icon", "aest_icon"];
    private static readonly string[] _labels = ["physical", "emotion", "intellectual", "aesthetic"];

    private readonly List<Node> _lines = [];
    private readonly List<ImageView> _iconViews = [];
    private BiorhythmDialogInfo? _info;
    private ImageView? _bgSeq;
    private ImageView? _marker;
    private float[][]? _values;
    private Sprite? _pixel;
    private UIButton? _close;
    private UIButton? _confirm;
    private IEnumerator<int>? _draw;
    /// <summary>
    /// Frames left until OnUpdate steps the iterator again; it starts at zero, so the first step
    /// comes with the first update after ShowGraph.
    /// </summary>
    private int _drawWait;
    private int _seqFrame;
    private int _seqWait;

    /// <summary>
    /// True only once OnCreate has values to draw. While it is false, ShowGraph returns at once and
    /// the background sequence stays on its first picture.
    /// </summary>
    public bool IsReady { get; private set; }

    /// <summary>
    /// Turns true at the iterator's first step, not in ShowGraph, because an iterator's body runs
    /// only when MoveNext is called.
    /// </summary>
    public bool IsProgress { get; private set; }

    /// <summary>The point the marker stands over.</summary>
    public int MarkerPoint { get; private set; } = -1;

    /// <summary>Points drawn per curve so far.</summary>
    public int DrawnPoints { get; private set; }

    public IReadOnlyList<ImageView> Icons => _iconViews;

    public ImageView? Marker => _marker;

    public void ShowGraph()
    {
        if (!IsReady || IsProgress)
        {
            return;
        }

        _draw = DrawGraph().GetEnumerator();
    }

    /// <summary>
    /// The graph's x is in world units and a node's position counts 100 to the unit, so point 0
    /// stands at -342 and point 31 at about 342.
    /// </summary>
    public void SetDayLine(int k)
    {
        MarkerPoint = k;
        _marker?.At(BiorhythmGraph.X(k) * 100f, 10);
    }

    /// <summary>
    /// Grades every curve at point k, which must lie from 0 to 31. A value of 0.5 is 75 percent,
    /// grade 3, and shows the fourth picture of that curve's pack; if the pack is too short, the
    /// icon keeps the picture it has.
    /// </summary>
    public void SetState(int k)
    {
        if (_values is null || _info is null)
        {
            return;
        }

        IReadOnlyList<Sprite>[] packs = [_info.statusIconPackRed, _info.statusIconPackBlue, _info.statusIconPackGreen, _info.statusIconPackPurple];
        for (var c = 0; c < _iconViews.Count; c++)
        {
            var grade = BiorhythmGraph.Grade(_values[c][k]);
            if (grade < packs[c].Count)
            {
                _iconViews[c].SetImage(packs[c][grade]);
            }
        }
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as BiorhythmDialogInfo;
        var root = GetParent()!;
        _pixel = Sprite.Of(Node.Own(Texture.Solid(SKColors.White, 1, 1)));
        root.CreateChild("Background").AddImage(_info?.bg, default, "BgIV");
        var titleFormat = UIHelper.TEXT_FORMAT_DIALOG_TITLE.Copy();
        titleFormat.FontSize = 58;
        root.AddText(Texts.Get("biorhythm_dialog_title"), titleFormat, (0, 275), "dialogTitle");
        _bgSeq = root.AddImage(_info?.graphSeqPack.FirstOrDefault(), default, "BgSeq");
        _bgSeq.SetAlpha(0.5f);
        root.AddImage(_info?.graphBg, default, "GraphBg");
        _marker = root.AddImage(_info?.graphMarker, default, "GraphMarker");
        var lines = root.CreateChild("Lines");
        lines.Layer = Layers.UI;
        _lines.Add(lines);

        IReadOnlyList<Sprite>?[] packs = [_info?.statusIconPackRed, _info?.statusIconPackBlue, _info?.statusIconPackGreen, _info?.statusIconPackPurple];
        var labelFormat = new TextMeshViewInfo(22, UIHelper.TEXT_COLOR_BLACK, TextAlign.Center, TextMeshViewInfo.Rect(0, 0, IconGap - 4, 30)).WithDropShadow(UIHelper.TEXT_COLOR_WHITE);
        var heroine = _info?.heroineIcon;
        // Without a face the icons centre on the graph at -202.5, -67.5, 67.5 and 202.5. With one
        // they start at -140 and end at 265, which leaves room for the face at -280.
        var firstX = heroine is null ? -1.5f * IconGap : -140;
        for (var c = 0; c < _icons.Length; c++)
        {
            var x = firstX + (c * IconGap);
            var icon = root.AddImage(packs[c]?.FirstOrDefault(), (x, IconY), _icons[c]);
            icon.Node.LocalScale = new Vector3(0.8f, 0.8f, 1);
            _iconViews.Add(icon);
            root.AddText(Texts.Get(BiorhythmType.GetTextKey(BiorhythmGraph.Curves[c].Type)!), labelFormat, default, _labels[c]).At(x, IconY - 48);
        }

        _close = root.AddButton(CLOSE_BUTTON, new ButtonArt(_info?.closeBtn.At(0), _info?.closeBtn.At(1), PressSound: SoundEffectID.COMMON_BTN_002), (314, 300)).OnClick(Close);
        if (heroine is not null)
        {
            root.AddImage(heroine, (-280, IconY - 15), "heroineIcon");
        }

        _confirm = root.AddButton(CONFIRM_BUTTON, new ButtonArt(_info?.confirmBtn.At(0), _info?.confirmBtn.At(1), PressSound: SoundEffectID.COMMON_BTN_002), (0, -345)).OnClick(Close);
        IsReady = SetGraphValues(_info?.targetId ?? "");
    }

    protected override void OnUpdate()
    {
        if (_draw is not null && --_drawWait <= 0)
        {
            // A spent iterator gives zero, and zero drops it below. A step must therefore never
            // yield less than 1, or the drawing would stop halfway.
            _drawWait = _draw.MoveNext() ? _draw.Current : 0;
            if (_drawWait <= 0)
            {
                _draw = null;
            }
        }

        // Runs apart from the drawing and changes the picture every SeqFrames updates. The count
        // check in the pattern also keeps the remainder below from dividing by zero.
        if (IsReady && _bgSeq is not null && _info is { graphSeqPack.Count: > 0 } info && --_seqWait <= 0)
        {
            _bgSeq.SetImage(info.graphSeqPack[_seqFrame]);
            _seqFrame = (_seqFrame + 1) % info.graphSeqPack.Count;
            _seqWait = SeqFrames;
        }
    }

    protected override void OnDisposed()
    {
        // With the iterator gone, OnUpdate cannot resume DrawGraph, which reads _values without a
        // null check.
        _draw = null;
        _info = null;
        _values = null;
    }

    /// <summary>
    /// The curves start at the first of the game calendar's month, while the device's local date
    /// only decides whether Values returns null. A null result leaves the dialog open but not
    /// ready.
    /// </summary>
    private bool SetGraphValues(string targetId)
    {
        var birthday = targetId == CharacterID.PLAYER ? PlayerStatusManager.Instance.GetBirthday() : HeroineStatusManager.Instance.getBirthday(targetId);
        var calendar = CalendarManager.Instance;
        var today = GameHost.Current.Wall.Now.LocalDateTime.Date;
        _values = BiorhythmGraph.Values(birthday, new DateTime(calendar.year, calendar.month, 1), today);
        return _values is not null;
    }

    // Draws one point of every curve a step, walks the marker back to today, and says how many frames to wait between.
    private IEnumerable<int> DrawGraph()
    {
        IsProgress = true;
        var calendar = CalendarManager.Instance;
        var monthDays = DateTime.DaysInMonth(calendar.year, calendar.month);
        var k = 0;
        // Point k holds day k + 1, so the curves run one point past the month: 30 days give points
        // 0 to 30, the last being the first of the next month. A 31-day month uses all 32 points.
        while (k <= monthDays && k < BiorhythmGraph.Points)
        {
            // Point 0 has no earlier point to be joined to, so the first step draws nothing and
            // only waits.
            if (k > 0)
            {
                SetDayLine(k);
                SetState(k);
                for (var c = 0; c < _values!.Length; c++)
                {
                    AddSegment(c, k);
                }
            }

            DrawnPoints = k + 1;
            k++;
            yield return Math.Max(1, (int)Math.Round((monthDays - (k - 1)) / monthDays * MAX_DELAY * 60));
        }

        // The marker stands on the last point drawn and walks back to the one that holds today.
        var today = BiorhythmGraph.DayPoint(calendar.day);
        var point = k - 1;
        // Stepping back before moving makes the marker end exactly on today. On day 10 of a 30-day
        // month it goes from point 30 to point 9 in 21 steps.
        while (today < point)
        {
            point--;
            SetDayLine(point);
            SetState(point);
            yield return Math.Max(1, (int)Math.Round(point / monthDays * MAX_DELAY * 60));
        }

        IsProgress = false;
    }

    /// <summary>
    /// Makes one line piece from point k - 1 to point k, so k must be at least 1. The white pixel
    /// sprite is tinted, stretched to the distance, centred between the two points and turned to
    /// their slope.
    /// </summary>
    private void AddSegment(int curve, int k)
    {
        var (_, _, from, to) = BiorhythmGraph.Curves[curve];
        var a = new Vector2(BiorhythmGraph.X(k - 1) * 100f, _values![curve][k - 1] * LINE_HEIGHT_RANGE * 100f);
        var b = new Vector2(BiorhythmGraph.X(k) * 100f, _values[curve][k] * LINE_HEIGHT_RANGE * 100f);
        var node = _lines[0].CreateChild("Line" + (curve + 1));
        node.Layer = Layers.UI;
        var image = node.AddComponent<Image>();
        image.AutoSize = false;
        image.Sprite = _pixel;
        image.RaycastTarget = false;
        // The colour follows the place on the full 32-point scale, so a 28-day month ends at 28/31
        // of the way to the last colour.
        var t = k / (float)(BiorhythmGraph.Points - 1);
        image.Color = new SKColor(Lerp(from.Red, to.Red, t), Lerp(from.Green, to.Green, t), Lerp(from.Blue, to.Blue, t));
        var d = b - a;
        // The extra unit of length makes neighbouring pieces overlap a little, which hides gaps
        // where the slope changes.
        node.EnsureRect().SizeDelta = new Vector2(d.Length() + 1, LineWidth);
        node.LocalPosition = new Vector3((a + b) / 2, 0);
        node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(d.Y, d.X));
    }

    /// <summary>
    /// The subtraction is done in int, so a falling channel works too: 255 to 0 at t = 0.5 gives
    /// 128. With t from 0 to 1 the result stays within a byte.
    /// </summary>
    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Round(a + ((b - a) * t));

    // The opener's record says what closing does; a record made elsewhere closes nothing.
    private void Close() => _info?.OnClose();

}
