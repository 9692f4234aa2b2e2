using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.EventScene;

/// <summary>A choice made in one chapter is kept on her record, and a later chapter, after a save and a reload, says what it was.</summary>
[Collection(HostCollection.Name)]
public sealed class StoryChoiceTests
{
    private const string Naming = """
        label start:
        	"What's the gull called?"
        	menu:
        		"Say nothing":
        			"You say nothing."
        			globalValue HEROINE_A gullName 1
        		"Clive":
        			"Clive."
        			globalValue HEROINE_A gullName 2
        	return
        """;

    private const string Remembering = """
        $ gull = 0
        label start:
        	$ gull = getGlobalValue(HEROINE_A, gullName)
        	if gull == 2:
        		"Thank you for Clive."
        	elif gull == 1:
        		"Thank you for the gull."
        	else:
        		"You never met the gull."
        	return
        """;

    [Theory]
    [InlineData(0, "Thank you for the gull.")]
    [InlineData(1, "Thank you for Clive.")]
    public void A_later_script_reads_the_choice_after_a_save_and_a_reload(int row, string expected)
    {
        using var game = new EventGame();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        game.Play(Naming).Tap().Choose(row).Tap();
        HeroineStatusManager.Instance.Save();
        game.Steps(2);

        // A fresh read of the store: the records the second script sees are not the ones the first wrote to.
        HeroineStatusManager.Instance.Initialize(loadDefault: false);
        game.Sent.Clear();
        game.Play(Remembering);

        Assert.Equal(expected, game.Shown);
    }

    // The chapter played twice (a second answer, or the same one again) leaves the last answer, never their sum;
    // her other values still add.
    [Fact]
    public void Writing_a_kept_choice_again_leaves_one_answer_while_other_values_still_add()
    {
        using var game = new EventGame();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        var rosalind = HeroineStatusManager.Instance.GetHeroineInfo(CharacterID.HEROINE_A)!;
        rosalind.Heartbeat = 10;
        game.Play("""
            label start:
            	globalValue HEROINE_A umbrellaAnswer 1
            	globalValue HEROINE_A umbrellaAnswer 1
            	globalValue HEROINE_A heartbeat 2
            	globalValue HEROINE_A heartbeat 2
            	globalValue HEROINE_A gullName 1
            	globalValue HEROINE_A gullName 2
            	"Done."
            	return
            """);

        Assert.Equal((1, 2, 14), (rosalind.StateInfo.UmbrellaAnswer, rosalind.StateInfo.GullName, rosalind.Heartbeat));
    }

    // Rosalind's ending answers the sentence the player asked for on Albert's bench, and a player who
    // never sat there hears the line that holds for anyone.
    [Theory]
    [InlineData(1, "On Albert's bench you said you would allow the wrong order")]
    [InlineData(2, "It was a line that only you could say.")]
    [InlineData(3, "You answered first.")]
    [InlineData(0, "Nobody else would have said it like that.")]
    public void Her_ending_quotes_the_sentence_asked_for_in_her_eighth_chapter(int answer, string expected)
    {
        using var game = new EventGame();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.GetHeroineInfo(CharacterID.HEROINE_A)!.StateInfo.SentenceAnswer = answer;
        game.Play(File.ReadAllText(Path.Combine(Assets.AssetsGame.RepoRoot(), "content", "eventscripts", "e01", "e01090001.txt")));

        for (var taps = 0; taps < 40 && game.Presenter.StageView?.ChoiceMenu?.IsVisible() != true; taps++)
        {
            game.Tap();
        }

        game.Choose(0);
        var said = new List<string> { game.Shown };
        for (var taps = 0; taps < 8; taps++)
        {
            said.Add(game.Tap().Shown);
        }

        Assert.Contains(said, line => line.Contains(expected, StringComparison.Ordinal));
    }

    // The town's own scenes at school hold after a chapter has changed what everyone knows: Mr Quint
    // recruits for the Computer Club only until the player has joined it in Otti's third chapter, and
    // Teddy hunts the mystery author only until Rosalind has stood up in class as R. Quill.
    [Theory]
    [InlineData("e00050019", CharacterID.HEROINE_C, "clubMember", 0, "Would you like to be in a club that might not exist?", "Member number two.")]
    [InlineData("e00050019", CharacterID.HEROINE_C, "clubMember", 1, "Member number two.", "a club that might not exist")]
    [InlineData("e00050016", CharacterID.HEROINE_A, "quillRevealed", 0, "Look at entry seven.", "the scoop")]
    [InlineData("e00050016", CharacterID.HEROINE_A, "quillRevealed", 1, "I still didn't get the scoop first.", "Nobody in this school is called Quill")]
    public void A_town_scene_at_school_says_only_what_the_chapters_have_left_true(string script, string heroine, string choice, int value, string expected, string never)
    {
        using var game = new EventGame();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        StoryChoices.Find(choice)!.Set(HeroineStatusManager.Instance.GetHeroineInfo(heroine)!.StateInfo, value);
        game.Play(File.ReadAllText(Path.Combine(Assets.AssetsGame.RepoRoot(), "content", "eventscripts", "e00", script + ".txt")));

        var said = new List<string> { game.Shown, game.Tap().Shown, game.Tap().Shown };

        Assert.Contains(said, line => line.Contains(expected, StringComparison.Ordinal));
        Assert.DoesNotContain(said, line => line.Contains(never, StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_from_before_the_choices_were_kept_reads_every_one_as_never_chosen()
    {
        using var game = new EventGame();
        GameDataDao.PutData(DataKey.GameContent.HEROINE_STATE, """
            [{"$id":"1","heartbeat":40,"heartBroken":0,"feelingLevel":12,"feelingExp":3.0,"characterId":"01","hintIndex":2,"isConnected":true,
              "continuousDateCount":0,"continuousPlaceCount":0,"isFixedCostume":false,"costumeId":null,"lastDatePlaceId":null,"status":1,"hasBeenSuggestedDate":false},
             {"characterId":"02","feelingLevel":5},{"characterId":"03","feelingLevel":5}]
            """);

        HeroineStatusManager.Instance.Initialize(loadDefault: false);
        var rosalind = HeroineStatusManager.Instance.GetHeroineInfo(CharacterID.HEROINE_A)!;

        Assert.False(GameDataDao.HasBrokenData);
        Assert.Equal(12, rosalind.FeelingLevel);
        Assert.All(StoryChoices.All, choice => Assert.Equal(0, StatusNames.Heroine.GetValue(rosalind, choice.Name)));
        game.Play(Remembering);
        Assert.Equal("You never met the gull.", game.Shown);
    }
}
