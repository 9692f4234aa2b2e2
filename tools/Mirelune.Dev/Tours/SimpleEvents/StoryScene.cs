using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Dev.Tours.SimpleEvents;

/// <summary>
/// One simple event of a story tour: its shot name, the event, what the day looks like before it
/// opens, the menu rows to tap in turn, what must hold once it has ended, and the name the scene is
/// opened under.
/// </summary>
internal sealed record StoryScene(string Shot, EventInfo Event, int[] Picks, Action? Before = null, Func<string?>? After = null, string Scene = SceneFactory.SimpleEventScene)
{
    public static EventInfo Info(string type, string target, int phase, string? place = null, int mood = 0) =>
        new(target, null, type, phase, place: place, showBgPeople: false, moodPhase: mood);
}
