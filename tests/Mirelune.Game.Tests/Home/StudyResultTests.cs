/*
 * Runs the home's study and rest commands through ParameterUpdateDialog, from its preview to the
 * result after confirming, and checks what the player is shown against what the player's record
 * holds. Tests that need the dialog tap a command through Open, then either read the preview or
 * tap confirm and let steps pass until the roulette lands or CloseShown turns true. Time is
 * counted in game steps, so limits are written as multiples of StepsPerSecond. The player's record
 * is shared through PlayerStatusManager.Instance, so starting values are set before the command is
 * tapped and old values are kept before confirming.
 */
using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Home.Dialogs;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Home;

/// <summary>The study result's order on the game's step clock: the grade rises, then the rows count, then the buttons.</summary>
[Collection(HostCollection.Name)]
public sealed class StudyResultTests
{
    private const int StepsPerSecond = Mirelune.Engine.Timing.StepClock.StepsPerSecond;

    /// <summary>
    /// Taps the command and steps the game until the dialog is on top; that wait is what lets the
    /// cast hold.
    /// </summary>
    private static ParameterUpdateDialog Open(HomeGame game, string command)
    {
        game.Tap(command).Until(() => game.TopDialog is ParameterUpdateDialog);
        return (ParameterUpdateDialog)game.TopDialog!;
    }

    /// <summary>
    /// A button that is not found and one that is inactive both count as not shown, because null ==
    /// true is false.
    /// </summary>
    private static bool CloseShown(HomeGame game) => game.Find(ParameterUpdateDialog.ID_BTN_CLOSE)?.ActiveSelf == true;

    [Fact]
    public void The_preview_shows_arrows_only_and_the_trained_subject_takes_the_bold_one()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        var dialog = Open(game, "literature");

        // Index 3 is the bold arrow of the trained subject, index 1 that of a subject which gains
        // on the side.
        Assert.Equal(3, dialog.Row("literature")!.ArrowIndex);
        Assert.Equal(1, dialog.Row("actingPower")!.ArrowIndex);
        Assert.All(dialog.Gauges, g => Assert.Equal("", g.ChangeText));
        Assert.Equal(7, dialog.Gauges.Count(static g => g.IsSubject));

        // The picture's frames loop on the step clock.
        var frames = new HashSet<int>();
        // One second of steps gathers the distinct frame numbers; a picture that stood still would
        // leave a single entry in the set.
        for (var i = 0; i < StepsPerSecond; i++)
        {
            game.Host.Step();
            frames.Add(dialog.PictureFrame);
        }

        Assert.True(frames.Count > 1);
    }

    [Fact]
    public void In_a_window_the_pictures_the_result_shows_later_decode_while_the_preview_shows()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false, window: true);
        var dialog = Open(game, "literature");
        var assets = game.Host.Assets!;
        List<Texture> later =
        [
            .. assets.LoadSheet("dialog", ParameterUpdateDialog.Folder + "sd_tilesize_421x435_literature.png")!.Select(static s => s.Texture),
            .. assets.LoadSheet("dialog", ParameterUpdateDialog.Folder + "parameter_update_achievement.png")!.Select(static s => s.Texture),
        ];
        // Assert.All passes on an empty list, so this count keeps the decoding check below from
        // passing with nothing to look at.
        Assert.True(later.Count > 2);

        game.Until(() => !game.Host.Graphics.IsPreparing);

        // Nothing has drawn the grade nor every frame of the picture yet.
        Assert.False(dialog.ShowsResult);
        Assert.All(later, static t => Assert.True(t.IsDecoded));
    }

    [Fact]
    public void The_rows_count_only_once_the_grade_has_risen_and_the_buttons_wait_for_the_last_row()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        var player = PlayerStatusManager.Instance.Info;
        player.Stress = 10;
        var dialog = Open(game, "literature");
        // Kept before confirming, because player.Stress is read at the end as the new value.
        var stressBefore = player.Stress;
        game.Tap(ParameterUpdateDialog.ID_BTN_CONFIRM);
        var motion = dialog.MotionView!;
        Assert.True(motion.IsVisible());

        var risen = 0;
        // Ends at the first gauge with a change text. The five-second cap lets a result that never
        // starts counting fail on the range below instead of looping for ever.
        while (dialog.Gauges.All(static g => g.ChangeText == "") && risen < 5 * StepsPerSecond)
        {
            game.Host.Step();
            risen++;
        }

        // The rise takes its second; the roulette has long landed on the rolled grade.
        Assert.InRange(risen, StepsPerSecond - 4, StepsPerSecond + 2);
        Assert.True(motion.IsRouletteDone);
        Assert.Equal(motion.Achieve, motion.AchieveFrame);
        Assert.False(CloseShown(game));

        // Stress counts one a tenth of a second through every number on its way.
        var shown = new List<int> { stressBefore };
        var steps = 0;
        // Sampled before the step is taken, so after the loop it tells whether a row was still
        // moving just before the step that brought the close button. True means the button came
        // straight after the last row.
        var lastMoving = false;
        while (!CloseShown(game) && steps < 30 * StepsPerSecond)
        {
            lastMoving = dialog.Gauges.Any(static g => g.IsMoving);
            var value = int.Parse(dialog.LevelText("stress")!, CultureInfo.InvariantCulture);
            // Adds a value when it differs from the last one, so a number that stays up for
            // several steps is listed once and a skipped number leaves a gap.
            if (shown.Count == 0 || shown[^1] != value)
            {
                shown.Add(value);
            }

            game.Host.Step();
            steps++;
        }

        Assert.True(CloseShown(game));
        Assert.True(lastMoving, "the buttons came before the rows were done");
        Assert.All(dialog.Gauges, static g => Assert.False(g.IsMoving));
        // The bars end on the experience now held towards the next level, whichever way they ran.
        foreach (var gauge in dialog.Gauges.Where(static g => g.IsSubject))
        {
            // The expected bar is the experience held divided by what the current level needs,
            // compared to three decimals: 30 of 120 would be 0.25.
            var level = Mirelune.Game.Status.Rules.PlayerStatusHelper.GetLevelMatchingParameterType(player, gauge.ParamId);
            var exp = Mirelune.Game.Status.Rules.PlayerStatusHelper.GetExpMatchingParameterType(player, gauge.ParamId);
            Assert.Equal(exp / Mirelune.Game.Status.Rules.PlayerStatusHelper.GetRequiredMaxExpForLevelUp(level), gauge.FillAmount, 3);
            Assert.Equal(level.ToString(CultureInfo.InvariantCulture), gauge.LevelText);
        }

        var direction = Math.Sign(player.Stress - stressBefore);
        Assert.NotEqual(0, direction);
        // Builds the full run from old to new value in either direction: from 10 to 7 the sign is
        // -1 and the range 0 to 3 gives 10, 9, 8, 7. At a tenth of a second each, those three
        // changes need at least three tenths of a second of steps, which the next check asks for.
        Assert.Equal(Enumerable.Range(0, Math.Abs(player.Stress - stressBefore) + 1).Select(i => stressBefore + (direction * i)), shown);
        Assert.True(steps >= Math.Abs(player.Stress - stressBefore) * StepsPerSecond / 10);
    }

    [Theory]
    [InlineData(ParameterUpdateDialog.ID_BTN_CONFIRM)]
    [InlineData(ParameterUpdateDialog.ID_BTN_CANCEL)]
    public void A_button_of_the_result_sounds_once_when_pressed(string button)
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        Open(game, "literature");
        var effects = Mirelune.Game.Assets.Sound.SoundManager.Instance.Effect;
        // Sounds from opening the dialog have to end and be cleared first, or one of them could be
        // taken for the sound of the press.
        game.Until(() => effects.SourceCount == 0);
        Mirelune.Game.Assets.Sound.SoundManager.Instance.ClearSound();

        game.Tap(button).Until(() => effects.IsAudioClip(Mirelune.Game.Assets.Sound.SoundEffectID.COMMON_BTN_002));
        Assert.False(effects.IsAudioClip(Mirelune.Game.Assets.Sound.SoundEffectID.COMMON_BTN_001), "the press played a second sound");
    }

    [Fact]
    public void A_subject_at_the_top_level_shows_max_for_its_gain_and_keeps_its_level()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        // Set before the dialog opens, so that the preview already shows the top level, 500.
        PlayerStatusManager.Instance.literatureLevel = Mirelune.Game.Status.Rules.PlayerStatusHelper.MAX_LEVEL;
        var dialog = Open(game, "literature");
        Assert.Equal("500", dialog.LevelText("literature"));
        Assert.Equal(3, dialog.Row("literature")!.ArrowIndex);

        game.Tap(ParameterUpdateDialog.ID_BTN_CONFIRM).Until(() => CloseShown(game), 30 * StepsPerSecond);
        // The word for max stands where the gain would be and the bar is full, while
        // mathAndScience, below the top, still gets a signed number.
        Assert.Equal(Texts.Get("button_max_en"), dialog.ChangeText("literature"));
        Assert.Equal("500", dialog.LevelText("literature"));
        Assert.Equal(1f, dialog.Row("literature")!.FillAmount, 3);
        Assert.StartsWith("+", dialog.ChangeText("mathAndScience"), StringComparison.Ordinal);
    }

    // Even the worst rest gives condition back and takes stress off, so no grade of it reads as a failure.
    [Fact]
    public void A_rest_lands_on_a_word_of_rest_and_none_of_its_words_is_a_failure()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        var dialog = Open(game, "rest");
        game.Tap(ParameterUpdateDialog.ID_BTN_CONFIRM);
        var motion = dialog.MotionView!;
        // The grade and its word are read after the roulette has landed; Achieve then picks the
        // grade's name out of Grades for the text key.
        game.Until(() => motion.IsRouletteDone);

        Assert.Equal(Texts.Get("home_result_rest_" + ParameterUpdateMotionView.Grades[motion.Achieve]), motion.Word);
        var failure = Texts.Get("home_result_grade_bad");
        Assert.All(ParameterUpdateMotionView.Grades, grade => Assert.NotEqual(failure, Texts.Get(GradeWords.Key("rest", grade))));
        // A bad grade in literature does give the failure word, which shows that the comparison
        // above is with a word the game really uses.
        Assert.Equal(failure, Texts.Get(GradeWords.Key("literature", "bad")));
    }

    // Rest fills condition and empties stress only as far as they go: a rested player is told what really changed.
    [Theory]
    [InlineData(100, 0)]
    [InlineData(95, 3)]
    public void A_rest_shows_the_change_its_values_really_made(int condition, int stress)
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        var player = PlayerStatusManager.Instance.Info;
        (player.Condition, player.Stress) = (condition, stress);
        var dialog = Open(game, "rest");
        game.Tap(ParameterUpdateDialog.ID_BTN_CONFIRM).Until(() => CloseShown(game), 30 * StepsPerSecond);

        // Writes the expected text from the values before and after: stress going from 3 to 0
        // gives "-3", condition from 95 to 100 gives "+5", and no change gives an empty text
        // rather than a zero.
        static string Change(int before, int after) => after == before ? "" : after > before ? $"+{after - before}" : $"{after - before}";
        Assert.Equal(
            (Change(condition, player.Condition), Change(stress, player.Stress)),
            (dialog.ChangeText("condition"), dialog.ChangeText("stress")));
    }

    /// <summary>
    /// An empty grade takes 0, the same number as a bad one.
    /// </summary>
    [Theory]
    [InlineData("excellent", 3)]
    [InlineData("good", 2)]
    [InlineData("normal", 1)]
    [InlineData("bad", 0)]
    [InlineData("", 0)]
    public void Grades_are_numbered_for_the_motion(string grade, int number) =>
        Assert.Equal(number, CmdShowParameterUpdateDialog.GradeNumber(grade));
}
