using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>
/// While an exchange waits for the player's tap to go on, its buttons are away; a small blinking
/// note at the foot of the page says what to do.
/// </summary>
public sealed partial class MessengerDialog
{
    public const string TAP_CUE = "MessengerDialogTapCue";
    public const float TAP_CUE_PERIOD = 0.5f;

    private static readonly TextMeshViewInfo CueFormat = new(24, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, -520, 400, 40), bold: true);

    private TextMeshView _tapCue = null!;
    private TimerHandle? _cueBlink;
    private bool _cueLit;

    /// <summary>Whether the conversation is waiting for a tap: its page is up, with no buttons, menu, dots or splash over it.</summary>
    public bool IsWaitingForTap() =>
        _messenger.IsVisible() && !buttonEnable && !IsShowSelectMenu() && !IsLoading() && !_splash.IsVisible();

    private void CreateTapCue()
    {
        _tapCue = GetParent()!.AddText(Texts.Get("messenger_tap_next"), CueFormat, name: TAP_CUE);
        _tapCue.SetVisible(false);
        _cueBlink = Host.Scheduler.Every(TAP_CUE_PERIOD, () =>
        {
            _cueLit = IsWaitingForTap() && !_cueLit;
            _tapCue.SetVisible(_cueLit);
        }, Node);
    }

    private void DisposeTapCue()
    {
        _cueBlink?.Cancel();
        _cueBlink = null;
    }
}
