/*
 * Drives the engine's drawing and input features through the showcase pages and then the input
 * screen, waiting on visible results before it goes on. Prepare registers the scenes before
 * loading the first; Walk finds its targets by the node names that the exhibits and InputScene
 * give them, so renaming a node there breaks a step here.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>The engine's own test scene, not part of the game: every drawing feature, then pointer, wheel and keys.</summary>
internal static class EngineTour
{
    public static Tour Tour { get; } = new("engine", "The engine's drawing features and input, on a test scene of its own.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        ShowcaseScene.Register(host);
        host.Scenes.Register(InputScene.Name, InputScene.Build);
        host.Scenes.Load(ShowcaseScene.Name);
    }

    /// <summary>
    /// The waits leave some slack: a 200-pixel drag need only add 150 to Travelled. Label texts
    /// must match InputScene's and WheelCounter's wording exactly.
    /// </summary>
    private static void Walk(TourDriver tour) => tour
        .Until(Condition.Scene(ShowcaseScene.Name))
        .Until(Condition.That("the radial fill to pass half way", host => Fill(host, "RadialFill") > 0.5f))
        .Shot("showcase")
        .Tap("Next")
        .Until(Condition.Scene(ShowcaseScene.PageName(1)))
        .Drag("LongList", new Vector2(0, -240))
        .Until(Condition.That("the list to show rows past the first ten", host => ShownRow(host) > 10))
        .Shot("showcase-2")
        .Tap("Next")
        .Until(Condition.Scene(InputScene.Name))
        .Drag("Handle", new Vector2(0, 200))
        .Until(Condition.That("the handle to follow the drag", host => host.Scenes.Find(InputScene.Name)?.FindComponent<DragHandle>() is { Travelled: >= 150 }))
        .Wheel("WheelBox", -2)
        .Until(Condition.Shown("Wheel: -2"))
        .Tap("NameField")
        .Type("Hello")
        .Until(Condition.Shown("Typed: Hello"))
        .Shot("input")
        .Back()
        .Until(Condition.Scene(ShowcaseScene.Name))
        .Shot("back");

    // The highest row number any shown row label reads.
    private static int ShownRow(GameHost host) =>
        Targets.Find(host, "Row").Select(t => t.Node.GetComponent<Label>()?.Text ?? "")
            .Select(text => int.TryParse(text.Split(' ')[1].Replace(",", "", StringComparison.Ordinal), out var row) ? row : 0)
            .DefaultIfEmpty(0).Max();

    /// <summary>
    /// Takes the largest fill among the matching nodes, and 0 when none match, so the wait simply
    /// continues. RadialFill sweeps in four seconds and so passes 0.5 after two.
    /// </summary>
    private static float Fill(GameHost host, string name) =>
        Targets.Find(host, name).Select(t => t.Node.GetComponent<Image>()?.FillAmount ?? 0f).DefaultIfEmpty(0f).Max();
}
