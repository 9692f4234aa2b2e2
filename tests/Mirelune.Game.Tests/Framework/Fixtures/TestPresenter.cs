/*
 * Records the hooks that the framework calls on a scene's presenter, so that a test can step the
 * host and then read counts, steps and events.
 */
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Tests.Framework.Fixtures;

internal sealed class TestPresenter : BaseScenePresenter
{
    /// <summary>
    /// The host step of the latest late init, or -1 while there has been none.
    /// </summary>
    public long LateInitStep { get; private set; } = -1;

    public int LateInits { get; private set; }

    public List<string> DialogEvents { get; } = [];

    public bool BackHandled { get; set; }

    public int BackPresses { get; private set; }

    public int HomePresses { get; private set; }

    public int AdvancePresses { get; private set; }

    public override void PlayBGM() => TestDialog.Music.Add("scene plays");

    public override bool OnAdvancePressed()
    {
        AdvancePresses++;
        return false;
    }

    public override bool OnBackPressed()
    {
        BackPresses++;
        // The base class decides; the result is kept so that a test can read it afterwards.
        BackHandled = base.OnBackPressed();
        return BackHandled;
    }

    public override bool OnHomePressed()
    {
        HomePresses++;
        return base.OnHomePressed();
    }

    protected override void OnLateInit()
    {
        LateInits++;
        LateInitStep = Host.Clock.Step;
    }

    protected override void OnDialogClose(Mirelune.Game.Framework.Dialogs.DialogManagerData data) => DialogEvents.Add($"close {data.Id}");
}
