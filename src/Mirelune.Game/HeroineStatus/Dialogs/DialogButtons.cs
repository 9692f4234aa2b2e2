using Mirelune.Game.Assets.Sound;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>How the heroine status dialogs answer their buttons: a press clicks, a click on a named button acts.</summary>
internal static class DialogButtons
{
    /// <summary>Plays the press sound on a press; calls <paramref name="click"/> for a click on one of <paramref name="names"/>.</summary>
    public static void Handle(ButtonData data, Action<string> click, params string[] names)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            HeroineStatusScenePresenter.PlayButtonEffect(SoundEffectID.COMMON_BTN_001);
        }
        else if (data.Status == ButtonStatus.CLICKED && names.Contains(data.Name))
        {
            click(data.Name);
        }
    }
}
