using Mirelune.Game.Assets.Models;
using M = Mirelune.Game.Dates.Simple.SimpleDateScenePresenter.MODE;

namespace Mirelune.Game.Dates.Simple.Commands;

/// <summary>The end of one of her voices: her mouth stops, and her goodbye ends the scene at once.</summary>
public sealed class CmdOnSoundComplete(string? voiceId) : SimpleDateCommand
{
    public override void Execute()
    {
        if (Presenter is not SimpleDateScenePresenter presenter || presenter.Node.IsDestroyed)
        {
            return;
        }

        var id = voiceId ?? "";
        if (id is DateVoices.ANSWER_LET_DOWN or DateVoices.ANSWER_UNDERSTOOD or DateVoices.TALKED_HAPPY or DateVoices.TALKED || P.mode != M.SPEAK)
        {
            Puppet?.SetAutoLipsync(false, LipSyncPriority.Voice);
        }

        // A line she began before the player left (her thanks for a present can outlast the zoom
        // back out) is not her goodbye: only the goodbye's end closes the scene.
        if (P.mode != M.MOVE || !DateVoices.Goodbyes.Contains(id))
        {
            return;
        }

        P.StopTimer();
        if (!IsDate)
        {
            HideButtons();
        }

        P.SendEnd();
    }
}
