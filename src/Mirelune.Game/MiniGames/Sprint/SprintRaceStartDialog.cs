/*
 * Shows the card before the race and passes touches on it to the callbacks in its
 * SprintRaceStartDialogInfo. OnCreate builds a full-size touch area, the background, the tapping
 * hand and the two texts. A press or release only runs OnPressed or OnReleased; the look of the
 * button changes through SetBtnPress, which has to be called separately. OnDisposed detaches the
 * handler and ends the animation.
 */
using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>The card before the race: a hand tapping, how to run, and "OK" that swells while it is held.</summary>
public sealed class SprintRaceStartDialog : Dialog
{
    public const string TOUCH_AREA = "touchArea";
    public const string HIT_AREA = "hitArea";

    // Ink words and an ink OK: white or yellow faded into the sky-blue card.
    private static readonly TextMeshViewInfo _message = new(28, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true, wordWrap: false);

    private static readonly TextMeshViewInfo _btnTextNormalInfo = new(100, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true, wordWrap: false);

    /// <summary>
    /// Size 130 against 100 is what makes the text swell; SetBtnPress switches between the two
    /// styles.
    /// </summary>
    private static readonly TextMeshViewInfo _btnTextPressInfo = new TextMeshViewInfo(130, UIHelper.TEXT_COLOR_ORANGE, TextAlign.Center, bold: true, wordWrap: false).WithGlow(UIHelper.TEXT_COLOR_INK);

    private SprintRaceStartDialogInfo? _dialogInfo;
    private TouchArea? _touch;
    private AnimSpriteAtlas? _touchAnim;
    private TextMeshView? _btnText;

    public bool IsPressed { get; private set; }

    public void SetBtnPress(bool value)
    {
        IsPressed = value;
        // Before OnCreate there is no text yet, so only the flag changes.
        _btnText?.SetTxtInfo(value ? _btnTextPressInfo : _btnTextNormalInfo);
    }

    protected override void OnCreate(DialogInfo info)
    {
        // The cast throws for any other kind of DialogInfo.
        _dialogInfo = (SprintRaceStartDialogInfo)info;
        var root = GetParent()!;
        _touch = UIExtension.CreateView<TouchArea>(root, TOUCH_AREA);
        // A transparent picture gives the touch area something to hit across the whole 720 x 1280
        // card.
        _touch.Node.AddImage(UIExtension.CreateSolidSprite(SKColors.Transparent, new Vector2(720, 1280)), name: HIT_AREA).imageComponent!.RaycastTarget = true;
        _touch.TouchEvent += TouchEventHendler;

        // Added after the touch area, so it is kept from catching touches itself.
        root.AddImage(_dialogInfo.bgImg, name: "bg").imageComponent!.RaycastTarget = false;
        _touchAnim = UIExtension.CreateView<AnimSpriteAtlas>(root, "_touchAnim").At(0, -50);
        // Without frames the hand's view still exists but is given no atlas and never started.
        if (_dialogInfo.touchAnimPAck.Count > 0)
        {
            _touchAnim.SetAtlasInfo(new AnimSpriteAtlasInfo(_dialogInfo.touchAnimPAck));
            _touchAnim.Start(delay: 500);
        }

        root.AddText(Texts.Get("sprintrace_dialog_message"), _message, at: (0, -270), name: "fixedText");
        _btnText = root.AddText(Texts.Get("button_confirm"), _btnTextNormalInfo, at: (0, -400), name: "btnText");
    }

    protected override void OnDisposed()
    {
        // The null checks cover a dialog disposed before OnCreate made its views.
        if (_touch is not null)
        {
            _touch.TouchEvent -= TouchEventHendler;
        }

        _touchAnim?.Stop();
        _touchAnim?.Dispose();
    }

    private void TouchEventHendler(string type, Engine.Input.PointerEventData data, Engine.Scenes.Node touched)
    {
        // Touch types other than press and release are ignored.
        if (type == TouchType.Pressed)
        {
            _dialogInfo?.OnPressed();
        }
        else if (type == TouchType.Released)
        {
            _dialogInfo?.OnReleased();
        }
    }

    /// <summary>The whole card takes the touch.</summary>
    private sealed class TouchArea : TouchableView;
}
