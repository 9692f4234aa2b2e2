using System.Numerics;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Home;
using Mirelune.Game.Phone.Album;
using Mirelune.Game.Phone.Dialogs;
using static Mirelune.Dev.Tours.Phone.PhoneTourStage;

namespace Mirelune.Dev.Tours.Phone;

/// <summary>
/// The album from the phone: the heroines' collections, Rosalind's stories with her first picture
/// full screen (its title hidden and shown by a tap), her endings from an old clear record, Juno's
/// endings from a college clear with one of them full screen, Otti's from a job, and the way back
/// to the phone.
/// </summary>
internal static class AlbumTour
{
    public static Tour Tour { get; } = new("album", "The album: the collections, a story picture full screen, the endings of an old clear, a college clear and a job, back to the phone.", Prepare, Walk);

    private static void Prepare(Engine.Hosting.GameHost host)
    {
        PhoneTourStage.Prepare(host, "album");

        // A save from before the endings were told apart: one 0 for the game Rosalind cleared.
        GameHistoryManager.Instance.UpdateGameClearInfo("01", 0);
        GameHistoryManager.Instance.UpdateGameStoryInfo("01", 1, Season.SUMMER);

        // Juno cleared with the player at college, Otti with the player as a fashion model.
        foreach (var id in GameEngine.ClearedEndings(1))
        {
            GameHistoryManager.Instance.UpdateGameClearInfo("02", id);
        }

        foreach (var id in GameEngine.ClearedEndings(8))
        {
            GameHistoryManager.Instance.UpdateGameClearInfo("03", id);
        }
    }

    private static void Walk(TourDriver tour)
    {
        Open(tour.Host, DayOfWeek.Wednesday, DayPhase.PHASE_EVENING);
        tour.Until(Condition.Shown(IdleSceneView.PHONE_BTN), 20).Step(30)
            .Tap(IdleSceneView.PHONE_BTN).Until(PhoneOn(PhoneDialog.TYPE_MAIN), 20).Step(20)
            .Tap(Texts.Get("phone_btn_gallery")).Until(Condition.Shown(GalleryDialog.MAIN_LIST), 20).Until(PhoneGone()).Step(30).Shot("album");

        tour.Tap("2/11\n" + Texts.Get("phone_gallery_main")).Until(Condition.That("Rosalind's stories", host => Album(host)?.type == GalleryDialog.TYPE_GRID_LIST)).Step(30).Shot("stories")
            .Wheel("GalleryGridListContentScroll", -20).Step(40).Shot("stories-scrolled")
            .Wheel("GalleryGridListContentScroll", 20).Step(40);
        tour.TapAt(FirstCell).Until(Condition.That("her first picture full screen", host => Album(host)?.IsFullImageShown == true)).Step(20).Shot("first-picture");
        if (Album(tour.Host)?.FullView?.Title != Texts.Get("illust_01001"))
        {
            throw tour.Fail("the first picture should show its title, not \"" + Album(tour.Host)?.FullView?.Title + "\"");
        }

        tour.Tap("GalleryFullViewPicture").Until(Condition.That("the title to hide", host => Album(host)?.FullView?.IsOverlayVisible == false)).Step(10).Shot("first-picture-bare")
            .Tap("GalleryFullViewPicture").Until(Condition.That("the title to come back", host => Album(host)?.FullView?.IsOverlayVisible == true)).Step(10)
            .Tap(GalleryFullView.CLOSE_BUTTON).Until(Condition.That("the grid again", host => Album(host)?.IsFullImageShown == false)).Step(10)
            .Tap(GalleryDialog.BACK_BUTTON).Until(Condition.That("the list again", host => Album(host)?.type == GalleryDialog.TYPE_MAIN_LIST)).Step(20);

        // The old record counts as the two endings of a clear.
        tour.Tap("2/11\n" + Texts.Get("phone_gallery_ending")).Until(Condition.That("Rosalind's endings", host => Album(host)?.type == GalleryDialog.TYPE_GRID_LIST)).Step(30).Shot("endings");
        if (GameHistoryManager.Instance.GetCollectedEndings("01") is not [101, 102])
        {
            throw tour.Fail("opening the album should turn the old clear into the endings 101 and 102");
        }

        tour.TapAt(FirstCell).Until(Condition.That("the ending full screen", host => Album(host)?.IsFullImageShown == true)).Step(20).Shot("ending-picture")
            .Tap(GalleryFullView.CLOSE_BUTTON).Until(Condition.That("the grid again", host => Album(host)?.IsFullImageShown == false))
            .Tap(GalleryDialog.BACK_BUTTON).Until(Condition.That("the list again", host => Album(host)?.type == GalleryDialog.TYPE_MAIN_LIST)).Step(10);

        // A college clear: the two every clear has, then the college's own two.
        tour.Tap("4/11\n" + Texts.Get("phone_gallery_ending")).Until(Condition.That("Juno's endings", host => Album(host)?.type == GalleryDialog.TYPE_GRID_LIST)).Step(30).Shot("college-endings")
            .TapAt(ThirdCell).Until(Condition.That("her college ending full screen", host => Album(host)?.IsFullImageShown == true)).Step(20).Shot("college-picture");
        if (Album(tour.Host)?.FullView?.Title != Texts.Get("illust_02111"))
        {
            throw tour.Fail("Juno's first college ending should show its title, not \"" + Album(tour.Host)?.FullView?.Title + "\"");
        }

        tour.Tap(GalleryFullView.CLOSE_BUTTON).Until(Condition.That("the grid again", host => Album(host)?.IsFullImageShown == false))
            .Tap(GalleryDialog.BACK_BUTTON).Until(Condition.That("the list again", host => Album(host)?.type == GalleryDialog.TYPE_MAIN_LIST)).Step(10);

        // A job's clear: its one picture after the two.
        tour.Tap("3/11\n" + Texts.Get("phone_gallery_ending")).Until(Condition.That("Otti's endings", host => Album(host)?.type == GalleryDialog.TYPE_GRID_LIST)).Step(30).Shot("job-endings")
            .Tap(GalleryDialog.BACK_BUTTON).Until(Condition.That("the list again", host => Album(host)?.type == GalleryDialog.TYPE_MAIN_LIST)).Step(10)
            .Tap(GalleryDialog.BACK_BUTTON).Until(PhoneOn(PhoneDialog.TYPE_MAIN), 20).Until(Condition.That("the album to close", host => Album(host) is null)).Step(20).Shot("back-to-phone")
            .Tap(PhoneDialog.CLOSE_BUTTON).Until(PhoneGone()).Step(10);
    }

    // The grid's cells share one name; the first sits at the top left.
    private static readonly Vector2 FirstCell = new(166, 545);
    private static readonly Vector2 ThirdCell = new(552, 545);

    private static GalleryDialog? Album(Engine.Hosting.GameHost host) =>
        Targets.Find(host, "GalleryDialog").Select(static t => t.Node.GetComponent<GalleryDialog>()).FirstOrDefault(static d => d is { IsDestroyed: false });
}
