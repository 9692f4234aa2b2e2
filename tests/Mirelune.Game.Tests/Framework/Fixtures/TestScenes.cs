/*
 * Supplies the scene that the fixture game registers under its scene names: the context adds a
 * view and a presenter to its own node, and the presenter notes when it was started.
 */
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Tests.Framework.Fixtures;

/// <summary>A scene of the fixture game: its view announces itself at once, its presenter records its start.</summary>
internal sealed class TestSceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<TestView>();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<TestPresenter>();
}

internal sealed class TestView : SceneView
{
    /// <summary>
    /// Nothing has to load first, so the view announces itself while it is being built.
    /// </summary>
    protected override void OnBuild() => AnnounceCreated();
}

internal sealed class TestPresenter : BaseScenePresenter
{
    /// <summary>
    /// Stays at -1 until the first late init, which no real step number can equal.
    /// </summary>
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
