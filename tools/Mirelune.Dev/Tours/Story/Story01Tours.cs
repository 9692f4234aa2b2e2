using Mirelune.Dev.Tours.FirstMeetings;
using Mirelune.Game.Events.Registry;

namespace Mirelune.Dev.Tours.Story;

/// <summary>
/// Rosalind's story, played by taps through the event scene: the music room chapter, with the
/// caretaker, her album picture and a choice that comes back in her last lines.
/// </summary>
internal static class Story01Tours
{
    public static Tour MusicRoomGhost { get; } = FirstMeetingTours.Play("story-01", "01", "e01070003", EventType.STORY, "Walk beside her");
}
