using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Dates.Simple.Commands;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.Dates.Simple.SimpleDateSceneView;

namespace Mirelune.Game.Dates.Simple;

/// <summary>The player's taps: the buttons, a choice from the menu, and the message window.</summary>
public sealed partial class SimpleDateScenePresenter
{
    private void OnButtonClickedEvent(ButtonData data)
    {
        switch (data.Name)
        {
            case V.VIEW_TAG_WATCH_BUTTON or V.VIEW_TAG_SPEAK_BUTTON or V.VIEW_TAG_PRESENT_BUTTON:
                if (_sceneView?.UpdateStartCount(data.Name) == true)
                {
                    mode = data.Name switch
                    {
                        V.VIEW_TAG_WATCH_BUTTON => MODE.WATCH,
                        V.VIEW_TAG_SPEAK_BUTTON => MODE.SPEAK,
                        _ => MODE.PRESENT,
                    };
                }
                else
                {
                    ShowMessage(SimpleDateSceneModel.GetMessageForUnavailableClick(data.Name, _sceneModel?.Earned(eventInfo, data.Name) != false), Status.Rules.CharacterID.PLAYER);
                }

                break;
            case V.VIEW_TAG_CANCEL_BUTTON:
                Assets.Sound.SoundWrapper.StopSound(Assets.Sound.SoundWrapper.TYPE_EFFECT, EFFECT_WATCH, fadeOut: false);
                PlayBGM();
                StopTimer();
                _sceneView?.CancelButton?.SetVisible(false);
                ShowMessage("", null);
                Cancel();
                break;
            case V.VIEW_TAG_MOVE_BUTTON when IsDate && eventInfo.MoodPhase > 99:
                ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Framework.Resources.Texts.Get(MOVE_CONFIRM_KEY), ["button_no", "button_yes"])));
                break;
            case V.VIEW_TAG_MOVE_BUTTON:
                mode = MODE.MOVE;
                break;
        }
    }

    private void OnSelectedMenuItem(int index, IReadOnlyDictionary<string, object>? itemdata)
    {
        if (_decisionMenu is not { } menu || !menu.IsVisible())
        {
            return;
        }

        if (index != -1)
        {
            if (menu.GetItemByIndex(index)?.menuInfo?.text is { } text)
            {
                ShowMessage("[" + text + "]", null);
                _scriptWindow?.SkipMotion(false);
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
        if (type != TouchType.Clicked || _sceneModel is null || _scriptWindow is not { } window || !window.IsVisible())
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
