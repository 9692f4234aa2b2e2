/*
 * Runs the epilogue scene in a hosted game, from the move into it to the OK that starts the next
 * playthrough. The EventInfo carried by the move steers it: Result picks the success pictures and
 * theme or the single failure picture, and a UserParam of skip brings the notice without the
 * rolling text. Tests step the host until the presenter reaches a state, then read the presenter,
 * the shared EpilogueSceneResources and the notifications sent. One test builds the model alone to
 * check its text under another locale.
 */
using Mirelune.Engine.Input;
using Mirelune.Game.Epilogue;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Vacation;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Epilogue;

[Collection(HostCollection.Name)]
public sealed class EpilogueSceneTests
{
    [Fact]
    public void A_success_rolls_her_pictures_in_order_then_one_OK_starts_the_next_playthrough()
    {
        using var game = new VacationGame();
        var epilogue = game.MoveTo<EpilogueScenePresenter>(new SceneInfo(SceneFactory.EpilogueScene, new EventInfo("03") { Result = "success" }));
        game.Until(() => epilogue.ScrollText?.IsVisible() == true);

        // No stories were seen in this game, so the list is just the opening picture and the two
        // closing ones.
        Assert.Equal(["i001", "i101", "i102"], EpilogueSceneResources.Instance.illusts.Select(static s => Path.GetFileNameWithoutExtension(s.Name)));
        Assert.Equal("bgm131", epilogue.PlayedTheme);
        Assert.Contains("Otti", epilogue.ScrollText!.Text!.GetText(), StringComparison.Ordinal);

        // Three pictures roll in 24 s; the text takes its 40 s and then the notice comes, under the dark.
        game.Until(() => epilogue.Background!.FadeCount == 3, 60 * 25);
        Assert.False(epilogue.IsNoticeShown);
        // The pictures end near 24 s, so 17 more seconds at 60 steps each reach about 41 s, just
        // past the 40 s of the text.
        game.Until(() => epilogue.IsNoticeShown, 60 * 17);
        Assert.True(epilogue.Background!.IsDimmed);

        var button = epilogue.Notice!.Node.Children.Single(static c => c.Name == NoticeView.BTN).GetComponent<TextButton>()!;
        // Two full presses with a step between them: the second must send nothing, so the list
        // below holds a single start.
        for (var i = 0; i < 2; i++)
        {
            button.OnPointerDown(new PointerEventData());
            button.OnPointerUp(new PointerEventData());
            button.OnPointerClick(new PointerEventData());
            game.Host.Step();
        }

        Assert.True(epilogue.isEnd);
        Assert.Equal([GameNotification.START_GAME_WITH_CURRENT_STATS], game.Sent);
    }

    /// <summary>
    /// The comparison is case-sensitive, so Success plays as a failure: no theme and one picture.
    /// The skip row keeps the theme and three pictures of a success and loses just the scrolling
    /// text.
    /// </summary>
    [Theory]
    [InlineData("Success", null, false)]
    [InlineData("", null, false)]
    [InlineData("success", "skip", true)]
    public void Only_an_exact_success_is_one_and_a_skip_goes_straight_to_the_notice(string result, string? skip, bool shownAtOnce)
    {
        using var game = new VacationGame();
        var epilogue = game.MoveTo<EpilogueScenePresenter>(new SceneInfo(SceneFactory.EpilogueScene, new EventInfo("02") { Result = result, UserParam = skip }));
        // Waits for the background and not for the notice, because whether the notice is already
        // up at that moment is what is being tested.
        game.Until(() => epilogue.Background is not null);

        Assert.Equal(shownAtOnce, epilogue.IsNoticeShown);
        Assert.Equal(skip is null, epilogue.ScrollText!.IsVisible());
        Assert.Equal(result == "success" ? "bgm121" : null, epilogue.PlayedTheme);
        Assert.Equal(result == "success" ? 3 : 1, EpilogueSceneResources.Instance.illusts.Count);
    }

    [Fact]
    public void The_confession_reads_in_English_in_the_Korean_calendar_too()
    {
        using var game = new VacationGame();
        // Set before the model is built and asked for its text, so both happen under the Korean
        // locale.
        Localization.Instance.Locale = Localization.Korean;
        var model = new EpilogueSceneModel();
        var name = HeroineStatusManager.Instance.GetHeroineInfo(model.heroineId)!.Profile.Name;

        var text = model.SuccessEpilogueTxt();
        Assert.Contains(name + " closed the twelfth notebook", text, StringComparison.Ordinal);
        Assert.DoesNotContain("{0}", text, StringComparison.Ordinal);
        Assert.DoesNotMatch(@"\p{IsHangulSyllables}", text);
    }

    [Fact]
    public void A_press_on_OK_that_slides_off_it_does_not_end_the_playthrough()
    {
        using var game = new VacationGame();
        // The skip brings the notice at once, which saves stepping through the 40 s of text.
        var epilogue = game.MoveTo<EpilogueScenePresenter>(new SceneInfo(SceneFactory.EpilogueScene, new EventInfo("01") { Result = "failure", UserParam = "skip" }));
        game.Until(() => epilogue.IsNoticeShown);
        var button = epilogue.Notice!.Node.Children.Single(static c => c.Name == NoticeView.BTN).GetComponent<TextButton>()!;
        button.OnPointerDown(new PointerEventData());
        // The exit comes between down and up and no click follows, so neither the press nor the
        // release may end the playthrough by itself.
        button.OnPointerExit(new PointerEventData());
        button.OnPointerUp(new PointerEventData());
        game.Host.Step();

        Assert.False(epilogue.isEnd);
        Assert.Empty(game.Sent);
    }
}
