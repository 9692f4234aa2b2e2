/*
 * Plays a fixed list of lines through the message window, with a step counter shared by the local
 * function Next and the two event handlers. A tap on the window either ends the typing or calls
 * Next, and a line with choices opens the menu once its text is done. The menu's handler closes
 * it, steps over the line for a missed choice when one was taken, and calls Next again. Nothing is
 * shown until the window has loaded its base images.
 */
using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Dev.Tours.WidgetScene;

/// <summary>
/// The message window at work, as an event runs it: a tap skips a line being typed, the next tap
/// goes on; a timed choice that runs out, then one taken by tap.
/// </summary>
internal static class MessageScene
{
    public const string Name = "WidgetMessage";

    /// <summary>
    /// Also a marker: the menu's handler finds the line for a missed choice by this text, and the
    /// tour recognises the outcome by it.
    /// </summary>
    public const string TimedOut = "You hesitated, and the bell decided for you. Rosalind wrote that down too.";
    public const string Taken = "She checks the timetable twice, then walks on the side nearer the sea.";

    /// <summary>
    /// The line for a choice that runs out must come directly after that choice, as only the next
    /// line is looked at. The first choice has four seconds; the second gives no time and keeps the
    /// default of 0.
    /// </summary>
    private static readonly SceneLine[] Lines =
    [
        new("01", "Rosalind", "You were forty seconds late. I've written it down. I'm sorry. It's what the pen is for."),
        new("118", "Mrs Halloran", "Petal, if you two are going to stand in my doorway, at least hold the door for the scones. They have been waiting since seven, and so have I. The flour on my cuffs says hello, and so does the oven, which is older than both of you and twice as stubborn."),
        new("01", "Rosalind", "I'm not running. Running in corridors is prohibited. Which way, quickly?", ["Walk with great urgency", "Take the back stairs"], 4f),
        new("00", "", TimedOut),
        new("01", "Rosalind", "After choir, then. In principle, you could walk me to the station.", ["Walk her to the station", "Say goodbye at the gate"]),
        new("00", "", Taken),
    ];

    public static void Build(Scene scene)
    {
        var canvas = WidgetFrame.Build(scene, "Message window", next: null);
        var colours = new TextDataHelper(new TourTexts());
        var window = UIExtension.CreateView<ScriptWindowView>(canvas, "MessageWindow");
        window.SetPosition(new Vector3(0, -440, 0));
        var menu = UIExtension.CreateView<DecisionMenu>(canvas, "ChoiceMenu");
        // Next raises the step before using it, so -1 makes the first line index 0. Past the end
        // Next returns at once and the last line stays.
        var step = -1;

        void Next()
        {
            if (++step >= Lines.Length)
            {
                return;
            }

            var line = Lines[step];
            var colour = UIExtension.hexToColor(colours.GetScriptWindowTextColor(line.Speaker));
            var text = line.Speaker == "00" ? SKColors.White : colour;
            // The choices are opened from the callback, so they don't appear over a line still
            // being typed.
            window.ShowMessageWithMotion(line.Text, text, line.Name, colour, callback: () =>
            {
                if (line.Choices is { } choices)
                {
                    menu.Show([.. choices.Select(c => new DecisionMenuInfo(c))], line.Seconds);
                }
            });
        }

        window.TouchEvent += (type, _, _) =>
        {
            // While choices are open, taps on the window are ignored, or a tap could pass the
            // question by. This relies on Hide leaving the menu without items.
            if (type != TouchType.Clicked || menu.Items.Count > 0)
            {
                return;
            }

            if (window.IsAnimating())
            {
                window.SkipMotion(true);
            }
            else
            {
                Next();
            }
        };
        menu.SelectedItemHandler += (index, _) =>
        {
            menu.Hide();
            // A choice taken in time skips the line for a choice that ran out.
            if (index >= 0 && step + 1 < Lines.Length && Lines[step + 1].Text == TimedOut)
            {
                step++;
            }

            Next();
        };
        window.PreloadBaseImagesAndInitialize(_ => Next());
    }
}
