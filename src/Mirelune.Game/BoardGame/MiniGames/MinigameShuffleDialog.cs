/*
 * Plays a shell game whose steps follow one another by callback. StartGame builds the bowls and
 * the READY text, OnStartDelay closes the bowls, and OnMotionComplete counts the closings and
 * starts Shuffle, which calls itself again from its tween's end until the swaps are done and a
 * pick is allowed. A pick goes out through Actions.Touch; Selected opens the bowls, and the first
 * to finish opening raises OnGameComplete. A bowl's index is its place in the creation order and
 * stays fixed, while positionIndex follows the slot it stands in.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>What the bowl shuffle opens with.</summary>
public sealed record MinigameShuffleDialogInfo : DialogInfo
{
    /// <summary>
    /// Seconds that one swap lasts, so a smaller number is faster; at 0.22 the ten swaps take about
    /// 2.2 seconds.
    /// </summary>
    public float shuffleSpeed { get; init; } = 0.22f;

    public Sprite? bg { get; init; }

    public IReadOnlyList<Sprite> shufflePack { get; init; } = [];

    public IReadOnlyList<Sprite> focusEffectPack { get; init; } = [];

    /// <summary>
    /// StartGame reads entries 0 to 2 and throws if there are fewer. The order matters too:
    /// Selected points its focus lines at entry 1.
    /// </summary>
    public IReadOnlyList<BowlInfo> bowls { get; init; } = [];

    public MinigameStartInfo startInfo { get; init; } = new();
}

/// <summary>
/// The cafeteria's bowl shuffle: three bowls show what they hold, close, are swapped ten times and
/// wait for one pick, which opens them all.
/// </summary>
public sealed class MinigameShuffleDialog : MinigameDialog
{
    public const string START = "MinigameDialogStart";
    public const string END = "MinigameDialogEnd";
    public const string END_REWARD_NAME = "MinigameDialogEndRewardName";
    public const string END_RESULT_DESCRIPTION = "MinigameDialogEndResultDescription";
    public const string END_RESULT_CHANGE = "MinigameDialogEndResulChange";
    public const string BG = "MinigameShuffleDialogBg";
    public const string START_TEXT = "MinigameShuffleDialogStartText";
    public const string BOWL = "MinigameShuffleDialogBowl";
    public const string FOCUS_EFFECT = "MinigameShuffleDialogFocusEffect";
    public const int BOWL_COUNT = 3;

    /// <summary>
    /// Slot positions from left to right, looked up by a bowl's positionIndex.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> BOWL_POSITIONS = [new(-220, -300), new(0, -300), new(220, -300)];

    /// <summary>
    /// Kept in creation order; a swap changes positionIndex and the position on screen, not the
    /// place in this list.
    /// </summary>
    private readonly List<ShuffleBowlView> _bowls = [];
    private readonly List<Mirelune.Engine.Scenes.Node> _play = [];
    private MinigameShuffleDialogInfo _info = new();
    private MinigameStartView? _start;
    private TextMeshView? _startText;
    private Tween? _tweener;
    /// <summary>
    /// Counts closings and is not reset, so it equals BOWL_COUNT just once and the shuffle cannot
    /// start twice.
    /// </summary>
    private int _motionEndCount;
    /// <summary>
    /// Every bowl reports its own opening; this lets the first report through and holds back the
    /// others.
    /// </summary>
    private bool _isOpenMotionEnd;

    /// <summary>Raised once, when the picked bowl has opened.</summary>
    public event Action? OnGameComplete;

    /// <summary>
    /// Swaps finished so far, raised when a swap's tween completes rather than when it begins.
    /// </summary>
    public int shuffleCount { get; private set; }

    /// <summary>The bowls wait for a pick.</summary>
    public bool IsPickable { get; private set; }

    public IReadOnlyList<ShuffleBowlView> Bowls => _bowls;

    /// <summary>
    /// Has an effect only once OnCreate has made the start card; before that the call is passed
    /// over.
    /// </summary>
    public void SetStartInfo(string one, string two, string three) =>
        _start?.SetSubText(string.Format(System.Globalization.CultureInfo.InvariantCulture, Mirelune.Game.Framework.Resources.Texts.Get("shuffle_description"), one, two, three), 24, TextAlign.Left);

    public void StartGame()
    {
        _start?.SetVisible(false);
        var root = GetParent()!;
        var pack = _info.shufflePack;
        _play.Add(root.AddImage(_info.bg, (0, -40), BG).Node);
        _play.Add(root.AddImage(pack.ElementAtOrDefault(0), (0, 130), "MinigameShuffleDialogSubBg").Node);
        _play.Add(root.AddImage(pack.ElementAtOrDefault(3), (0, 140), "MinigameShuffleDialogStartNpc").Node);
        _play.Add(root.AddImage(pack.ElementAtOrDefault(6), (0, -330), "MinigameShuffleDialogStartTable").Node);
        for (var i = 0; i < BOWL_COUNT; i++)
        {
            var bowl = UIExtension.CreateView<ShuffleBowlView>(root, "MinigameShuffleDialogBowlView");
            var info = _info.bowls[i];
            // A gain takes picture 5 and everything else picture 4, so a change of zero looks like
            // a loss.
            bowl.Create(i, pack.ElementAtOrDefault(2), pack.ElementAtOrDefault(1), pack.ElementAtOrDefault(info.itemValue > 0 ? 5 : 4), info);
            bowl.At(BOWL_POSITIONS[i].X, BOWL_POSITIONS[i].Y);
            bowl.OnMotionComplete += OnMotionComplete;
            // The lambda needs its own copy: a for loop has a single i, which would be 3 for every
            // lid by the time one is clicked.
            var place = i;
            bowl.Lid!.OnClick(() =>
            {
                // The lids can be clicked from the moment they are made, so presses during the
                // intro and the swaps are dropped here.
                if (IsPickable)
                {
                    // Reports the bowl's creation index, not the slot it was shuffled to, which is
                    // also what Selected compares with.
                    Actions.Touch(place);
                }
            });
            _bowls.Add(bowl);
        }

        _startText = root.AddText("READY", BoardArt.Glow(100, BoardArt.Amber), (0, -80), START_TEXT);
        Host.Scheduler.After(1, OnStartDelay, Node);
    }

    /// <summary>Opens every bowl after the pick; no second pick is taken. Focus lines point at the raising bowl, wherever it ended up.</summary>
    public void Selected(int index)
    {
        // Picking is closed before the lids move, so a second click during the opening does
        // nothing.
        SetPickable(false);
        // With no effect pictures the focus lines are left out, since the first frame is read
        // directly below.
        if (_bowls.Find(static b => b.index == 1) is { } raising && _info.focusEffectPack.Count > 0)
        {
            var at = raising.Node.LocalPosition;
            var focus = GetParent()!.AddImage(_info.focusEffectPack[0], (at.X, at.Y - 50), FOCUS_EFFECT);
            var frames = _info.focusEffectPack;
            // Ending just under the frame count keeps the index in range: with 4 frames the value
            // tops out at 3.99, which is frame 3.
            Host.Tweens.Float(0, frames.Count - 0.01f, 0.3f, v => focus.SetImage(frames[(int)v])).SetEase(Ease.Linear).SetLoops(-1).SetOwner(focus.Node);
        }

        foreach (var bowl in _bowls)
        {
            bowl.StartOpenMotion();
            if (bowl.index == index)
            {
                bowl.Node.LocalScale = new Vector3(1.12f, 1.12f, 1);
            }
        }
    }

    public void SetCompleteView(MinigameEndInfo info, string rewardName, string rewardLv, int before, int after, bool isChangeTextVisible)
    {
        var end = UIExtension.CreateView<MinigameEndView>(GetParent()!, END);
        end.Create(info, () => Actions.Ok());
        // The shown change is the real difference, not the bowl's nominal value: 120 to 121 gives
        // "+1", and equal values give "-0".
        var c = ShuffleRules.ChangeText(after - before, info.isSuccess);
        end.AddText(MinigameEndView.Change(rewardName, c), MinigameEndView.ChangeFormat, name: END_REWARD_NAME);
        // The ruby prize is recognised by its displayed name, so the caller has to pass the very
        // text that this key returns.
        var ruby = rewardName == Mirelune.Game.Framework.Resources.Texts.Get("ruby");
        var description = info.isSuccess
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, Mirelune.Game.Framework.Resources.Texts.Get(ruby ? "shuffle_easter_egg" : "shuffle_success"), rewardLv + " " + c)
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, Mirelune.Game.Framework.Resources.Texts.Get("mini_game_fail"), rewardLv, c);
        end.AddText(description, new TextMeshViewInfo(28, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, -60, 600, 110), wordWrap: true), name: END_RESULT_DESCRIPTION);
        if (isChangeTextVisible)
        {
            var change = rewardLv + " " + before.ToString("n0", System.Globalization.CultureInfo.InvariantCulture) + " → " + after.ToString("n0", System.Globalization.CultureInfo.InvariantCulture);
            end.AddText(change, BoardArt.Glow(30, BoardArt.Orange, TextAlign.Center, TextMeshViewInfo.Rect(0, -170, 600, 50), glow: UIHelper.TEXT_COLOR_WHITE), name: END_RESULT_CHANGE);
        }
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as MinigameShuffleDialogInfo ?? throw new ArgumentException("The shuffle opens with a MinigameShuffleDialogInfo.", nameof(info));
        _start = UIExtension.CreateView<MinigameStartView>(GetParent()!, START);
        _start.Create(_info.startInfo, () => Actions.Go());
        _start.SetText(Mirelune.Game.Framework.Resources.Texts.Get("shuffle_title"));
    }

    protected override void OnDisposed()
    {
        // Stops a swap in progress, whose completion would otherwise start the next one.
        _tweener?.Kill();
        OnGameComplete = null;
        base.OnDisposed();
    }

    /// <summary>
    /// Runs twice, one second apart, with the text itself as the state: READY turns into START and
    /// waits again, then START is hidden and the bowls close. The word compared here must match the
    /// one StartGame writes.
    /// </summary>
    private void OnStartDelay()
    {
        if (_startText is not { } text)
        {
            return;
        }

        if (text.GetText() == "READY")
        {
            text.SetText("START");
            text.SetColor(BoardArt.Orange);
            Host.Scheduler.After(1, OnStartDelay, Node);
            return;
        }

        text.SetVisible(false);
        foreach (var bowl in _bowls)
        {
            bowl.StartClosMotion();
        }
    }

    private void OnMotionComplete(string type)
    {
        // The type is tested first, so the count rises for closings alone; the third one starts
        // the shuffle.
        if (type == ShuffleBowlView.ON_CLOSE_MOTION && ++_motionEndCount == BOWL_COUNT)
        {
            Shuffle();
        }
        else if (type == ShuffleBowlView.ON_OPEN_MOTION && !_isOpenMotionEnd)
        {
            _isOpenMotionEnd = true;
            OnGameComplete?.Invoke();
        }
    }

    /// <summary>
    /// First throws when no bowl stands in the slot; that cannot arise from a swap, which only
    /// exchanges two slot numbers.
    /// </summary>
    private ShuffleBowlView GetBowl(int slot) => _bowls.First(b => b.positionIndex == slot);

    private void Shuffle()
    {
        var (leftIndex, rightIndex) = ShuffleRules.Pairs[Host.Random.Inclusive(0, 2)];
        var left = GetBowl(leftIndex);
        var right = GetBowl(rightIndex);
        var (from, to) = (BOWL_POSITIONS[leftIndex], BOWL_POSITIONS[rightIndex]);
        // The slots change hands before the motion starts, so the next swap's GetBowl finds the
        // bowls where this one leaves them.
        left.positionIndex = rightIndex;
        right.positionIndex = leftIndex;
        // Being last among the siblings draws this bowl over the one it passes.
        left.Node.SetAsLastSibling();
        BoardArt.PlayEffect("effect00032");
        _tweener = Host.Tweens.Float(0, 1, _info.shuffleSpeed, t =>
        {
            // Goes from 0 up to 1 at half time and back to 0. Halfway, the left bowl is at scale
            // 1.15 and 55 below the row, the right one at 0.85 and 55 above it, so they pass
            // without meeting.
            var s = MathF.Sin(MathF.PI * t);
            left.Node.LocalScale = new Vector3(1 + (0.15f * s), 1 + (0.15f * s), 1);
            right.Node.LocalScale = new Vector3(1 - (0.15f * s), 1 - (0.15f * s), 1);
            left.At(float.Lerp(from.X, to.X, t), to.Y - (55 * s));
            right.At(float.Lerp(to.X, from.X, t), from.Y + (55 * s));
        }).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            left.Node.LocalScale = right.Node.LocalScale = Vector3.One;
            // The finished swap is counted before the test: after the ninth, 9 is below 10 and one
            // more runs; after the tenth, picking opens.
            if (++shuffleCount < ShuffleRules.TOTAL_SHUFFLE_COUNT)
            {
                Shuffle();
            }
            else
            {
                SetPickable(true);
            }
        });
    }

    // The lids sound under a finger only while a bowl may be picked.
    private void SetPickable(bool pickable)
    {
        IsPickable = pickable;
        foreach (var bowl in _bowls)
        {
            bowl.Lid?.SetPressSound(pickable ? UISound.Tap : null);
        }
    }
}
