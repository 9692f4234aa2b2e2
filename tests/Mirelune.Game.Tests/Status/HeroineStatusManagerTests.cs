/*
 * Checks how the heroines' feelings, meetings, names and saved states change, and how many change
 * events go out. Most tests build a StatusGame, let the player meet some heroines with Connect,
 * act through game.Heroines and compare the outcome. Events() returns the counts since it was last
 * read, so the place of a call matters: a read also clears the count for the next check. The
 * growth and mood tests call HeroineStatusHelper directly, without a game.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Status;

/// <summary>
/// Tests in one collection do not run side by side, which matters because the locale and the saved
/// data are reached through statics.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class HeroineStatusManagerTests
{
    /// <summary>
    /// The three ids sort in this order, and the expected lists below rely on it.
    /// </summary>
    private const string A = CharacterID.HEROINE_A;
    private const string B = CharacterID.HEROINE_B;
    private const string C = CharacterID.HEROINE_C;

    /// <summary>
    /// The feeling level is left out, so a test in which experience crosses a level has to check
    /// the level itself.
    /// </summary>
    private static (float Exp, int Heartbeat, int HeartBroken) Feelings(StatusGame game, string id)
    {
        var heroine = game.Heroines.GetHeroineInfo(id)!;
        return (heroine.FeelingExp, heroine.Heartbeat, heroine.HeartBroken);
    }

    /// <summary>
    /// Writes to the state directly and not through the manager, so preparing a test raises no
    /// event.
    /// </summary>
    private static void SetFeelings(StatusGame game, string id, int heartbeat, int heartBroken)
    {
        var state = game.Heroines.GetHeroineInfo(id)!.StateInfo;
        (state.Heartbeat, state.HeartBroken) = (heartbeat, heartBroken);
    }

    [Fact]
    public void Accepting_her_proposal_cools_the_others_in_one_change()
    {
        using var game = new StatusGame();
        game.Connect(A, B, C);
        foreach (var id in new[] { A, B, C })
        {
            SetFeelings(game, id, 50, 50);
        }

        // From 50 and 50 the chosen heroine gains 10 experience, 10 heartbeat and loses 10
        // heartbreak; the other two lose 3 heartbeat and gain 3 heartbreak.
        game.Heroines.UpdateByActionType(B, ActionToHeroine.ACCEPT_PROPOSAL);
        Assert.Equal((10f, 60, 40), Feelings(game, B));
        Assert.Equal((0f, 47, 53), Feelings(game, A));
        Assert.Equal((0f, 47, 53), Feelings(game, C));
        // All three heroines changed, yet only one heroine event goes out.
        Assert.Equal((0, 1), game.Events());
    }

    /// <summary>
    /// The named code shows that the check can see a change; the bare numbers must be passed over
    /// without an exception or an event.
    /// </summary>
    [Theory]
    [InlineData(ActionToHeroine.QUESTION_SUCCESS, true)]
    [InlineData(56, false)]
    [InlineData(15, false)]
    [InlineData(75, false)]
    public void Codes_without_a_row_change_nothing_and_tell_nobody(int code, bool changes)
    {
        using var game = new StatusGame();
        game.Connect(A);
        game.Heroines.UpdateByActionType(A, code);
        Assert.Equal(changes ? 1 : 0, game.Events().Heroines);
    }

    [Fact]
    public void A_competitive_result_without_a_heroine_reaches_every_met_heroine()
    {
        using var game = new StatusGame();
        // A null id means all the heroines met so far. Nobody has been met yet, so the call does
        // nothing and raises no event.
        game.Heroines.UpdateByActionType(null, ActionToHeroine.COMPETITIVE_RESULT_GOOD);
        Assert.Equal(0, game.Events().Heroines);

        game.Connect(A, C);
        game.Heroines.UpdateByActionType(null, ActionToHeroine.COMPETITIVE_RESULT_GOOD);
        Assert.Equal((25f, 3, 0), Feelings(game, A));
        Assert.Equal((25f, 3, 0), Feelings(game, C));
        // She has not been met, so the shared result passes her by.
        Assert.Equal((0f, 0, 0), Feelings(game, B));
        // An action aimed at one heroine needs her id, so null is refused here.
        Assert.Throws<ArgumentNullException>(() => game.Heroines.UpdateByActionType(null, ActionToHeroine.APOLOGIZE));
    }

    [Fact]
    public void A_new_day_cools_only_a_met_heroine_at_full_heartbeat()
    {
        using var game = new StatusGame();
        game.Connect(A, B);
        // One case on either side of both conditions: A is met and at 100, B is met but one short,
        // and C is at 100 but not met. Only A moves, by 4 down to 96 and by 2 up to 12.
        SetFeelings(game, A, 100, 10);
        SetFeelings(game, B, 99, 10);
        SetFeelings(game, C, 100, 10);
        game.Heroines.UpdateDailyChange();
        Assert.Equal((0f, 96, 12), Feelings(game, A));
        Assert.Equal((0f, 99, 10), Feelings(game, B));
        Assert.Equal((0f, 100, 10), Feelings(game, C));
        Assert.Equal(1, game.Events().Heroines);
    }

    [Fact]
    public void Commands_move_the_heroines_who_care_for_them()
    {
        using var game = new StatusGame();
        game.Connect(A, B, C);
        game.Heroines.UpdateHeroineFeelingByCommand(C, CommandID.HOBBY);
        Assert.Equal((0f, 0, 0), Feelings(game, C));
        Assert.Equal(1, game.Events().Heroines); // told even though nothing changed
        // A command on the player's own behalf touches no heroine, so this time not even an event
        // goes out.
        game.Heroines.UpdateHeroineFeelingByCommand(CharacterID.PLAYER, CommandID.ART);
        Assert.Equal(0, game.Events().Heroines);

        // The same command with the same amount leaves A as she was and gives B one heartbeat.
        game.Heroines.UpdateHeroineParameterByCommand(A, CommandID.HOBBY, 1);
        game.Heroines.UpdateHeroineParameterByCommand(B, CommandID.HOBBY, 1);
        Assert.Equal((0f, 0, 0), Feelings(game, A));
        Assert.Equal((0f, 1, 0), Feelings(game, B));

        // With every level at 10 a disliked command costs 0.1 × 30 + 1, which carries her down a level.
        game.Heroines.UpdateHeroineFeelingByCommand(A, CommandID.EXERCISE);
        // She starts at level 5 with no experience. The cost of 4 takes her below zero, so she
        // falls to level 4 and keeps 100 - 4 = 96 there.
        Assert.Equal((4, 96f), (game.Heroines.GetHeroineInfo(A)!.FeelingLevel, game.Heroines.GetHeroineInfo(A)!.FeelingExp));
    }

    [Theory]
    [InlineData(true, 13f)] // 0.1 × (10 + 10 + 10) + 10
    [InlineData(false, -13f)]
    public void A_talk_is_weighed_by_the_players_levels(bool good, float change)
    {
        // Nobody is connected here: a talk moves the feelings of a heroine who does not count as
        // met.
        using var game = new StatusGame();
        game.Heroines.GetHeroineInfo(A)!.FeelingLevel = 20;
        game.Heroines.UpdateHeroineFeelingByCommunication(A, good);
        var heroine = game.Heroines.GetHeroineInfo(A)!;
        // A good talk leaves her at level 20 with 13. A bad one drops her to level 19, where a
        // level spans 200, so 200 - 13 = 187 remains.
        Assert.Equal(good ? (20, 13f) : (19, 200 + change), (heroine.FeelingLevel, heroine.FeelingExp));
    }

    [Theory]
    [InlineData(3, false, 30f)]
    [InlineData(3, true, 60f)]
    [InlineData(0, true, 0f)]
    public void Jewels_give_ten_each_and_twenty_in_fever(int count, bool fever, float exp)
    {
        using var game = new StatusGame();
        game.Heroines.UpdateFeelingLevelByJewel(A, count, fever);
        Assert.Equal(exp, game.Heroines.GetHeroineInfo(A)!.FeelingExp);
        // No jewels means no change, and then no event is raised either.
        Assert.Equal(count > 0 ? 1 : 0, game.Events().Heroines);
    }

    [Fact]
    public void Everyone_but_the_excepted_changes_in_one_event()
    {
        using var game = new StatusGame();
        game.Connect(A, B, C);
        foreach (var id in new[] { A, B, C })
        {
            SetFeelings(game, id, 10, 10);
        }

        // The arguments are experience, heartbeat and heartbreak, then the ids to leave out. From
        // 10 and 10 the others come to 7 and 13, while A keeps her values.
        game.Heroines.UpdateAll(0, -3, 3, [A]);
        Assert.Equal([(0f, 10, 10), (0f, 7, 13), (0f, 7, 13)], new[] { A, B, C }.Select(id => Feelings(game, id)));
        Assert.Equal(1, game.Events().Heroines);
    }

    [Fact]
    public void A_new_game_names_its_heroines_even_before_any_screen_has_asked_for_a_text()
    {
        using var game = new StatusGame();
        // The names are the first thing read from the new game, so setting up the heroines has to
        // be enough to get real texts and not bare keys.
        var names = game.Heroines.GetHeroines().Select(static h => (h.Profile.Name, h.Profile.FamilyName));
        Assert.Equal([("Rosalind", "Aubrey"), ("Juno", "Kettleby"), ("Ottilie", "Marlowe")], names);
    }

    // Everyone says Otti: the short name wherever the game names her, in every locale's rules; her
    // whole name is the profile card's alone.
    [Theory]
    [InlineData(Localization.Japanese)]
    [InlineData(Localization.Korean)]
    public void A_heroine_goes_by_her_short_name_and_only_her_profile_gives_the_full_one(int locale)
    {
        using var game = new StatusGame();
        // The locale changes after the heroines were created, and both ways to the short name must
        // still agree.
        Localization.Instance.Locale = locale;
        var heroines = game.Heroines.GetHeroines();
        Assert.Equal(["Rosalind", "Juno", "Otti"], heroines.Select(h => game.Heroines.GetLocalizedName(h.CharacterId)));
        Assert.Equal(["Rosalind", "Juno", "Otti"], heroines.Select(HeroineNames.Short));
        Assert.Equal("Ottilie Marlowe", HeroineNames.Full(heroines.Single(h => h.CharacterId == C)));
    }

    [Fact]
    public void The_met_heroines_stay_in_id_order_and_answer_the_queries()
    {
        using var game = new StatusGame();
        // With nobody met, the queries answer false or null instead of throwing.
        Assert.False(game.Heroines.HasConnectedHeroine());
        Assert.Null(game.Heroines.GetRandomHeroineInfo());
        Assert.Null(game.Heroines.GetMostFavorableHeroine());

        // Connected in the reverse order on purpose, to show that the list follows the ids and not
        // the order of meeting.
        game.Connect(C, A);
        Assert.Equal([A, C], game.Heroines.GetConnectedHeroineInfo().Select(h => h.CharacterId));
        game.Heroines.AddHeroineConnection(A);
        Assert.Equal(1, game.Events().Heroines); // told again although she was met already
        // Meeting her twice has not put her in the list twice.
        Assert.Equal(2, game.Heroines.GetConnectedHeroineInfo(isSorting: true).Count);

        // Level plus experience; the first in the list wins a tie, and one not met never counts.
        game.Heroines.GetHeroineInfo(A)!.StateInfo.FeelingExp = 2;
        game.Heroines.GetHeroineInfo(C)!.StateInfo.FeelingExp = 2;
        game.Heroines.GetHeroineInfo(B)!.FeelingLevel = 40;
        // A and C both stand at 5 + 2 = 7, so A wins by her place in the list. With 2.5, C reaches
        // 7.5 and overtakes her.
        Assert.Equal(A, game.Heroines.GetMostFavorableHeroine()!.CharacterId);
        game.Heroines.GetHeroineInfo(C)!.StateInfo.FeelingExp = 2.5f;
        Assert.Equal(C, game.Heroines.GetMostFavorableHeroine()!.CharacterId);

        // The date is matched as four digits, month then day, so "117" finds nobody. B is found
        // although she has not been met; the lookup by command finds her as well.
        Assert.Equal(B, game.Heroines.GetBirthDayHeroine("1117")!.CharacterId);
        Assert.Null(game.Heroines.GetBirthDayHeroine("117"));
        Assert.Equal(B, game.Heroines.GetHeroineInfoByCommand(CommandID.FASHION)!.CharacterId);
        Assert.Null(game.Heroines.GetHeroineInfoByCommand(CommandID.REST));

        Assert.False(game.Heroines.HasHeartBrokenHeroine());
        // Even 80 does not count for a heroine who has not been met, while 51 is enough for C, who
        // has.
        SetFeelings(game, B, 0, 80);
        Assert.False(game.Heroines.HasHeartBrokenHeroine());
        SetFeelings(game, C, 0, 51);
        Assert.True(game.Heroines.HasHeartBrokenHeroine());
        Assert.Equal(ConditionOfFeeling.TERRIBLE, game.Heroines.GetConditionOfFeeling(C));

        // With two candidates, 200 draws would all but certainly show both, and B must never turn
        // up. A set has no order of its own, so the ids are sorted before they are compared.
        var drawn = Enumerable.Range(0, 200).Select(_ => game.Heroines.GetRandomHeroineInfo()!.CharacterId).ToHashSet();
        Assert.Equal([A, C], drawn.Order());
    }

    [Fact]
    public void In_the_evening_a_met_heroine_is_sometimes_away()
    {
        using var game = new StatusGame();
        game.Connect(A, B);
        var away = 0;
        for (var i = 0; i < 1000; i++)
        {
            // Every call decides anew, so she also has to come back after an evening away; if she
            // stayed away, the count would climb towards 1000.
            game.Heroines.SetHeroineStatusByDayPhase(5);
            away += game.Heroines.GetHeroineInfo(A)!.StateInfo.Status == 0 ? 1 : 0;
        }

        // The range is centred on 100 in 1000, about one evening in ten, and is wide enough for
        // ordinary chance.
        Assert.InRange(away, 60, 140);
        game.Heroines.SetHeroineStatusByDayPhase(3);
        // Outside the evening the met heroines are back at 1, while C, not met, stays at 0.
        Assert.Equal([1, 1, 0], new[] { A, B, C }.Select(id => game.Heroines.GetHeroineInfo(id)!.StateInfo.Status));
        // A thousand changes of phase have raised no heroine event.
        Assert.Equal(0, game.Events().Heroines);
    }

    /// <summary>
    /// The growth depends on the heroine as well as the grade: in grade 3 C gains 1 and A gains 2,
    /// so 150 becomes 151 or 152.
    /// </summary>
    [Theory]
    [InlineData(C, 3, 1)]
    [InlineData(C, 2, 1)]
    [InlineData(C, 1, 0)]
    [InlineData(C, 4, 3)]
    [InlineData(A, 3, 2)]
    [InlineData(A, 4, 3)]
    public void Heroines_grow_a_little_each_school_year(string id, int grade, int growth) =>
        Assert.Equal(150 + growth, HeroineStatusHelper.GetGrownValue(id, 150, grade));

    [Fact]
    public void The_photo_album_count_grows_for_the_run()
    {
        using var game = new StatusGame();
        // The call returns the resulting count and not its argument: 2 gives 5, and the getter
        // then agrees.
        Assert.Equal(5, game.Heroines.SetPhotoAlbumCount(A, 2));
        Assert.Equal(5, game.Heroines.GetPhotoAlbumCount(A));
        // An unknown id answers 0, and the call leaves no count behind for it.
        Assert.Equal(0, game.Heroines.SetPhotoAlbumCount("07", 2));
        Assert.Equal(0, game.Heroines.GetPhotoAlbumCount("07"));
    }

    [Fact]
    public void The_states_survive_a_save_and_reload_without_their_profiles()
    {
        using var game = new StatusGame();
        game.Connect(B);
        game.Heroines.Update(B, 30, 10, 5);
        game.Heroines.GetHeroineInfo(B)!.StateInfo.CostumeId = Costume.CAFE_01;
        game.Heroines.Save();
        var text = GameDataDao.GetData(DataKey.GameContent.HEROINE_STATE, "")!;
        // The saved text carries reference ids, and the profile's height must not be in it. The
        // profile is joined to the state again on loading, which the height of 162 after the
        // reload shows.
        Assert.Contains("\"$id\": \"3\"", text, StringComparison.Ordinal);
        Assert.DoesNotContain("height", text, StringComparison.Ordinal);

        game.Heroines.Reload();
        var heroine = game.Heroines.GetHeroineInfo(B)!;
        Assert.Equal((5, 30f, 10, 5, Costume.CAFE_01), (heroine.FeelingLevel, heroine.FeelingExp, heroine.Heartbeat, heroine.HeartBroken, heroine.StateInfo.CostumeId));
        // Having been met is part of the saved state too, and nobody else has become met through
        // the reload.
        Assert.Equal([B], game.Heroines.GetConnectedHeroineInfo().Select(h => h.CharacterId));
        Assert.Equal(162, heroine.Profile.Height);
    }

    [Fact]
    public void Any_damage_to_the_saved_states_still_gives_three_heroines()
    {
        using var game = new StatusGame();
        game.Connect(A, C);
        game.Heroines.Save();
        var saved = GameDataDao.GetData(DataKey.GameContent.HEROINE_STATE, "")!;
        // The saved text comes back damaged in various ways, and none of them may make loading
        // throw or change the number or order of the heroines.
        StatusGame.SampleDamage(saved, damaged =>
        {
            GameDataDao.PutData(DataKey.GameContent.HEROINE_STATE, damaged);
            game.Heroines.Initialize(loadDefault: false);
            Assert.Equal([A, B, C], game.Heroines.GetHeroines().Select(static h => h.CharacterId));
            // Damage may cost a meeting, but whoever is in the list of met heroines must also say
            // so herself.
            Assert.All(game.Heroines.GetConnectedHeroineInfo(), h => Assert.True(h.IsConnected));
        });
    }

    [Fact]
    public void Nothing_is_told_before_heroines_are_installed()
    {
        using var game = new StatusGame(initialize: false);
        // Even an immediate notice is held back while there are no heroines, and installing an
        // empty list does not count as having them.
        game.Heroines.NotifyChanged(immediately: true);
        game.Heroines.SetHeroines([]);
        Assert.Equal((0, 0), game.Events());
        game.Heroines.Initialize(loadDefault: false);
        Assert.Equal(3, game.Heroines.GetHeroines().Count);
        // The first real set of heroines is announced once.
        Assert.Equal(1, game.Events().Heroines);
    }

    [Fact]
    public void A_plain_mood_keeps_its_comment_for_the_month()
    {
        // The text function returns the key itself, so the messages can be recognised without any
        // loaded texts.
        var heroine = new HeroineInfo(DefaultData.GetHeroineProfile(A, key => key, splitAtBar: false), DefaultData.GetHeroineState(A));
        var kept = new Dictionary<string, ProfileMessageInfo>();
        var random = new GameRandom(4);
        // A season key yields twenty variants joined by bars, giving the draw something to choose
        // from; other keys come back unchanged.
        string Text(string key) => key.Contains("season", StringComparison.Ordinal) ? string.Join("|", Enumerable.Range(0, 20).Select(i => key + i)) : key;

        var april = HeroineStatusHelper.GetProfileMessage(heroine, 4, 0, kept, Text, random);
        Assert.StartsWith("heroine_01_season_", april, StringComparison.Ordinal);
        // The dictionary keeps the comment chosen for April, so twenty more calls repeat it and do
        // not draw again.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(april, HeroineStatusHelper.GetProfileMessage(heroine, 4, 0, kept, Text, random)));
        // The range runs from month 5 to month 12; one comment for all eight would mean that the
        // choice never changes.
        var may = Enumerable.Range(5, 8).Select(month => HeroineStatusHelper.GetProfileMessage(heroine, month, 0, kept, Text, random)).ToHashSet();
        Assert.True(may.Count > 1);

        heroine.StateInfo.HeartBroken = 60;
        // A bad mood goes before the comment already kept for May.
        Assert.Equal("heroine_01_feel_terrible", HeroineStatusHelper.GetProfileMessage(heroine, 5, 0, kept, Text, random));
        Assert.Equal("", HeroineStatusHelper.GetProfileMessage(null, 5, 0, kept, Text, random));
    }

    [Fact]
    public void The_costume_her_model_records_is_written_to_her_saved_state_and_announced()
    {
        using var game = new StatusGame();
        var costume = Mirelune.Game.Assets.AssetServices.Instance.Heroine(B)!;
        // An id that belongs to no heroine gives null, not an empty costume.
        Assert.Null(Mirelune.Game.Assets.AssetServices.Instance.Heroine("04"));

        (costume.IsFixedCostume, costume.CostumeId) = (true, "yukata_02");
        // The costume was set through the asset service, and the manager's own state must show it.
        // Two properties were written, but only one event follows.
        var state = game.Heroines.GetHeroineInfo(B)!.StateInfo;
        Assert.Equal((true, "yukata_02"), (state.IsFixedCostume, state.CostumeId));
        Assert.Equal(1, game.Events().Heroines);

        // Writing the value she already has is no change, so nothing is announced.
        costume.CostumeId = "yukata_02";
        Assert.Equal(0, game.Events().Heroines);
        // The link works the other way too: the asset service reads her costume from this state,
        // so clearing it here is seen there.
        state.CostumeId = null;
        Assert.Null(Mirelune.Game.Assets.AssetServices.Instance.Heroine(B)!.CostumeId);
    }
}
