using System.Diagnostics;
using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.Startup;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Startup.Permission;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// The way from the splash scene into the game on a save folder that a killed game may have left
/// anywhere along the road: each look takes whatever step the screen offers (the permission notice,
/// the terms, the guest sign-in, the names, the title's touch, and the question about a damaged or
/// older save), so a first launch cut short in the middle goes on from where its answers were kept.
/// </summary>
internal static class SplashWalk
{
    private const string Terms = "Before we begin";
    private const string Names = "Nice to meet you!";
    private const string Title = "Click to start";
    private const string Close = "Close";

    /// <summary>
    /// Walks until the game has left the splash scene for its first scene; false when
    /// <paramref name="realSeconds"/> pass first. Each dialog met on the way is handed to
    /// <paramref name="told"/> once, by its id and what it says.
    /// </summary>
    public static bool ToGame(TourDriver tour, double realSeconds, Action<string>? told = null)
    {
        var clock = Stopwatch.StartNew();
        Dialog? seen = null;
        while (!InGame(tour))
        {
            if ((ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog() is { } open
                && !ReferenceEquals(open, seen))
            {
                seen = open;
                told?.Invoke(Words(open));
            }

            if (clock.Elapsed.TotalSeconds > realSeconds)
            {
                return false;
            }

            try
            {
                Look(tour);
            }
            catch (TourFailure refused) when (refused.Message.StartsWith("Cannot tap", StringComparison.Ordinal) || refused.Message.StartsWith("Nothing is named", StringComparison.Ordinal))
            {
                // The screen moved on between the look and the tap; the next look sees where it went.
            }

            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromMilliseconds(100));
            }

            tour.Step(10);
        }

        return true;
    }

    private static void Look(TourDriver tour)
    {
        // A save that did not read, or one older than the server's: the server's copy is taken,
        // the choice that can lose nothing the server holds.
        if (Settled(tour, SaveRescueDialog.RestoreServerButton))
        {
            tour.Tap(SaveRescueDialog.RestoreServerButton);
        }
        else if (Settled(tour, SaveRescueDialog.KeepServerButton))
        {
            tour.Tap(SaveRescueDialog.KeepServerButton);
        }
        else if (Settled(tour, PermissionNotiDialog.BUTTON))
        {
            tour.Tap(PermissionNotiDialog.BUTTON);
        }
        else if (Settled(tour, Terms))
        {
            tour.Tap(CheckTermConditionView.VIEW_TAG_PRIVACY + "|checkbox").Tap(CheckTermConditionView.VIEW_TAG_SERVICE + "|checkbox");
            tour.Tap(CheckTermConditionView.VIEW_TAG_CONFIRM);
        }
        else if (NoticeShown(tour) && Settled(tour, StartupWalks.PlayAsGuest))
        {
            tour.Tap(StartupWalks.PlayAsGuest);
        }
        else if (NoticeShown(tour) && Settled(tour, "OK"))
        {
            tour.Tap("OK");
        }
        else if (NoticeShown(tour) && Settled(tour, Close))
        {
            // A notice with nothing to choose (the account lost with the save file, no copy on the server): read and closed.
            tour.Tap(Close);
        }
        else if (Settled(tour, LoadingView.VIEW_TAG_GUEST_SIGNIN_BUTTON))
        {
            tour.Tap(LoadingView.VIEW_TAG_GUEST_SIGNIN_BUTTON);
        }
        else if (Settled(tour, Names) && !Settled(tour, BirthdayInputDialog.ID))
        {
            FillNames(tour);
        }
        else if (Settled(tour, Title))
        {
            tour.Step(30).Tap(SplashSceneView.VIEW_TAG_GAME_START_BUTTON);
        }
    }

    private static string Words(Dialog dialog)
    {
        var text = dialog switch
        {
            SimpleErrorDialog error => error.MessageText,
            SimpleDialog simple => simple.Message?.Text,
            _ => null,
        };
        return $"{dialog.GetDialogInfo()?.Id ?? dialog.GetType().Name}: {(text ?? "").ReplaceLineEndings(" ")}";
    }

    private static void FillNames(TourDriver tour)
    {
        tour.Tap(UserInformation.VIEW_TAG_FAMILY_NAME_INPUT).Type("Mori")
            .Tap(UserInformation.VIEW_TAG_GIVEN_NAME_INPUT).Type("Sora")
            .Tap(UserInformation.VIEW_TAG_BIRTHDAY_BUTTON).Until(Condition.Shown(BirthdayInputDialog.ID), 5).Step(20)
            .Tap(BirthdayInputDialog.MONTH_VALUE + "Plus")
            .Tap(BirthdayInputDialog.CONFIRM_BUTTON).Until(Condition.Gone(BirthdayInputDialog.ID), 5).Step(10)
            .Tap(UserInformation.VIEW_TAG_USER_CONFIRM);
    }

    // Start-up's notices come as the titled alert; a later screen's, as the simple dialog.
    private static bool NoticeShown(TourDriver tour) => Settled(tour, SimpleErrorDialog.Background) || Settled(tour, SimpleDialog.Bg);

    private static bool Settled(TourDriver tour, string nameOrText) => StartupWalks.Settled(nameOrText).Holds(tour.Host);

    private static bool InGame(TourDriver tour) =>
        ApplicationContext.Instance.SceneController.GetSceneContext() is { ScenePresenter.IsStarted: true } live
        && live.Node.Scene.Name != SplashSceneContext.Name
        && tour.Host.Scenes.Find(SceneController.LoadingScene) is null;
}
