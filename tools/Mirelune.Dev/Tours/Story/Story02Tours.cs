using Mirelune.Dev.Tours.FirstMeetings;
using Mirelune.Game.Events.Registry;

namespace Mirelune.Dev.Tours.Story;

/// <summary>
/// Juno's chapters, played by taps through the event scene like her first meeting: the General on
/// Tidehill Road, with a shot of its album picture when it comes up between her lines; her face and
/// heartbeat must move with the choice taken.
/// </summary>
internal static class Story02Tours
{
    public static Tour General { get; } = FirstMeetingTours.Play("story-02", "02", "e02070002", EventType.STORY,
        "Stay very still and let him purr");
}
