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

    /// <summary>The music hand-overs of every test dialog and of the scene, in order; the game fixture clears it.</summary>
    public static List<string> Music { get; } = [];

    public override void Resume(object? parameters) => Resumed.Add(parameters);

    public override void PlayBGM() => Music.Add($"{GetDialogInfo()?.UserParam} plays");

    public override void StopBGM() => Music.Add($"{GetDialogInfo()?.UserParam} stops");

    protected override void OnCreate(DialogInfo info)
    {
        Creates++;
        if (Picture is { } picture)
        {
            Node.AddImage(picture, name: "picture");
        }
    }
}
