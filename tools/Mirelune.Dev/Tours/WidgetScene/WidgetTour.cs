/*
 * Registers the three widget screens and then uses them as a player would, going from one to the
 * next by their "Next" buttons. Prepare installs the art and loads the first screen; Walk is one
 * chain of taps, waits and pictures, in which each wait confirms what the tap before it did. The
 * chain depends on the labels, node names and lines set in the screens' own code. Find, Window and
 * Visible look up live widgets for the waits that can't be put as a shown text.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Dev.Tours.WidgetScene;

/// <summary>The game's widgets on test screens of their own: buttons and menus, gauges and figures, then the message window at work.</summary>
internal static class WidgetTour
{
    public static Tour Tour { get; } = new("widgets", "Every widget shown and used, then the message window: typing, skip, advance, and timed and tapped choices.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        // The art comes first because the screens fetch their pictures while being built, and the
        // names must be registered before one of them is loaded.
        WidgetArt.Install(host);
        host.Scenes.Register(ButtonsScene.Name, ButtonsScene.Build);
        host.Scenes.Register(FiguresScene.Name, FiguresScene.Build);
        host.Scenes.Register(MessageScene.Name, MessageScene.Build);
        host.Scenes.Load(ButtonsScene.Name);
    }

    /// <summary>
    /// The steps build on each other: the counts, the month and the scroll position come from the
    /// taps before. "Saved: 2" is awaited twice, the second time to show that the greyed button
    /// changed nothing. On the message screen the first tap comes while the line is typing and
    /// skips it, and the next one moves on. The first choice is left alone until its four seconds
    /// are up, and the second is tapped, so both ways out of the menu are used.
    /// </summary>
    private static void Walk(TourDriver tour) => tour
        .Until(Condition.Scene(ButtonsScene.Name))
        .Shot("buttons")
        .Tap("Save")
        .Tap("Save")
        .Until(Condition.Shown("Saved: 2"))
        .Tap("Sold out")
        .Until(Condition.Shown("Saved: 2"))
        .Tap("DiaryButton")
        .Until(Condition.Shown("Diary opened"))
        .Tap("Cocoa")
        .Until(Condition.Shown("You chose Cocoa"))
        .Tap("PlusButton")
        .Tap("PlusButton")
        .Until(Condition.Shown("Month: 6"))
        .Tap("MinusButton")
        .Until(Condition.Shown("5/12"))
        .Drag("DiaryList", new System.Numerics.Vector2(0, -300))
        .Until(Condition.Shown("Day 9: Rain, all day"))
        .Shot("buttons-used")
        .Tap("Next")
        .Until(Condition.Scene(FiguresScene.Name))
        .Until(Condition.That("the NPC to fade in", host => Find<NPCView>(host) is { } npc && !npc.IsFadeAnim()))
        .Tap("Rest")
        .Step(12)
        .Shot("gauge-moving")
        .Until(Condition.Shown("80/100"))
        .Tap("Happy")
        .Step(24)
        .Shot("happy")
        .Until(Condition.That("the happy sparkle to end", host => Find<NPCView>(host) is { } npc && !npc.IsAnim()))
        .Tap("Surprised")
        .Step(10)
        .Tap("Touch")
        .Tap("Cheer")
        .Step(20)
        .Shot("figures")
        .Tap("Next")
        .Until(Condition.Scene(MessageScene.Name))
        .Until(Condition.That("the first line to be half typed", host => Visible(host) > 20))
        .Shot("typing")
        .Tap(ScriptWindowView.TAG_CLICKABLE_VIEW)
        .Until(Condition.That("the skip to show the whole line", host => Window(host) is { } w && !w.IsAnimating()))
        .Shot("skipped")
        .Tap(ScriptWindowView.TAG_CLICKABLE_VIEW)
        .Until(Condition.That("the long line to scroll and finish", host => Window(host) is { } w && !w.IsAnimating() && w.GetScriptWindow()!.ScrollOffset > 0), 30)
        .Shot("scrolled")
        .Tap(ScriptWindowView.TAG_CLICKABLE_VIEW)
        .Until(Condition.Shown("Walk with great urgency"), 20)
        .Step(150)
        .Shot("ringing")
        .Until(Condition.That("the time to run out", host => Window(host)?.GetScriptTxt()?.GetText() == MessageScene.TimedOut), 10)
        .Until(Condition.Gone("Walk with great urgency"))
        .Until(Condition.That("the line after the missed choice to finish", host => Window(host) is { } w && !w.IsAnimating()), 10)
        .Tap(ScriptWindowView.TAG_CLICKABLE_VIEW)
        .Until(Condition.Shown("Walk her to the station"), 20)
        .Shot("choice")
        .Tap("Walk her to the station")
        .Until(Condition.That("the taken choice to lead on", host => Window(host)?.GetScriptTxt()?.GetText() == MessageScene.Taken))
        .Until(Condition.That("the last line to finish", host => Window(host) is { } w && !w.IsAnimating()), 20)
        .Step(40)
        .Shot("taken");

    /// <summary>
    /// Looks in the figures screen first, then in the message screen, and gives null when neither
    /// is found or has the component. The buttons screen isn't searched, so a wait on one of its
    /// widgets would need it added here.
    /// </summary>
    private static T? Find<T>(GameHost host)
        where T : class => host.Scenes.Find(FiguresScene.Name)?.FindComponent<T>() ?? host.Scenes.Find(MessageScene.Name)?.FindComponent<T>();

    private static ScriptWindowView? Window(GameHost host) => Find<ScriptWindowView>(host);

    /// <summary>
    /// Gives 0 while the window or its text is missing, so the wait for more than 20 characters
    /// just goes on during loading.
    /// </summary>
    private static int Visible(GameHost host) => Window(host)?.GetScriptTxt()?.TextRenderer?.Effects.VisibleCharacters ?? 0;
}
