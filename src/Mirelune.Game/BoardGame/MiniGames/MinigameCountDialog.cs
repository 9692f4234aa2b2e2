/*
 * The dialog keeps the running count and the turn, and passes touches on bubbles and the decision
 * button out through Actions. Select only marks a choice; SetNumber commits it, then starts a
 * timer for the rival's answer. OnHeroineSelectNumber reschedules itself for each number she says
 * and finally hands the turn back. Whichever side reaches 21 leads to GameOver, which raises
 * OnGameComplete after a pause, and SetCompleteView then covers the game with the result. Bubbles
 * 0 to 2 belong to the player and 3 to 5 to the rival throughout.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>What the count game opens with: the rival heroine and the game's pictures.</summary>
public sealed record MinigameCountDialogInfo : DialogInfo
{
    public string heroineId { get; init; } = "";

    public Sprite? bg { get; init; }

    public Sprite? subBg { get; init; }

    /// <summary>
    /// Entries 0 and 1 make the button art; entry 1 also marks a chosen player bubble and entry 2 a
    /// rival one.
    /// </summary>
    public IReadOnlyList<Sprite> bubblePack { get; init; } = [];

    /// <summary>
    /// Digits for the rival's bubbles; numPack2 holds the player's.
    /// </summary>
    public IReadOnlyList<Sprite> numPack1 { get; init; } = [];

    public IReadOnlyList<Sprite> numPack2 { get; init; } = [];

    public IReadOnlyList<Sprite> effectBtn { get; init; } = [];
}

/// <summary>
/// The count to 21 against the rival heroine: the player picks how many of the next three
/// numbers to say and confirms; she answers one number at a time; whoever says 21 loses.
/// </summary>
public sealed class MinigameCountDialog : MinigameDialog
{
    public const string BTN = "MinigameCountDialogBtn";
    public const string BUBBLE = "MinigameCountDialogBubble";
    public const string PUPPET_WINDOW = "MinigameCountDialogPuppetWindow";
    public const string PUPPET = "MinigameCountDialogPuppet";
    public const string BG = "MinigameCountDialogBg";
    public const string SUB_BG = "MinigameCountDialogSubBg";
    public const string END = "MinigameCountDialogEnd";
    public const string END_REWARD_NAME = "MinigameCountDialogEndRewardName";
    public const string END_RESULT_DESCRIPTION = "MinigameCountDialogEndDescription";
    public const int LAST_NUMBER = CountGameRules.LAST_NUMBER;
    public const int BUBBLE_COUNT = 6;
    /// <summary>
    /// Leaves time for the rival's last motion before the result is announced.
    /// </summary>
    public const float GAME_OVER_DELAY = 3.5f;

    // Where her model stands in the window: head and shoulders in view, bending closer while she counts.
    private const float ModelY = -4.1f;

    /// <summary>
    /// Indexed by bubble. The player's three run from x -215 to 215 and the rival's three from 215
    /// back to -215, so the numbers follow a ring.
    /// </summary>
    private static readonly Vector2[] Positions = [new(-215, -325), new(0, -385), new(215, -325), new(215, -160), new(0, -100), new(-215, -160)];

    private readonly List<BubbleView> _bubbles = [];
    private MinigameCountDialogInfo _info = new();
    private TextButton? _decision;
    private ModelWindow? _window;
    private FrontModelView? _model;
    /// <summary>
    /// The one pending step, either the rival's next number or the end of the game; each new step
    /// replaces it, and OnDisposed cancels it.
    /// </summary>
    private TimerHandle? _delay;
    /// <summary>
    /// How many numbers she has said this turn; _heroineAllSelectCount is how many she will say.
    /// </summary>
    private int _heroineSelectCount;
    private int _heroineAllSelectCount;

    /// <summary>The player won (the rival said 21) or lost.</summary>
    public event Action<bool>? OnGameComplete;

    public bool isPlayerTurn { get; private set; }

    /// <summary>
    /// Zero-based, so 1 means two numbers; -1 until Select is first called.
    /// </summary>
    public int selectedIndex { get; private set; } = -1;

    /// <summary>
    /// The last number said by either side, 0 at the start.
    /// </summary>
    public int currentNumber { get; private set; }

    public bool IsOver { get; private set; }

    public IReadOnlyList<BubbleView> Bubbles => _bubbles;

    /// <summary>Marks the player's bubbles up to <paramref name="index"/> and offers the decision.</summary>
    public void Select(int index)
    {
        selectedIndex = index;
        _decision?.SetVisible(true);
        for (var b = 0; b < 3; b++)
        {
            // Every bubble up to the index lights up, because choosing the third number means
            // saying the first two as well.
            _bubbles[b].SetSelect(b <= index);
        }
    }

    /// <summary>The player says <paramref name="index"/> + 1 numbers; the rival answers unless the player said 21.</summary>
    public void SetNumber(int index)
    {
        SetPlayerTurn(false);
        _decision?.SetVisible(false);
        // The index is zero-based: index 1 at a count of 4 says 5 and 6 and leaves 6.
        currentNumber += index + 1;
        for (var b = 0; b < 3; b++)
        {
            if (b > index)
            {
                _bubbles[b].SetVisible(false);
            }
            else
            {
                _bubbles[b].Bust();
            }

            // The rival's bubbles are relabelled with the numbers that follow: after 6 they read
            // 7, 8 and 9.
            _bubbles[b + 3].SetNumber(currentNumber + b + 1);
            _bubbles[b + 3].SetSelect(false);
        }

        // Tested before the rival is given a turn: a player who reaches 21 has lost, so she
        // rejoices and no answer is scheduled.
        if (currentNumber >= LAST_NUMBER)
        {
            Motion("joy", isGameOver: true);
            GameOver(isSuccess: false);
            return;
        }

        Zoom(0.95f, -0.9f);
        Motion("surprised", isGameOver: false);
        // Needs the count already raised by the player's numbers. At 18 three are left, so she
        // says two and stops at 20; at 20 she has to say 21.
        _heroineAllSelectCount = CountGameRules.RivalCount(currentNumber, Host.Random);
        _heroineSelectCount = 0;
        _delay = Host.Scheduler.After(Host.Random.Range(0.5f, 1f), OnHeroineSelectNumber, Node);
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as MinigameCountDialogInfo ?? throw new ArgumentException("The count game opens with a MinigameCountDialogInfo.", nameof(info));
        SetPlayerTurn(true);
        var root = GetParent()!;
        root.AddImage(_info.bg, (0, -40), BG);
        root.AddImage(_info.subBg, (0, 225), SUB_BG);
        // Without a sub-background the model window falls back to 600 by 440.
        var size = _info.subBg is { } sub ? sub.Size : new Vector2(600, 440);
        _window = ModelWindow.Create(Node.Scene, PUPPET_WINDOW, new Vector2(-15, 0), size);
        _window.AddPicture(root, PUPPET, new Vector2(0, 225));
        _model = PuppetModelManager.Instance.GetPuppetModel(_info.heroineId);
        // A missing model is allowed: the window stays empty, and Zoom and Motion do nothing.
        if (_model is not null)
        {
            _window.Hold(_model, new Vector3(0, ModelY, 0), 0.8f);
            _model.PlayMotion("idle", -1, 3);
        }

        var art = BoardArt.Button(_info.bubblePack, 0, 1);
        for (var b = 0; b < BUBBLE_COUNT; b++)
        {
            var player = b < 3;
            var bubble = UIExtension.CreateView<BubbleView>(root, "MinigameCountDialogBubbleView")
                .Create(b, player ? art with { Select = _info.bubblePack.ElementAtOrDefault(1) } : art with { Select = _info.bubblePack.ElementAtOrDefault(2) }, player ? _info.numPack2 : _info.numPack1);
            bubble.At(Positions[b].X, Positions[b].Y);
            bubble.SetNumber(player ? b + 1 : 0);
            if (player && bubble.Button is { } button)
            {
                // A for loop shares one variable between its closures, so without this copy every
                // bubble would report the loop's final value.
                var place = b;
                button.OnClick(() => Actions.Touch(place));
            }

            // Added in index order, which the fixed ranges 0 to 2 and 3 to 5 elsewhere rely on.
            _bubbles.Add(bubble);
        }

        _decision = root.AddTextButton(BTN, BoardArt.Button(_info.effectBtn, 2, 3).Pressing(UISound.Tap), Texts.Get("decision"), (0, -520), BoardArt.Glow(30, UIHelper.TEXT_COLOR_WHITE))
            .OnClick(() => Actions.Decide());
        // Stays hidden until Select, so there is nothing to confirm before a choice.
        _decision.SetVisible(false);
    }

    protected override void OnDisposed()
    {
        // Cancelled first, so neither a rival's number nor the end of the game arrives after the
        // dialog is gone.
        _delay?.Cancel();
        OnGameComplete = null;
        _window?.Node.Destroy();
        _window = null;
        base.OnDisposed();
    }

    /// <summary>Shows the result card over the game, with what was won or lost.</summary>
    public void SetCompleteView(MinigameEndInfo info, string changeId, int changeValue)
    {
        foreach (var bubble in _bubbles)
        {
            bubble.SetVisible(false);
        }

        _decision?.SetVisible(false);
        // The window lets go of the model before the result card is laid over the game.
        _window?.Release();
        var root = GetParent()!;
        var end = UIExtension.CreateView<MinigameEndView>(root, END);
        end.Create(info, () => Actions.Ok());
        // Any id other than actingPower shows the coupon card with a fixed count of 1, and
        // changeValue is not used.
        if (changeId != "actingPower")
        {
            end.SetImagePosition(new Vector3(0, 40, 0), 1);
            end.AddText(Texts.Get("lullabyCoupon"), BoardArt.Glow(50, BoardArt.Rose), (0, -130), END_REWARD_NAME);
            end.AddText(string.Format(CultureInfo.InvariantCulture, Texts.Get("count_obtain_coupon"), 1), Description(), (0, -230), END_RESULT_DESCRIPTION);
            return;
        }

        var name = Texts.Get("actingPower");
        // A change of zero is still written as a loss, "-0"; other values bring their own sign,
        // such as "-5".
        var value = changeValue == 0 ? "-0" : changeValue.ToString(CultureInfo.InvariantCulture);
        end.AddText(MinigameEndView.Change(name, value), MinigameEndView.ChangeFormat, name: END_REWARD_NAME);
        end.AddText(string.Format(CultureInfo.InvariantCulture, Texts.Get("mini_game_fail"), name, value), Description(), (0, -230), END_RESULT_DESCRIPTION);
    }

    private static TextMeshViewInfo Description() => new(28, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, -200, 600, 120), wordWrap: true);

    private void OnHeroineSelectNumber()
    {
        // Runs once for each number and once more to end the turn: with two to say, the first two
        // calls light bubbles 3 and 4 and the third goes on below.
        if (_heroineSelectCount < _heroineAllSelectCount)
        {
            currentNumber++;
            BoardArt.PlayEffect("effect00009");
            _bubbles[_heroineSelectCount + 3].SetSelect(true);
            _heroineSelectCount++;
            _delay = Host.Scheduler.After(Host.Random.Range(0.1f, 0.5f), OnHeroineSelectNumber, Node);
            return;
        }

        BoardArt.PlayEffect("effect00050");
        for (var b = 0; b < 3; b++)
        {
            if (b < _heroineAllSelectCount)
            {
                _bubbles[b + 3].Bust();
            }
            else
            {
                _bubbles[b + 3].SetVisible(false);
            }

            // The player's bubbles take the next three numbers: after 9 they read 10, 11 and 12.
            _bubbles[b].SetNumber(currentNumber + b + 1);
            _bubbles[b].SetSelect(false);
        }

        // She reaches 21 only from 20, since RivalCount stops her at 20 or lower from anywhere
        // else; the player has then won.
        if (currentNumber >= LAST_NUMBER)
        {
            Motion("sad", isGameOver: true);
            GameOver(isSuccess: true);
            return;
        }

        SetPlayerTurn(true);
        Zoom(0.8f, 0);
        Motion("lovely", isGameOver: false);
    }

    private void GameOver(bool isSuccess)
    {
        // Set at once, while the event waits for the delay, so the game already counts as over
        // during her last motion.
        IsOver = true;
        SetPlayerTurn(false);
        _decision?.SetVisible(false);
        _delay = Host.Scheduler.After(GAME_OVER_DELAY, () => OnGameComplete?.Invoke(isSuccess), Node);
    }

    private void Zoom(float scale, float drop)
    {
        // The model is moved only while it still hangs in this window; once released or destroyed,
        // it is left alone.
        if (_model is { } model && !model.Node.IsDestroyed && model.Node.Parent == _window?.Node)
        {
            Host.Tweens.Scale(model.Node, new Vector3(scale, scale, 1), 0.1f).SetOwner(Node);
            // The drop is added to the resting height: -0.9 takes her from -4.1 to -5.0, and 0
            // brings her back.
            Host.Tweens.Move(model.Node, new Vector3(0, ModelY + drop, 10), 0.1f).SetOwner(Node);
        }
    }

    private void Motion(string group, bool isGameOver)
    {
        if (_model is not { } model || model.Node.IsDestroyed)
        {
            return;
        }

        if (isGameOver)
        {
            model.PlayExpression(group == "joy" ? "joy1" : "sad3");
        }

        // The final motion is fixed at index 1 to go with the expression; during play, index 0 or
        // 1 is drawn at random.
        model.PlayMotion(group, isGameOver ? 1 : Host.Random.Inclusive(0, 1), 3);
    }

    // The player's bubbles sound under a finger only on the player's turn.
    private void SetPlayerTurn(bool turn)
    {
        // Turns the flag and the press sounds together. Called before the bubbles exist, as in
        // OnCreate, it sets only the flag.
        isPlayerTurn = turn;
        foreach (var bubble in _bubbles.Take(3))
        {
            bubble.Button?.SetPressSound(turn ? SoundEffectID.COUNT_GMAE_SELECT : null);
        }
    }
}
