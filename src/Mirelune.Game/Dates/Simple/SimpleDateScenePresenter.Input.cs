using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Dates.Simple.Commands;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;
using V = Mirelune.Game.Dates.Simple.SimpleDateSceneView;

namespace Mirelune.Game.Dates.Simple;

/// <summary>The player's taps: the buttons, a choice from the menu, and the message window.</summary>
public sealed partial class SimpleDateScenePresenter
{
    private DateActions Actions() => new(
        Watch: () => Start(V.VIEW_TAG_WATCH_BUTTON, MODE.WATCH),
        Speak: () => Start(V.VIEW_TAG_SPEAK_BUTTON, MODE.SPEAK),
        Present: () => Start(V.VIEW_TAG_PRESENT_BUTTON, MODE.PRESENT),
        Move: Leave,
        Cancel: CancelAction);

    // A limited action starts while it has a use left; without one the player says why not.
    private void Start(string button, int next)
    {
        if (_sceneView?.UpdateStartCount(button) == true)
        {
            mode = next;
        }
        else
        {
            var earned = _sceneModel?.Earned(eventInfo, button) != false;
            var line = earned || !IsDate ? SimpleDateSceneModel.GetMessageForUnavailableClick(button) : SimpleDateSceneModel.UnearnedMessage(eventInfo, button);
            Stage.ShowMessage(line, Status.Rules.CharacterID.PLAYER);
        }
    }

    private void CancelAction()
    {
        Assets.Sound.SoundWrapper.StopSound(Assets.Sound.SoundWrapper.TYPE_EFFECT, EFFECT_WATCH, fadeOut: false);
        PlayBGM();
        StopTimer();
        _sceneView?.CancelButton?.SetVisible(false);
        Stage.ShowMessage("", null);
        Cancel();
    }

    // Leaving a date at its best is asked first.
    private void Leave()
    {
        if (IsDate && eventInfo.MoodPhase > 99)
        {
            ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Framework.Resources.Texts.Get(MOVE_CONFIRM_KEY), ["button_no", "button_yes"])));
        }
        else
        {
            mode = MODE.MOVE;
        }
    }

    private void OnSelectedMenuItem(int index, IReadOnlyDictionary<string, object>? itemdata)
    {
        if (Menu is not { } menu || !menu.IsVisible())
        {
            return;
        }

        if (index != -1)
        {
            if (menu.GetItemByIndex(index)?.menuInfo?.text is { } text)
            {
                Stage.ShowMessage("[" + text + "]", null);
                ScriptWindow?.SkipMotion(false);
            }

            selectedParameter = itemdata?.GetValueOrDefault("value") is int value ? value : -1;
            selectedIndex = index;
            if (selectedParameter != -1)
            {
                ExecuteCommand(new CmdOnSelectMenu(selectedParameter));
            }
        }

        menu.Hide();
    }

    private void OnTouchScriptWindow(string type, PointerEventData data, Node touched)
    {
        if (type != TouchType.Clicked || _sceneModel is null || ScriptWindow is not { } window || !window.IsVisible())
        {
            return;
        }

        // The window shows only while the player chooses or leaves, when a tap has nothing to cancel: it only finishes the typing.
        if (window.IsAnimating())
        {
            window.SkipMotion(false);
        }
    }
}
