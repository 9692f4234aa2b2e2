using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>Taps, choices, the battle's return, the confirmed skip and the back key.</summary>
public sealed partial class GooutWeekendScenePresenter
{
    /// <summary>Skipping is running.</summary>
    public bool IsSkipping => _skip.IsSkipping;

    private bool IsMenuShowing => _decisionMenu is { } menu && menu.IsVisible();

    private void OnTouchScriptWindow(string touchType, PointerEventData data, Node node)
    {
        if (_skip.StopOnTap())
        {
            return;
        }

        if (touchType == TouchType.Clicked && !IsAnimating() && _sceneModel is not null
            && _scriptWindow is { } window && window.IsVisible() && _instruction?.ProcessPreviousView() == false)
        {
            ProcessInstruction();
        }
    }

    private void OnShowDecisionMenu() => _skip.PauseForChoice();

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
        _skip.Resume();
    }

    protected override void OnDialogClose(DialogManagerData data)
    {
        if (data.Id == DialogIds.BattleDialog)
        {
            // The battle reports {"enemyID", "result"}; the visit's script goes on from its result.
            var record = (data.UserParam as IEnumerable<KeyValuePair<string, string>>)?.ToDictionary(static p => p.Key, static p => (object)p.Value);
            _sceneModel?.Script?.UpdateSimpleScript(record);
            ProcessInstruction();
            if (_skip.IsConfirmed)
            {
                _skip.Resume();
            }

            return;
        }

        _skip.OnDialogClosed(data);
    }

    // One pass of the skip: finish a typed line, close a result, or play on; wait while something still moves.
    private void SkipPass()
    {
        if (!IsAnimating() && _instruction?.ProcessPreviousView() == false)
        {
            ProcessInstruction();
        }
    }

    /// <summary>Stops skipping; a confirmed skip stays confirmed and resumes after a choice or a battle.</summary>
    public void StopSkipConversation() => _skip.Stop(clearConfirmed: false);

    /// <summary>The back key closes the dialog on top, or asks whether to leave the game; it never leaves the visit.</summary>
    public override bool OnBackPressed() => CloseDialogOrAskToQuit();
}
