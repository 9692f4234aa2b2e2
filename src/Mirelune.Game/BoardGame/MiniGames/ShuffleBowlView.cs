/*
 * Shows one bowl as two overlaid pictures, open and lidded, and cross-fades between them. Create
 * stacks both with the item and its caption, and the two motions run through Run, which ends by
 * raising OnMotionComplete with the name of the motion so that the dialog can count or react.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>One bowl of the shuffle: open it shows what it holds, closed it is a lid the player can pick.</summary>
public sealed class ShuffleBowlView : View
{
    public const string ON_CLOSE_MOTION = "OnShuffleBowlViewCloseMotion";
    public const string ON_OPEN_MOTION = "OnShuffleBowlViewOpenMotion";
    public const string OPEN_BOWL = "ShuffleBowlViewOpenBowl";
    public const string ITEM = "ShuffleBowlViewItem";
    public const string TEXT = "ShuffleBowlViewText";
    public const float MOTION_TIME = 1f;

    private UIButton? _lid;
    private ImageView? _open;
    private ImageView? _item;
    private TextMeshView? _text;
    private Tween? _tweener;

    public event Action<string>? OnMotionComplete;

    /// <summary>
    /// The slot the bowl stands in, rewritten by the dialog at each swap, whereas index keeps the
    /// creation order.
    /// </summary>
    public int positionIndex { get; set; }

    public int index { get; private set; }

    public UIButton? Lid => _lid;

    /// <summary>
    /// Turns true only when the closing has finished, as the item is hidden at its end; before
    /// Create it is false.
    /// </summary>
    public bool IsClosed => _lid?.GetButtonInfo() is not null && !(_item?.IsVisible() ?? true);

    public void Create(int bowlIndex, Sprite? openBowl, Sprite? closeBowl, Sprite? itemImage, BowlInfo info)
    {
        index = bowlIndex;
        positionIndex = bowlIndex;
        _open = this.AddImage(openBowl, (0, 0), OPEN_BOWL);
        _item = this.AddImage(itemImage, (0, 8), ITEM);
        _lid = this.AddButton(MinigameShuffleDialog.BOWL, new ButtonArt(closeBowl, closeBowl));
        _lid.index = bowlIndex;
        // The lid is there from the start but fully transparent, so the bowl first appears open.
        _lid.SetAlpha(0);
        _text = this.AddText(info.itemName + "\n" + ShuffleRules.ChangeText(info.itemValue, info.itemValue > 0), BoardArt.Ink(22, TextAlign.Center, TextMeshViewInfo.Rect(0, -120, 180, 70), bold: true), name: TEXT);
    }

    public void StartClosMotion() => Run(t =>
    {
        _lid?.SetAlpha(t);
        _open?.SetAlpha(1 - t);
    }, () =>
    {
        // Hidden only once the lid is opaque; sooner, the contents would vanish in plain view.
        _item?.SetVisible(false);
        _text?.SetVisible(false);
        OnMotionComplete?.Invoke(ON_CLOSE_MOTION);
    });

    public void StartOpenMotion()
    {
        // Shown before the fade begins, so the contents come into sight as the lid clears.
        _item?.SetVisible(true);
        _text?.SetVisible(true);
        Run(t =>
        {
            _lid?.SetAlpha(1 - t);
            _open?.SetAlpha(t);
        }, () => OnMotionComplete?.Invoke(ON_OPEN_MOTION));
    }

    protected override void OnDispose()
    {
        _tweener?.Kill();
        OnMotionComplete = null;
    }

    private void Run(Action<float> step, Action done)
    {
        // Ends the previous motion first, so two fades do not write to the same pictures at once.
        _tweener?.Kill();
        _tweener = Host.Tweens.Float(0, 1, MOTION_TIME, step).SetOwner(Node).OnComplete(done);
    }
}
