using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Framework.Fixtures;

/// <summary>A dialog that records what the manager does to it, showing <see cref="Picture"/> when one is set.</summary>
internal sealed class TestDialog : Dialog
{
    /// <summary>What every test dialog made from now on shows; the game fixture clears it.</summary>
    public static Sprite? Picture { get; set; }

    public int Creates { get; private set; }

    public List<object?> Resumed { get; } = [];

    public override void Resume(object? parameters) => Resumed.Add(parameters);

    protected override void OnCreate(DialogInfo info)
    {
        Creates++;
        if (Picture is { } picture)
        {
            Node.AddImage(picture, name: "picture");
        }
    }
}
