using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>The battle's return, the confirmed skip and the back key.</summary>
public sealed partial class GooutWeekendScenePresenter
{
    /// <summary>Skipping is running.</summary>
    public bool IsSkipping => _play.Skip.IsSkipping;

    protected override void OnDialogClose(DialogManagerData data)
    {
        if (data.Id == DialogIds.BattleDialog)
        {
            // The battle reports {"enemyID", "result"}; the visit's script goes on from its result,
            // and its reward, some lines on, is sized by the ranks of the battle that is going now.
            _instruction?.TakeBattleRanks();
            var record = (data.UserParam as IEnumerable<KeyValuePair<string, string>>)?.ToDictionary(static p => p.Key, static p => (object)p.Value);
            _sceneModel?.Script?.UpdateSimpleScript(record);
            ProcessInstruction();
            if (_play.Skip.IsConfirmed)
            {
                _play.Skip.Resume();
            }

            return;
        }

        _play.Skip.OnDialogClosed(data);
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
    public void StopSkipConversation() => _play.Skip.Stop(clearConfirmed: false);

    /// <summary>The back key closes the dialog on top, or asks whether to leave the game; it never leaves the visit.</summary>
    public override bool OnBackPressed() => CloseDialogOrAskToQuit();

    // Space and Enter read on as a tap on the lines does, while no dialog stands over them.
    public override bool OnAdvancePressed() => Dialogs?.IsOpened() != true && _play.ReadOn();
}
