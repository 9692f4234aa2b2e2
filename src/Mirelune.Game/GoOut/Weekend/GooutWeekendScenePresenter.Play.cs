using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Battle;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>Taps, choices, the battle's return, the confirmed skip and the back key.</summary>
public sealed partial class GooutWeekendScenePresenter
{
    /// <summary>Seconds between two passes of the skip.</summary>
    public const float SKIP_DELAY = 0.1f;

    private TimerHandle? _skipRoutine;
    private bool _skipConversation;
    private bool _isSkipContinue;

    /// <summary>Skipping is running.</summary>
    public bool IsSkipping => _skipConversation;

    private bool IsMenuShowing => _decisionMenu is { } menu && menu.IsVisible();

    private void OnTouchScriptWindow(string touchType, PointerEventData data, Node node)
    {
        if (_skipConversation && !IsMenuShowing)
        {
            StopSkipConversation();
            _isSkipContinue = false;
            _skipBtn?.SetVisible(true);
            return;
        }

        if (touchType == TouchType.Clicked && !IsAnimating() && _sceneModel is not null
            && _scriptWindow is { } window && window.IsVisible() && _instruction?.ProcessPreviousView() == false)
        {
            ProcessInstruction();
        }
    }

    private void OnShowDecisionMenu()
    {
        StopSkipConversation();
        _skipBtn?.SetVisible(false);
    }

    private void OnSelectedMenuItem(int index, IReadOnlyDictionary<string, object>? itemData)
    {
        if (_decisionMenu is not { } menu || !menu.IsVisible())
        {
            return;
        }

        if (index != -1)
        {
            _sceneModel?.Script?.UpdateSimpleScript(itemData);
        }

        _scriptWindow?.SetVisible(true);
        menu.Hide();
        menu.SetVisible(false);
        ProcessInstruction();
        if (_isSkipContinue)
        {
            StartSkipConversation();
        }
        else
        {
            _skipBtn?.SetVisible(true);
        }
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Status != ButtonStatus.CLICKED || _skipBtn is null || data.Name != _skipBtn.Node.Name)
        {
            return;
        }

        AskToSkip();
    }

    protected override void OnDialogClose(DialogManagerData data)
    {
        if (data.Id == DialogIds.BattleDialog)
        {
            // The battle reports {"enemyID", "result"}; the visit's script goes on from its result.
            var record = (data.UserParam as IEnumerable<KeyValuePair<string, string>>)?.ToDictionary(static p => p.Key, static p => (object)p.Value);
            _sceneModel?.Script?.UpdateSimpleScript(record);
            ProcessInstruction();
            if (_isSkipContinue)
            {
                StartSkipConversation();
            }

            return;
        }

        // The battle asks its own yes-or-no questions in a simple dialog; only the skip question's "Yes" skips.
        if (data.Id == DialogIds.SimpleDialog && data.UserParam as string == "button_yes" && !BattleManager.Instance.isInitialized)
        {
            _isSkipContinue = true;
            StartSkipConversation();
        }
    }

    public void StartSkipConversation()
    {
        if (_skipConversation && !_isSkipContinue)
        {
            return;
        }

        _skipRoutine?.Cancel();
        _skipConversation = true;
        _skipBtn?.SetVisible(false);
        SkipPass();
        if (_skipConversation)
        {
            _skipRoutine = Host.Scheduler.Every(SKIP_DELAY, SkipPass, Node);
        }
    }

    // One pass: finish a typed line, close a result, or play on; wait while something still moves.
    private void SkipPass()
    {
        if (!_skipConversation || IsMenuShowing || _instruction is not { HasEnded: false })
        {
            StopSkipConversation();
            return;
        }

        if (!IsAnimating() && _instruction.ProcessPreviousView() == false)
        {
            ProcessInstruction();
        }
    }

    /// <summary>Stops skipping; a confirmed skip stays confirmed and resumes after a choice or a battle.</summary>
    public void StopSkipConversation()
    {
        _skipRoutine?.Cancel();
        _skipRoutine = null;
        _skipConversation = false;
    }

    /// <summary>The back key closes the dialog on top, or asks whether to leave the game; it never leaves the visit.</summary>
    public override bool OnBackPressed() => CloseDialogOrAskToQuit();
}
