/*
 * Tests when a board dialog opens in relation to the pictures it will only show later. A small
 * dialog command names one such picture and nothing else, so that picture alone can hold the
 * opening back. In a window the dialog must wait for a worker thread to decode it; without a
 * window it opens within a few steps.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.BoardGame.Dialogs;

[Collection(HostCollection.Name)]
public sealed class BoardDialogReadyingTests
{
    // A board dialog with no pictures of its own that shows one picture only after it has opened.
    private sealed class LaterPictureDialog(Sprite later) : BoardDialogCommand
    {
        public override string DialogId => FrameworkGame.TestDialogId;

        public bool Closed { get; private set; }

        protected override IEnumerable<DialogPicture> Pictures() => [];

        /// <summary>
        /// Naming the sprite here, while Pictures stays empty, is what ties the opening to a
        /// picture not shown at first.
        /// </summary>
        protected override IEnumerable<Sprite?> ShownLater() => [later];

        protected override Dialog? Open() => Manager.Open(new DialogInfo { Id = DialogId });

        protected override void OnButton(ButtonData data)
        {
        }

        protected override void OnClosed(object? result) => Closed = true;

        public void Shut() => Close();
    }

    [Fact]
    public void In_a_window_a_board_dialog_opens_once_what_it_shows_later_has_decoded_on_a_worker()
    {
        using var game = FrameworkGame.InWindow().Open(FrameworkGame.Home);
        var decodedOn = new List<int>();
        // The gate starts unset and holds the decoding back, so the test can look at the state in
        // between for as long as it needs.
        using var gate = new ManualResetEventSlim();
        var texture = game.EncodedPicture(decodedOn, gate);
        var command = new LaterPictureDialog(Sprite.Of(texture));

        game.LivePresenter.ExecuteCommand(command);
        game.Until(() => game.Host.Graphics.IsPreparing).Steps(10);

        // Nothing shows while the picture decodes.
        Assert.Null(command.OpenDialog);
        Assert.False(texture.IsDecoded);

        gate.Set();
        // Decoding runs on a real thread, so the game is stepped again and again for up to ten
        // seconds, not for a fixed number of steps.
        Assert.True(SpinWait.SpinUntil(() => game.Steps(1).Live.DialogManager.GetDialog() is not null, TimeSpan.FromSeconds(10)));
        Assert.Same(command.OpenDialog, game.Live.DialogManager.GetDialog());
        Assert.True(texture.IsDecoded);
        // The recorded thread ids must not include the test's own thread, which is the one
        // stepping the game.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, decodedOn);

        command.Shut();
        game.Steps(30);
        Assert.True(command.Closed);
    }

    [Fact]
    public void Without_a_window_a_board_dialog_opens_in_the_next_steps_as_before()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var command = new LaterPictureDialog(Sprite.Of(Texture.Solid(SkiaSharp.SKColors.Teal, 8, 8)));

        game.LivePresenter.ExecuteCommand(command);
        game.Steps(2);

        Assert.NotNull(command.OpenDialog);
    }
}
