/*
 * Builds the screen on which the engine tour tries dragging, the wheel, typing and the back key.
 * Each control is wired to a label that reports what it received, and the tour reads the wheel and
 * typing labels to know that the input arrived.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>The engine tour's second screen: something to drag, something to scroll with the wheel, a box to type into; Escape goes back.</summary>
internal static class InputScene
{
    public const string Name = "EngineInput";

    public static void Build(Scene scene)
    {
        var canvas = SceneFrame.Build(scene, "Pointer, wheel and keys");
        var panel = DrawnArt.Panel(SKColors.White, new SKColor(0xE8, 0xC8, 0xD0));

        var status = canvas.AddLabel("HandleStatus", "Dragged 0 px", 60, 140, 600, 50);
        var handle = canvas.AddImage("Handle", DrawnArt.Panel(new SKColor(0xB8, 0xA4, 0xE3), new SKColor(0x7A, 0x62, 0xB8)), 260, 200, 200, 90, ImageMode.Sliced).Node;
        handle.AddLabel("caption", "Drag me", 0, 0, 200, 90, 28, SKColors.White);
        // The handle moves itself and rewrites this label on each drag; the label sits on the
        // canvas, so it stays put while the caption, a child, travels along.
        handle.AddComponent<DragHandle>().Status = status;

        var wheel = canvas.AddImage("WheelBox", panel, 160, 620, 400, 100, ImageMode.Sliced).Node;
        wheel.AddComponent<WheelCounter>().Readout = wheel.AddLabel("readout", "Wheel: 0", 0, 0, 400, 100);

        var typing = canvas.AddImage("TypeBox", panel, 60, 780, 600, 100, ImageMode.Sliced).Node;
        var field = typing.CreateChild("NameField").Place(10, 10, 580, 80).AddComponent<InputField>();
        field.Placeholder = "Tap and type";
        field.Format = new TextFormat { Size = 30 };
        field.Color = new SKColor(0x4A, 0x3F, 0x55);
        var echo = canvas.AddLabel("Echo", "", 60, 890, 600, 50, 24);
        // Runs on the field's Changed event, so typing Hello ends with "Typed: Hello", the text
        // the tour waits for.
        field.Changed += text => echo.Text = $"Typed: {text}";

        canvas.AddLabel("Hint", "Escape goes back", 60, 1150, 600, 50, 22);
        canvas.AddComponent<BackKey>().Scene = ShowcaseScene.Name;
    }
}
