using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Help;
using Mirelune.Game.Settings;

namespace Mirelune.Dev.Tours.Home;

/// <summary>
/// The guides the home scene offers, one to a phase, and the one of the player's status it opens,
/// until they are read to their end: read already for a walk about something else, or closed by taps
/// when one comes up, as a player ends it.
/// </summary>
internal static class HomeGuides
{
    public static IReadOnlyList<string> All { get; } =
    [
        HelpManager.TYPE_GOTO_SCHOOL, HelpManager.TYPE_MORNING_COMMAND, HelpManager.TYPE_AFTER_SCHOOL,
        HelpManager.TYPE_AFTERNOON_COMMAND, HelpManager.TYPE_GOTO_BED, HelpManager.TYPE_MY_STATUS,
    ];

    /// <summary>A player who has read the home's guides on an earlier day.</summary>
    public static void MarkRead(bool read = true)
    {
        foreach (var type in All)
        {
            LocalSettingManager.Instance.SetCompleteHelp(type, read);
        }
    }

    /// <summary>Whether a guide is open on the screen.</summary>
    public static bool GuideShown(this TourDriver tour) => Condition.Shown(HelpDialog.THUMBNAIL).Holds(tour.Host);

    /// <summary>Ends the open guide by its close button and "Yes" to its question; nothing when none is open.</summary>
    public static TourDriver CloseGuide(this TourDriver tour)
    {
        if (!tour.GuideShown())
        {
            return tour;
        }

        return tour.Tap(HelpDialog.BTN_CLOSE).Until(Condition.Shown(Texts.Get("tutorial_confirm_message"))).Step(5)
            .Tap(Texts.Get("button_yes")).Until(Condition.Gone(HelpDialog.THUMBNAIL)).Step(5);
    }
}
