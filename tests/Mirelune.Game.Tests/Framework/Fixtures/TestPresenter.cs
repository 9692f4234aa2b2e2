using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Tests.Framework.Fixtures;

internal sealed class TestPresenter : BaseScenePresenter
{
    public long LateInitStep { get; private set; } = -1;

    public int LateInits { get; private set; }

    public List<string> DialogEvents { get; } = [];

    public bool BackHandled { get; set; }

    public override bool OnBackPressed()
    {
        BackHandled = base.OnBackPressed();
        return BackHandled;
    }

    protected override void OnLateInit()
    {
        LateInits++;
        LateInitStep = Host.Clock.Step;
    }

    protected override void OnDialogClose(Mirelune.Game.Framework.Dialogs.DialogManagerData data) => DialogEvents.Add($"close {data.Id}");
}
