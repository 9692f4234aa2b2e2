/*
 * Opens tutorial guides in a running scene and works them by taps, keys and direct page turns.
 * Open builds the game, loads the settings and the help script, runs CmdShowHelpDialog and returns
 * only once its dialog is up; tests about loading itself repeat that set-up by hand so they can
 * look in earlier. Tap and Key queue a press with its release and take one step, while Settled
 * keeps stepping in real time for work done off the game's thread. Whether a tutorial counts as
 * done is then asked of HelpManager.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Help;

/// <summary>
/// The tests drive process-wide singletons, and classes sharing an xUnit collection do not run side
/// by side.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class HelpDialogTests
{
    // The close button and the question's two buttons, on the screen (y down).
    private static readonly Vector2 Close = new(640, 130);
    /// <summary>
    /// The two buttons lie 129 either side of x = 360, on one line.
    /// </summary>
    private static readonly Vector2 No = new(231, 750);
    private static readonly Vector2 Yes = new(489, 750);

    [Fact]
    public void In_a_window_the_pages_beside_the_one_read_have_their_pictures_readied_and_every_one_stays_while_the_guide_is_open()
    {
        using var game = Open(HelpManager.TYPE_MY_STATUS, out var command, window: true);
        var dialog = command.Dialog!;
        var pictures = game.Host.Assets!.Pictures;
        var graphics = game.Host.Graphics;
        // The texture is held here because dialog.Thumbnail moves on to another picture as the
        // pages turn.
        var first = dialog.Thumbnail!.Texture;

        // Nothing here draws: a picture is decoded only where it was asked for ahead, off the game's
        // thread. With the first two pages' pictures let go, turning back to the second asks for
        // the first's again.
        Settled(game, () => !graphics.IsPreparing);
        dialog.ShowNextHelp();
        var second = dialog.Thumbnail!.Texture;
        dialog.ShowNextHelp();
        // Both are released while the third page is up, so from here a decoded picture can only
        // come from a new request.
        first.Release();
        second.Release();
        dialog.ShowPrevHelp();
        // The second page's own picture is not among those asked for ahead, only its neighbours',
        // and with nothing drawing it stays undecoded.
        Assert.False(second.IsDecoded);
        // The first picture is decoded off the game's thread, so the test waits for that before
        // turning back to it.
        Settled(game, () => !graphics.IsPreparing);
        dialog.ShowPrevHelp();
        Assert.True(first.IsDecoded, "the first page's picture was not ready when it was turned back to");

        // No idle sweep takes them while the guide is open; once it has closed, they may go.
        pictures.IdleFrames = 1;
        pictures.ClosedFrames = 1;
        pictures.EndFrame();
        pictures.EndFrame();
        pictures.Sweep();
        Assert.True(first.IsDecoded && dialog.Thumbnail!.Texture.IsDecoded);

        // Read a moment, then closed by its question.
        game.Step(30);
        Tap(game, Close);
        Tap(game, Yes).Step(2);
        Assert.False(Live.DialogManager.IsOpened());
        // The same two frames and sweep as before, now with the guide closed: this time the first
        // picture goes, so it was the open guide that kept it.
        pictures.EndFrame();
        pictures.EndFrame();
        pictures.Sweep();
        Assert.False(first.IsDecoded);
    }

    [Fact]
    public void The_arrows_page_through_the_tutorial_and_the_outlines_follow_each_page()
    {
        using var game = Open(HelpManager.TYPE_MY_STATUS, out var command);
        var dialog = command.Dialog!;
        // The first page has nothing before it and no outlines, so there is also nothing to blink.
        Assert.Equal((0, false, true, 0), (dialog.Index, dialog.PreviousVisible, dialog.NextVisible, dialog.Highlights!.ActiveCount));
        Assert.False(dialog.Highlights.IsBlinking);

        dialog.ShowNextHelp();
        Assert.Equal((1, true, true, 2), (dialog.Index, dialog.PreviousVisible, dialog.NextVisible, dialog.Highlights.ActiveCount));
        Assert.True(dialog.Highlights.IsBlinking);

        dialog.ShowNextHelp();
        dialog.ShowNextHelp();
        // Two turns are taken at once to reach a page without outlines, which must stop the
        // blinking the second page began.
        Assert.Equal((3, 0), (dialog.Index, dialog.Highlights.ActiveCount));
        Assert.False(dialog.Highlights.IsBlinking);

        dialog.ShowNextHelp();
        Assert.Equal((4, false, 1), (dialog.Index, dialog.NextVisible, dialog.Highlights.ActiveCount));
        // Outlines are reused between pages: the second page needed two, this one needs one, so
        // the spare stays in the list but hidden.
        Assert.Equal(2, dialog.Highlights.Outlines.Count);
        Assert.Equal([true, false], dialog.Highlights.Outlines.Select(static o => o.IsVisible()));

        dialog.ShowPrevHelp();
        Assert.Equal(3, dialog.Index);
    }

    [Fact]
    public void Closing_asks_and_only_yes_ends_the_tutorial_for_good()
    {
        using var game = Open(HelpManager.TYPE_GOTO_SCHOOL, out var command);
        var dialog = command.Dialog!;

        game.Step(30);
        Tap(game, Close);
        Assert.True(dialog.GetSubDialogVisible());
        Tap(game, No);
        Assert.False(dialog.GetSubDialogVisible());
        Assert.Equal(0, dialog.Index);

        // Key sends Escape by default. It opens the question, and pressed again it answers no, so
        // the tutorial is still due afterwards.
        Key(game);
        Assert.True(dialog.GetSubDialogVisible());
        Key(game);
        Assert.False(dialog.GetSubDialogVisible());
        Assert.True(HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_GOTO_SCHOOL));

        Tap(game, Close);
        Tap(game, Yes).Step(2);
        Assert.False(Live.DialogManager.IsOpened());
        // Only yes marks the tutorial as done; the dismissals above left it to be shown again.
        Assert.False(HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_GOTO_SCHOOL));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_button_of_the_closing_question_sounds_once_as_it_is_pressed(bool yes)
    {
        using var game = Open(HelpManager.TYPE_GOTO_SCHOOL, out _, withBundles: true);
        var sound = Mirelune.Game.Assets.Sound.SoundManager.Instance;
        game.Step(30);
        Tap(game, Close);
        // The tap that opened the question may still be sounding, so its source has to finish and
        // be cleared before the next one can be counted.
        Settled(game, () => sound.Effect.SourceCount == 0);
        sound.ClearSound();

        // Only the press is sent, with no release, so a sound that waited for the click would
        // never come and the wait would fail.
        game.Host.Input.Push(new PointerInput(PointerPhase.Down, yes ? Yes : No));
        Settled(game, () => sound.Effect.IsAudioClip(Mirelune.Game.Assets.Sound.SoundEffectID.COMMON_BTN_002));
        // One source means the button played its sound once, not once for itself and again for the
        // dialog.
        Assert.Equal(1, sound.Effect.SourceCount);
    }

    [Fact]
    public void Space_reads_the_guide_on_page_by_page_asks_on_the_last_and_then_answers_yes()
    {
        using var game = Open(HelpManager.TYPE_MY_STATUS, out var command);
        var dialog = command.Dialog!;
        // The guide has five pages, indexed 0 to 4, so four presses reach the last one without
        // raising the question.
        for (var page = 1; page <= 4; page++)
        {
            Key(game, Engine.Input.Key.Space);
            Assert.Equal((page, false), (dialog.Index, dialog.GetSubDialogVisible()));
        }

        // On the last page there is nothing to turn to, so the key asks to close; the tutorial is
        // not done until that is answered.
        Key(game, Engine.Input.Key.Enter);
        Assert.True(dialog.GetSubDialogVisible());
        Assert.True(HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_MY_STATUS));
        Key(game, Engine.Input.Key.Space);
        game.Step(2);
        Assert.False(Live.DialogManager.IsOpened());
        Assert.False(HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_MY_STATUS));
    }

    [Fact]
    public void A_second_guide_asked_for_while_one_is_up_waits_and_the_first_still_closes()
    {
        using var game = Open(HelpManager.TYPE_PHONE_MAIN, out _);
        var waitedOut = false;
        // The callback is the only sign that the second command gave up its turn, since it never
        // gets a dialog.
        var second = new CmdShowHelpDialog(HelpManager.TYPE_SUGGEST_DATE, () => waitedOut = true);
        Live.ScenePresenter!.ExecuteCommand(second);
        game.Until(() => waitedOut).Step(2);
        Assert.Null(second.Dialog);

        Tap(game, Close);
        Tap(game, Yes).Step(2);
        Assert.False(Live.DialogManager.IsOpened());
        Assert.False(HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_PHONE_MAIN));
        // The guide that never opened must still be due, or the player would lose it unseen.
        Assert.True(HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_SUGGEST_DATE));
    }

    [Fact]
    public void A_guide_whose_scene_goes_while_its_pictures_load_lets_the_next_guide_open()
    {
        // The set-up is written out because Open would wait for the dialog, and this test has to
        // act while the guide is still loading.
        using var game = new StorageGame(Path.Combine(Path.GetTempPath(), "mirelune-help-" + Guid.NewGuid().ToString("N")), null).WithScene();
        Game.Settings.LocalSettingManager.Instance.Initialize();
        HelpManager.Instance.ParseHelpScripts(File.ReadAllText(Path.Combine(Assets.AssetsGame.RepoRoot(), "content", "scenescripts", "help", "help.xml")));
        var lost = new CmdShowHelpDialog(HelpManager.TYPE_MY_STATUS);
        Live.ScenePresenter!.ExecuteCommand(lost);
        // No step has run since the command, so the flag is raised at once and not when the
        // pictures arrive.
        Assert.True(HelpManager.Instance.IsGuideLoading);

        // Disposing the dialog manager takes away the place the guide was to open in, as leaving
        // the scene would.
        Live.DialogManager.Dispose();
        game.Step(4);

        Assert.Null(lost.Dialog);
        // The flag has to drop even though no dialog opened, or the next guide would go on waiting
        // for this one.
        Assert.False(HelpManager.Instance.IsGuideLoading);
    }

    [Fact]
    public void A_type_that_is_no_tutorial_opens_without_pages_and_can_still_be_closed()
    {
        // HelpManager has no tutorial under this id, so the dialog has neither title nor pages,
        // yet its close question must still work.
        using var game = Open("tutorialexam", out var command);
        Assert.Equal("", command.Dialog!.Title);

        Tap(game, Close);
        Tap(game, Yes).Step(2);
        Assert.False(Live.DialogManager.IsOpened());
    }

    [Fact]
    public void In_a_window_the_guide_opens_once_its_thumbnails_are_decoded_on_the_worker()
    {
        using var game = new StorageGame(Path.Combine(Path.GetTempPath(), "mirelune-help-" + Guid.NewGuid().ToString("N")), null, window: true).WithScene();
        Game.Settings.LocalSettingManager.Instance.Initialize();
        HelpManager.Instance.ParseHelpScripts(File.ReadAllText(Path.Combine(Assets.AssetsGame.RepoRoot(), "content", "scenescripts", "help", "help.xml")));
        var command = new CmdShowHelpDialog(HelpManager.TYPE_GOTO_SCHOOL);
        Live.ScenePresenter!.ExecuteCommand(command);

        // The worker keeps its own pace, not the step clock's.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Step();
                return command.Dialog is not null;
            },
            TimeSpan.FromSeconds(20)));
        // The picture is already decoded on the step that brings the dialog, so the guide never
        // opens on a blank page.
        Assert.True(command.Dialog!.Thumbnail is { Texture.IsDecoded: true });
        Assert.Equal(CmdShowHelpDialog.ThumbnailPath(HelpManager.Instance.GetInfo(HelpManager.TYPE_GOTO_SCHOOL)!.ThumbnailUrls[0]), command.Dialog.Thumbnail.Name);
    }

    /// <summary>
    /// Looked up afresh at each use, so it follows the scene that is live at that moment.
    /// </summary>
    private static BaseSceneContext Live => (BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!;

    /// <summary>
    /// Settings and script are loaded before the command runs, since the guide takes its texts and
    /// done marks from them. The local "shown" is there because a lambda cannot capture an out
    /// parameter.
    /// </summary>
    private static StorageGame Open(string type, out CmdShowHelpDialog command, bool window = false, bool withBundles = false)
    {
        var game = new StorageGame(Path.Combine(Path.GetTempPath(), "mirelune-help-" + Guid.NewGuid().ToString("N")), null, withBundles: withBundles, window: window).WithScene();
        Game.Settings.LocalSettingManager.Instance.Initialize();
        HelpManager.Instance.ParseHelpScripts(File.ReadAllText(Path.Combine(Assets.AssetsGame.RepoRoot(), "content", "scenescripts", "help", "help.xml")));
        var shown = command = new CmdShowHelpDialog(type);
        Live.ScenePresenter!.ExecuteCommand(shown);
        Settled(game, () => shown.Dialog is not null).Step(2);
        Assert.Equal(DialogIds.HelpDialog, Live.DialogManager.GetDialog()?.GetDialogInfo()?.Id);
        return game;
    }

    // Steps until the condition holds, giving the picture decoders real time to work.
    private static StorageGame Settled(StorageGame game, Func<bool> condition)
    {
        // Step never gives null here; the test only puts the step inside the expression, so that
        // the condition is checked after every step. The limit is ten real seconds, not a number
        // of frames.
        Assert.True(SpinWait.SpinUntil(() => game.Step(1) is not null && condition(), TimeSpan.FromSeconds(10)), "the game did not get there in time");
        return game;
    }

    /// <summary>
    /// Both halves of the tap are queued before the step, so one step handles the press and the
    /// release.
    /// </summary>
    private static StorageGame Tap(StorageGame game, Vector2 at)
    {
        game.Host.Input.Push(new PointerInput(PointerPhase.Down, at));
        game.Host.Input.Push(new PointerInput(PointerPhase.Up, at));
        return game.Step(1);
    }

    /// <summary>
    /// Sends the key down and up within one step; Escape is the default.
    /// </summary>
    private static void Key(StorageGame game, Engine.Input.Key key = Engine.Input.Key.Escape)
    {
        game.Host.Input.Push(new KeyInput(key, Down: true));
        game.Host.Input.Push(new KeyInput(key, Down: false));
        game.Step(1);
    }
}
