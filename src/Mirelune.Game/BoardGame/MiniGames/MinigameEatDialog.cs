/*
 * Runs a timing game in which every tap is judged against a moving marker and points add up until
 * a miss. OnCreate keeps the typed info and shows the start card, whose button reports Go through
 * Actions. StartGame then builds the play nodes and the timing bar, and has to come before Touch,
 * which answers a fail while there is no bar. Touch scores and returns the grade but does not
 * close the game itself; SetCompleteView does that, hiding what StartGame gathered in _play and
 * putting up the result card.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>What the eating game opens with: the dish, the subject it feeds and the game's pictures.</summary>
public sealed record MinigameEatDialogInfo : DialogInfo
{
    public string foodName { get; init; } = "";

    public string foodEffectName { get; init; } = "";

    public Sprite? bg { get; init; }

    public IReadOnlyList<Sprite> eatPack { get; init; } = [];

    public IReadOnlyList<Sprite> foodPack { get; init; } = [];

    public IReadOnlyList<Sprite> spoonPack { get; init; } = [];

    public IReadOnlyList<Sprite> numPack { get; init; } = [];

    public MinigameStartInfo startInfo { get; init; } = new();
}

/// <summary>
/// A snack shared with the heroine, a bite each in turn: tap while the marker is in the zone, twice the
/// points in its centre; every hit speeds the marker and moves the zone, and the first miss ends the snack.
/// </summary>
public sealed class MinigameEatDialog : MinigameDialog
{
    public const string MINI_GAME = DialogIds.MinigameEatDialog;
    public const string START = "MinigameEatDialogStart";
    public const string END = "MinigameEatDialogEnd";
    public const string BG = "MinigameEatDialogBg";
    public const string SUB_BG = "MinigameEatDialogSubBg";
    public const string TIMING_BAR = "MinigameEatDialogTimingBar";
    public const string SPOON = "MinigameEatDialogSpoon";
    public const string FOOD = "MinigameEatDialogFood";
    public const string COMBO = "MinigameEatDialogCombo";
    public const string DESCRIPTION = "MinigameEatDialogDescription";
    public const string END_RESULT = "MinigameEatDialogEndResult";
    public const string END_FOOD_NAME = "MinigameEatDialogFoodName";

    /// <summary>
    /// Every top-level node StartGame adds goes in here, because SetCompleteView switches the play
    /// off by walking this list; a node left out would stay on screen with the result card.
    /// </summary>
    private readonly List<Mirelune.Engine.Scenes.Node> _play = [];
    private MinigameEatDialogInfo _info = new();
    private MinigameStartView? _start;
    private ImageView? _food;
    private ImageView? _spoon;
    private TextMeshView? _combo;
    private Tween? _spoonTween;
    /// <summary>
    /// The foodPack entry on show; Touch moves it on by one per hit and wraps at the end.
    /// </summary>
    private int _foodIndex;

    /// <summary>
    /// Points rather than hits: Touch adds the grade itself, so one plain hit and one centre hit
    /// make 3. The marker's speed, the combo text and the result card all read this sum.
    /// </summary>
    public int successCount { get; private set; }

    public TimingBarView? TimingBar { get; private set; }

    /// <summary>
    /// Needs both the bar and a visible food picture, so it is false until StartGame has run.
    /// </summary>
    public bool IsPlaying => TimingBar is not null && _food is not null && _food.IsVisible();

    protected override void OnCreate(DialogInfo info)
    {
        // An info of another type stops the dialog here instead of letting it open with empty
        // packs.
        _info = info as MinigameEatDialogInfo ?? throw new ArgumentException("The eating game opens with a MinigameEatDialogInfo.", nameof(info));
        _start = UIExtension.CreateView<MinigameStartView>(GetParent()!, START);
        _start.Create(_info.startInfo, () => Actions.Go());
        _start.SetSubText(Texts.Get("potency") + " : " + _info.foodEffectName + " EXP+\n\n" + Texts.Get("eat_game_start"), 26, TextAlign.Center);
    }

    public void StartGame()
    {
        _start?.SetVisible(false);
        var root = GetParent()!;
        _play.Add(root.AddImage(_info.bg, (0, -40), BG).Node);
        // ElementAtOrDefault gives null for a pack that is too short, so a missing picture does
        // not throw here.
        var area = root.AddButton(MINI_GAME, new ButtonArt(_info.eatPack.ElementAtOrDefault(4), _info.eatPack.ElementAtOrDefault(4)), (0, -120));
        // The spoon's own sounds answer a touch, by how well it was timed.
        area.Silent().OnPressed(() => Actions.Touch(0));
        _play.Add(area.Node);
        TimingBar = UIExtension.CreateView<TimingBarView>(root, TIMING_BAR);
        TimingBar.At(0, 330);
        TimingBar.Create(_info.eatPack);
        _play.Add(TimingBar.Node);
        _food = root.AddImage(_info.foodPack.ElementAtOrDefault(0), (0, -40), FOOD);
        _play.Add(_food.Node);
        _spoon = root.AddImage(_info.spoonPack.ElementAtOrDefault(0), (170, -200), SPOON);
        _play.Add(_spoon.Node);
        // The value is cut to a whole frame number, and stopping at 3.99 keeps it from reaching 4:
        // frames 0 to 3 get about 0.3 seconds each, and 2.7 shows frame 2.
        _spoonTween = Host.Tweens.Float(0, 3.99f, 1.2f, v => _spoon.SetImage(_info.spoonPack.ElementAtOrDefault((int)v))).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
        _combo = root.AddText("", BoardArt.Glow(60, BoardArt.Rose, TextAlign.Center, TextMeshViewInfo.Rect(0, 200, 360, 90)), name: COMBO);
        // Stays hidden until the first hit has something to count.
        _combo.SetVisible(false);
        _play.Add(_combo.Node);
        var plate = root.AddImage(_info.eatPack.ElementAtOrDefault(5), (0, -460), DESCRIPTION);
        plate.AddText(_info.foodEffectName + " EXP +" + EatRules.SUCCESS_REWARD.ToString(CultureInfo.InvariantCulture), BoardArt.Ink(28, TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 460, 50), bold: true), name: "EatDescritionViewText");
        _play.Add(plate.Node);
    }

    /// <summary>Judges a tap: 0 ends the game; 1 or 2 scores, feeds a spoonful and moves the zone.</summary>
    public int Touch()
    {
        if (TimingBar is not { } bar)
        {
            return EatRules.TYPE_FAIL;
        }

        var r = bar.GetTypeSuccess();
        // A miss returns before anything changes, so the points, the food and the zone stay as the
        // last hit left them.
        if (r == EatRules.TYPE_FAIL)
        {
            return r;
        }

        successCount += r;
        // Three pictures run 0, 1, 2, 0; the Max keeps an empty pack from dividing by zero.
        _foodIndex = (_foodIndex + 1) % Math.Max(1, _info.foodPack.Count);
        _food?.SetImage(_info.foodPack.ElementAtOrDefault(_foodIndex));
        // Comes after the points are added, so the new speed already counts this hit.
        bar.SetRandomZonePosition(EatRules.Speed(successCount));
        if (_spoon is { } spoon)
        {
            // A pack of fewer than seven frames falls back to its last one, and an empty pack
            // gives index -1, which yields null.
            spoon.SetImage(_info.spoonPack.ElementAtOrDefault(Math.Min(6, _info.spoonPack.Count - 1)));
        }

        if (_combo is { } combo)
        {
            combo.SetText(successCount.ToString("00", CultureInfo.InvariantCulture) + " COMBO");
            combo.SetVisible(true);
            combo.At(0, 160);
            // The caption climbs from 160 to 230 and hides itself on arrival.
            Host.Tweens.Float(160, 230, 1.2f, y => combo.At(0, y)).SetOwner(combo.Node).OnComplete(() => combo.SetVisible(false));
        }

        return r;
    }

    /// <summary>The meal is over: the play gives way to the result card.</summary>
    public void SetCompleteView(MinigameEndInfo info, int obtainExp, int boxes)
    {
        // The bar and the spoon are stopped first, since hiding their nodes is a separate step
        // from ending their motion.
        TimingBar?.StopMotion();
        _spoonTween?.Kill();
        foreach (var node in _play)
        {
            node.SetActive(false);
        }

        var end = UIExtension.CreateView<MinigameEndView>(GetParent()!, END);
        end.Create(info, () => Actions.Ok());
        end.SetImagePosition(new Vector3(0, 90, 0), 0.7f);
        var text = info.isSuccess
            ? Texts.Get("eat_game_success_count") + " : " + successCount.ToString(CultureInfo.InvariantCulture) + "\n"
              + Texts.Get("eat_game_obtain") + " " + _info.foodEffectName + " EXP : " + obtainExp.ToString(CultureInfo.InvariantCulture) + "\n"
              + Texts.Get("eat_game_obtain_box") + " : " + boxes.ToString(CultureInfo.InvariantCulture)
            : Texts.Get("eat_game_fail");
        end.AddText(text, new TextMeshViewInfo(28, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, -190, 600, 170), bold: true, wordWrap: true), name: END_RESULT);
        end.AddText(_info.foodName, BoardArt.Glow(36, BoardArt.Amber, TextAlign.Center, TextMeshViewInfo.Rect(0, -60, 500, 60)), name: END_FOOD_NAME);
    }

    protected override void OnDisposed()
    {
        // The spoon's tween loops without end, so it has to be killed by hand when the dialog
        // closes before SetCompleteView.
        _spoonTween?.Kill();
        base.OnDisposed();
    }
}
