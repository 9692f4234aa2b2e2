using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Platform.Adverts;

/// <summary>
/// The rewarded video on the desktop. No advert is fetched or played: a panel says that this is a
/// stand-in and lets the player end the "video" as watched, skipped or failed, so every video
/// ends in a result. A host that plays without a screen can answer through <see cref="Decide"/>.
/// </summary>
public sealed class DesktopAdsPlatform(Action<bool> onResult) : IAdsPlatform
{
    /// <summary>The panel's buttons, in order; their index is the outcome.</summary>
    public static readonly string[] ButtonKeys = ["ads_standin_watch", "ads_standin_skip", "ads_standin_fail"];

    private bool _initialized;

    public bool IsReady => _initialized && !IsShow;

    public bool IsShow { get; private set; }

    /// <summary>Answers a video without the panel when set; the panel asks the player otherwise.</summary>
    public Func<AdvertOutcome>? Decide { get; set; }

    public void Initialize() => _initialized = true;

    public void Show()
    {
        if (IsShow || !IsReady)
        {
            return;
        }

        IsShow = true;
        if (Decide is { } decide)
        {
            var outcome = decide();
            Engine.Hosting.GameHost.Current.Scheduler.Post(() => Finish(outcome));
            return;
        }

        var request = new SimpleDialogRequest(Texts.Get("ads_standin_message"), ButtonKeys) { Background = SimpleDialogBackgrounds.Middle, ButtonY = -220, BackButton = 1 };
        var panel = new CmdShowSimpleDialog(request, index => Finish((AdvertOutcome)Math.Clamp(index, 0, 2)));
        ApplicationContext.Instance.ExecuteCommand(panel);
        if (panel.Dialog is null)
        {
            // Nowhere to show the panel: the video fails rather than leave the caller waiting.
            Log.Warning(nameof(DesktopAdsPlatform), "The advert panel could not open; the video ends as failed.");
            Engine.Hosting.GameHost.Current.Scheduler.Post(() => Finish(AdvertOutcome.Failed));
        }
    }

    /// <summary>The end of the video on screen; ignored when none is showing.</summary>
    public void Finish(AdvertOutcome outcome)
    {
        if (!IsShow)
        {
            return;
        }

        IsShow = false;
        onResult(outcome == AdvertOutcome.Finished);
    }
}
