/*
 * Carries out one decoration line of an event script and reports itself finished within the same
 * call, so the script does not wait for the decoration's motion. What is switched on is kept on
 * the EventModel, as curDecoration and currentEffect, and not in the command, so a later OFF run
 * by another instance can find it and take it off.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Script;
using Mirelune.Game.UI.Effects.Decorations;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Switches a weather or frame decoration on (rain and snow also set the day's weather; rain brings
/// its sound and stops the music) or takes the newest one off with its sound.
/// </summary>
public sealed class CmdDecoration(LabelBlockParam? param) : CmdNovelCommand
{
    public const string RainSound = "am008";

    /// <summary>
    /// A parameter of any other kind becomes null here, and Execute then does nothing but report
    /// its end.
    /// </summary>
    private readonly LabelBlockParam.Decoration? _decoration = param as LabelBlockParam.Decoration;

    public override void Execute()
    {
        if (_decoration is { } decoration && View is { } stage && Model is { } model && EventPresenter is { } presenter)
        {
            // Case does not matter, so "on" and "On" both switch on; a value other than ON or OFF
            // changes nothing.
            switch (decoration.SwitchValue.ToUpperInvariant())
            {
                case "ON":
                    SwitchOn(decoration.Name, stage, model, presenter);
                    break;
                case "OFF":
                    SwitchOff(model);
                    break;
            }
        }

        // Stands outside the check so that the command also ends when the parameter, view, model
        // or presenter is missing.
        NotifyCommandFinished();
    }

    private static void SwitchOn(string? name, SimpleEventView stage, EventModel model, EventScenePresenter presenter)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning(nameof(CmdDecoration), "execute >> It is wrong decoration name!");
            return;
        }

        var lower = name.ToLowerInvariant();
        stage.DecorationContainer.SetActive(true);
        // Weather and sound are set before the decoration is looked up, so they hold even if the
        // lookup below gives nothing.
        if (lower == DecorationHelper.DecoRain)
        {
            WeatherManager.Instance.Update(Weather.RAINY);
            presenter.StopBGM(fadeOut: true);
            var rain = new SoundPlayInfo(SoundWrapper.TYPE_EFFECT, RainSound, "", true, null);
            // Remembered so that SwitchOff can stop this very sound.
            model.currentEffect = rain;
            presenter.PlaySound(rain, -1f, isFade: false);
        }
        else if (lower == DecorationHelper.DecoSnow)
        {
            WeatherManager.Instance.Update(Weather.SNOWY);
        }

        if (DecorationHelper.GetDecoration(lower, stage.DecorationContainer) is not { } made)
        {
            return;
        }

        // An earlier decoration stays on stage; only the newest is remembered.
        model.curDecoration = made;
        made.Create();
        made.StartMotion();
    }

    /// <summary>
    /// Leaves the weather and the stopped music as they are. Picture and sound are handled apart:
    /// after rain and then snow, one OFF disposes the snow and stops the rain's sound, while the
    /// rain decoration stays on stage.
    /// </summary>
    private static void SwitchOff(EventModel model)
    {
        if (model.curDecoration is { } decoration)
        {
            decoration.Dispose();
            model.curDecoration = null;
        }

        if (model.currentEffect is { } effect)
        {
            EventScenePresenter.StopSound(effect, fadeOut: false);
            model.currentEffect = null;
        }
    }
}
