/*
 * Plays whole battles inside a running game: ExamGame opens at home, Start runs the battle command
 * and hands back the command, the dialog manager and a live list of battle closings, and Press
 * drives the on-screen buttons. Between presses the tests let the game run until the battle waits
 * for a command and its dialog has stopped animating. They read and set singletons such as
 * PlayerStatusManager and BattleManager, so a value the battle must start with is set before
 * Start. The shared collection keeps these tests from running in parallel with others that use the
 * same host.
 */
using Mirelune.Engine.Input;
using Mirelune.Game.Battle;
using Mirelune.Game.Events;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Exams;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Battle;

[Collection(HostCollection.Name)]
public sealed class BattleFlowTests
{
    [Fact]
    public void Refusing_the_revive_ends_the_battle_at_once_as_lost_and_counts_it()
    {
        using var game = new ExamGame().Open(ExamGame.Home);
        PlayerStatusManager.Instance.nightPoint = 250;
        var (battle, dialogs, closes) = Start(game, BattleEnemyID.E005);
        // The pattern also fails while Dialog is still null, so this waits both for the dialog to
        // exist and for its animation to end before a button is pressed.
        game.Until(() => battle.AwaitsCommand && battle.Dialog is { isAnim: false }, 600);
        // Automatic play needs no further commands from the test, so the battle goes on by itself
        // until the player falls and the revive question comes up.
        Press(game, BattleCmdID.AUTO);
        game.Until(() => battle.IsAskingRevive, 3000);

        dialogs.Close(DialogIds.SimpleDialog, "button_no");
        game.Steps(2);
        // Comparing the whole list shows that the battle dialog closed exactly once, with the foe
        // as winner. The next asserts expect no other dialog in its place, the night points still
        // at 250 and the battle manager cleared.
        Assert.Equal([(BattleEnemyID.E005, BattleResults.ENEMY_WIN)], closes);
        Assert.Null(dialogs.GetDialog());
        Assert.Equal(0, EventHistoryManager.Instance.GetTotalBattleCount());
        Assert.Equal(250, PlayerStatusManager.Instance.nightPoint);
        Assert.False(BattleManager.Instance.isInitialized);
    }

    [Fact]
    public void A_player_with_no_strength_still_has_a_hit_point_on_the_gauge()
    {
        using var game = new ExamGame().Open(ExamGame.Home);
        // Must come before Start, because the battle takes the player's hit points from the levels
        // when it is set up. Level 0 gives 1 of 1, so the gauge divides 1 by 1 and reads 100.00%
        // instead of dividing by zero.
        PlayerStatusManager.Instance.strengthLevel = 0;
        var (battle, _, _) = Start(game, BattleEnemyID.E000);
        game.Until(() => battle.AwaitsCommand && battle.Dialog is { isAnim: false }, 600);
        Assert.Equal((1, 1), (BattleManager.Instance.curPlayerHP, BattleManager.Instance.playerHP));
        Assert.Equal("100.00%", battle.Dialog!.Panel!.GaugeText);
    }

    // The player is never drawn: their side of the panel is the school badge over a plate with their
    // name, and a name longer than the plate keeps the letters that fit rather than running off it.
    [Theory]
    [InlineData("Sam", "Sam")]
    [InlineData("Maximilian-Bartholomew", "Maximilia…")]
    public void The_player_s_side_of_the_panel_carries_their_name_on_the_plate(string nickname, string shown)
    {
        using var game = new ExamGame().Open(ExamGame.Home);
        // The long name has 22 characters; the plate keeps its first nine letters and ends with an
        // ellipsis, while a name that fits is shown unchanged.
        Mirelune.Game.Storage.Profile.UserData.Instance.nickname = nickname;
        var (battle, _, _) = Start(game, BattleEnemyID.E000);
        game.Until(() => battle.AwaitsCommand && battle.Dialog is { isAnim: false }, 600);

        Assert.Equal(shown, battle.Dialog!.Panel!.PlayerName);
    }

    // The plates are 150 wide: a name before "'s Turn" would run off them, so every locale shows the same two words.
    [Fact]
    public void The_turn_plates_read_the_same_short_words_in_the_korean_locale()
    {
        using var game = new ExamGame().Open(ExamGame.Home);
        Localization.Instance.Locale = Localization.Korean;
        var (battle, _, _) = Start(game, BattleEnemyID.E100);
        game.Until(() => battle.AwaitsCommand && battle.Dialog is { isAnim: false }, 600);

        // Searches depth first, testing a node before its children, and gives null when no node in
        // the tree has the name. The indicator can therefore sit at any depth under the dialog.
        static Engine.Scenes.Node? Under(Engine.Scenes.Node node, string name) =>
            node.Name == name ? node : node.Children.Select(c => Under(c, name)).FirstOrDefault(static n => n is not null);
        var indicator = Under(battle.Dialog!.Node, "TurnIndicator")!;
        // The player's plate comes first and the enemy's second, the same order as the expected
        // pairs below. Each pair holds the label's text and whether its measured width is at most
        // 150, so wrong words and words that are too wide both fail.
        var words = new[] { "PlayerIndicator", "EnemyIndicator" }
            .Select(plate => indicator.Find(plate)!.Find("Indicator")!.GetComponent<Engine.UI.Label>()!)
            .Select(label => (label.Text, Fits: label.TextSize.X <= 150))
            .ToList();
        Assert.Equal([(Texts.Get("battle_player_turn"), true), (Texts.Get("battle_enemy_turn"), true)], words);
    }

    // A press sounds only when the battle will take it: while automatic a press only takes the battle
    // off it, and while a move plays the buttons are asleep, so neither makes a sound.
    [Fact]
    public void A_press_sounds_only_while_the_battle_waits_for_a_command()
    {
        using var game = new ExamGame().Open(ExamGame.Home);
        var (battle, _, _) = Start(game, BattleEnemyID.E000);
        game.Until(() => battle.AwaitsCommand && battle.Dialog is { isAnim: false }, 600);

        Assert.Equal([BattleSounds.BUTTON], PressSounds(game, BattleCmdID.ATTACK));
        Assert.True(battle.Dialog is { isAnim: true });
        Assert.Empty(PressSounds(game, BattleCmdID.ACTION));

        // The attack's move has to finish first: a press on AUTO while it plays would be ignored,
        // and IsAuto would stay false.
        game.Until(() => battle.AwaitsCommand && battle.Dialog is { isAnim: false }, 600);
        Press(game, BattleCmdID.AUTO);
        Assert.True(battle.IsAuto);
        Assert.Empty(PressSounds(game, BattleCmdID.ATTACK));
        Assert.False(battle.IsAuto);
    }

    /// <summary>
    /// Subscribes to the dialog events before the command runs, so that no closing is missed. The
    /// returned list is the one the handler keeps filling, which lets a test look at it after later
    /// steps. Only a Close of the battle dialog that carries a string dictionary is recorded, as
    /// the pair of enemy id and result.
    /// </summary>
    private static (CmdShowBattleDialog Battle, DialogManager Dialogs, List<(string, string)> Closes) Start(ExamGame game, string enemyId)
    {
        var context = (BaseSceneContext)game.Controller.GetSceneContext()!;
        var closes = new List<(string, string)>();
        context.DialogManager.DialogManagerEvent += data =>
        {
            if (data is { Status: DialogStatus.Close, Id: DialogIds.BattleDialog, UserParam: Dictionary<string, string> result })
            {
                closes.Add((result["enemyID"], result["result"]));
            }
        };

        var battle = new CmdShowBattleDialog(enemyId, "10050", null);
        context.ScenePresenter!.ExecuteCommand(battle);
        return (battle, context.DialogManager, closes);
    }

    // The button sounds a press of the button started, of the three the buttons could play.
    private static List<string> PressSounds(ExamGame game, string button)
    {
        // Sources still playing from earlier would be counted as well, so they are stopped without
        // a fade and the game gets two steps before the press.
        var effects = Mirelune.Game.Assets.Sound.SoundManager.Instance.Effect;
        effects.StopAll(fadeOut: false);
        game.Steps(2);
        Press(game, button);
        game.Steps(5);
        string[] buttonSounds = [BattleSounds.BUTTON, UISound.Refused, UISound.Tap];
        // A clip counts when its name contains one of the three sound names. Other clips, such as
        // those of the move itself, map to null and are dropped by OfType. A sound playing on two
        // sources is listed twice.
        return [.. effects.Sources.Select(static s => s.Clip.Name).Select(name => buttonSounds.FirstOrDefault(name.Contains)).OfType<string>()];
    }

    /// <summary>
    /// Sends the whole pointer sequence of down, up and click with the same event data, as a real
    /// press would, then runs one step so the game can act on it before the caller looks.
    /// </summary>
    private static void Press(ExamGame game, string button)
    {
        var target = game.Find(button)!.GetComponent<UIButton>()!;
        var data = new PointerEventData();
        target.OnPointerDown(data);
        target.OnPointerUp(data);
        target.OnPointerClick(data);
        game.Steps(1);
    }
}
