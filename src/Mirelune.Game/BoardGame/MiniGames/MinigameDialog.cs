using Mirelune.Game.Assets.Sound;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>The base of the mini-game dialogs: their music loops while they play and fades when they close.</summary>
public abstract class MinigameDialog : Dialog
{
    private Action<ButtonData>? _buttonEvent;

    public void SetButtonEvent(Action<ButtonData> handler) => _buttonEvent = handler;

    public override void PlayBGM()
    {
        if (GetDialogInfo()?.BgmId is { Length: > 0 } id)
        {
            BoardArt.PlayBgm(id, loop: true);
        }
    }

    public override void StopBGM()
    {
        if (GetDialogInfo()?.BgmId is { Length: > 0 })
        {
            SoundManager.Instance.StopBgm(fadeOut: true);
        }
    }

    /// <summary>Relays an event to the owning command.</summary>
    protected void Relay(ButtonData data) => _buttonEvent?.Invoke(data);

    protected override void OnDisposed() => _buttonEvent = null;
}
