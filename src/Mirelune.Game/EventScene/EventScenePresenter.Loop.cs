using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.EventScene;

public sealed partial class EventScenePresenter
{
    /// <summary>How many instructions may follow each other without any of them waiting; a script past this loops for ever.</summary>
    public const int MaxInstructionsWithoutWait = 10000;

    /// <summary>
    /// One step of the loop: a tap aborts the running command when it may be cut short, completes a
    /// line being typed, or plays the next instruction.
    /// </summary>
    public void ProcessInstruction() => _loop.ProcessInstruction();

    private void OnTouchScriptWindow(string touchType, PointerEventData data, Node node)
    {
        // Any touch ends skip mode, so the press of a tap stops it and its click goes on.
        if (_skip.StopOnTap())
        {
            return;
        }

        if (touchType != TouchType.Clicked)
        {
            return;
        }

        if (IsDebugExit(data))
        {
            OnEventFinished(-1);
            return;
        }

        AdvanceText();
    }

    /// <summary>The height above the screen's middle, in world units, over which a debug run's tap leaves the event.</summary>
    public const float DebugExitHeight = 5.8f;

    // In a debug run a tap along the very top of the screen leaves the event at once, to reach the
    // scene after it without reading it through.
    private bool IsDebugExit(PointerEventData data) =>
        ServerSettings.Current.Debug && Model is { isBlocked: false }
        && (Config.DefaultScreenSize.Y / 2 - data.Position.Y) / Config.PixelToUnits > DebugExitHeight;

    // Space and Enter read on as a tap on the text does, while no dialog stands over it.
    public override bool OnAdvancePressed()
    {
        if (Dialogs?.IsOpened() ?? false)
        {
            return false;
        }

        return _skip.StopOnTap() || AdvanceText();
    }

    // A tap beside the rows of a choice plays nothing on: the choice waits for one of them.
    private bool AdvanceText()
    {
        if (Model is not { isBlocked: false } || _scriptWindow is not { } window || !window.IsVisible() || _decisionMenu?.IsVisible() == true)
        {
            return false;
        }

        ProcessInstruction();
        return true;
    }
}
