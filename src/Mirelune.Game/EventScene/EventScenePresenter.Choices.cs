using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Script;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.EventScene;

public sealed partial class EventScenePresenter
{
    /// <summary>Seconds of game time between two steps of skip mode.</summary>
    public const float SKIP_DELAY = 0.1f;


    private TimerHandle? _skipRoutine;
    private bool _skipConversation;
    private bool _isSkipContinue;
    private bool _askingSkip;

    /// <summary>Skip mode plays the instructions by itself until the next menu.</summary>
    public bool IsSkipping => _skipConversation;

    private bool IsMenuShowing => _decisionMenu is { } menu && menu.IsVisible() && menu.Items.Count > 0;

    private void OnShowDecisionMenu()
    {
        if (_skipRoutine is not null)
        {
            _skipConversation = false;
            _skipRoutine.Cancel();
            _skipRoutine = null;
        }

        _skipBtn?.SetVisible(false);
    }

    /// <summary>
    /// A choice: the branches of the later choices are passed over once, and play goes on at the
    /// chosen branch. A menu that ran out of time (no row) passes over every branch and goes on after it.
    /// </summary>
    private void OnSelectedDecisionMenu(int index, IReadOnlyDictionary<string, object>? itemData)
    {
        if (_decisionMenu is not { } menu || !menu.IsVisible() || Model?.currentLabelBlock is not { } block)
        {
            Log.Warning(TAG, "OnSelectedDecisionMenu >> the choice menu is hidden or missing.");
            return;
        }

        var list = itemData?.GetValueOrDefault("list") as IReadOnlyList<ChoiceMenuItemInfo> ?? _shownChoices ?? [];
        var chosen = itemData?.GetValueOrDefault("index") is int at ? at : -1;
        for (var i = chosen + 1; i < list.Count; i++)
        {
            block.MarkSkipped(list[i].NextInstructionIndex, list[i].BlockLength);
        }

        _shownChoices = null;
        _scriptWindow?.SetVisible(true);
        menu.Hide();
        menu.SetVisible(false);
        if (itemData?.GetValueOrDefault("nextInstruction") is int next)
        {
            ProcessInstructionByIndex(next);
        }
        else
        {
            ProcessInstruction();
        }

        if (_isSkipContinue)
        {
            StartSkipConversation();
        }
        else
        {
            _skipBtn?.SetVisible(!_isFinishedEvent);
        }
    }

    private IReadOnlyList<ChoiceMenuItemInfo>? _shownChoices;

    /// <summary>The choice command shows its rows through here, so that a menu without a row taken still knows its branches.</summary>
    internal void ShowChoices(IReadOnlyList<UI.Message.DecisionMenuInfo> rows, IReadOnlyList<ChoiceMenuItemInfo> choices)
    {
        if (_decisionMenu is not { } menu)
        {
            return;
        }

        _shownChoices = choices;
        _scriptWindow?.SetVisible(false);
        menu.SetVisible(true);
        menu.Show(rows, 0);
    }

    private void OnSkipButton(ButtonData data)
    {
        if (data.Status != ButtonStatus.CLICKED || _skipBtn is null || data.Name != _skipBtn.Node.Name || _isFinishedEvent)
        {
            return;
        }

        _askingSkip = true;
        AskToSkip();
    }

    /// <summary>The back key closes the dialog on top, or asks whether to leave the game; it never leaves the event by itself.</summary>
    public override bool OnBackPressed() => CloseDialogOrAskToQuit();

    protected override void OnDialogClose(DialogManagerData data)
    {
        // The quit question is a simple dialog too; only the skip question's "Yes" skips.
        var askedSkip = _askingSkip && data.Id == DialogIds.SimpleDialog;
        _askingSkip &= !askedSkip;
        if (askedSkip && data.UserParam as string == "button_yes")
        {
            _isSkipContinue = true;
            StartSkipConversation();
        }
    }

    private void StartSkipConversation()
    {
        if (_skipConversation && !_isSkipContinue)
        {
            return;
        }

        _skipConversation = true;
        _skipBtn?.SetVisible(false);
        _skipRoutine?.Cancel();
        SkipStep();
        if (_skipConversation)
        {
            _skipRoutine = Host.Scheduler.Every(SKIP_DELAY, SkipStep, Node);
        }
    }

    // One tap for the player; a menu on screen ends the routine, and after the event nothing plays.
    private void SkipStep()
    {
        if (_skipConversation && !IsMenuShowing && !_isFinishedEvent)
        {
            ProcessInstruction();
            return;
        }

        var wasSkipping = _skipConversation;
        _skipRoutine?.Cancel();
        _skipRoutine = null;
        if (wasSkipping)
        {
            _skipConversation = false;
        }
    }

    private void StopSkipConversation(bool clearContinue)
    {
        _skipRoutine?.Cancel();
        _skipRoutine = null;
        _skipConversation = false;
        if (clearContinue)
        {
            _isSkipContinue = false;
        }
    }
}
