using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Tests.Framework.Fixtures;

/// <summary>A dialog that records what the manager does to it.</summary>
internal sealed class TestDialog : Dialog
{
    public int Creates { get; private set; }

    public List<object?> Resumed { get; } = [];

    public override void Resume(object? parameters) => Resumed.Add(parameters);

    protected override void OnCreate(DialogInfo info) => Creates++;
}
