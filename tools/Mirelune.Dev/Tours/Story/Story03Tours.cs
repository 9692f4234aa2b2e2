using Mirelune.Dev.Tours.FirstMeetings;
using Mirelune.Game.Events.Registry;

namespace Mirelune.Dev.Tours.Story;

/// <summary>
/// Otti's story, played by taps through the event scene like her first meeting: the screening at
/// the Picturehouse, with its illustration, down the choice that goes in with her.
/// </summary>
internal static class Story03Tours
{
    public static Tour Screening { get; } = FirstMeetingTours.Play("story-03", "03", "e03070008", EventType.STORY,
        "Tell her she could wait outside and you'd report back");
}
