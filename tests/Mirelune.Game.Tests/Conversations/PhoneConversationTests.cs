/*
 * Checks the phone calls that PhoneConversation builds: greeting, her proposal, the answer to
 * being asked out, and the exam call. Each method returns its lines with speaker, voice and speech
 * already filled in, and null call info gives null. Speaker "04" opens the greeting and the
 * acceptance, with the heroine's own id on the lines that follow. Texts made by Keys repeat the
 * key in the speech, which lets a test read the choice back from the line.
 */
using Mirelune.Game.Conversations;
using Mirelune.Game.Phone;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Status;
using static Mirelune.Game.Tests.Conversations.ConversationFiles;

namespace Mirelune.Game.Tests.Conversations;

[Collection(HostCollection.Name)]
public sealed class PhoneConversationTests
{
    /// <summary>
    /// Conditions 0 and 3 bring two lines from the heroine after the opening one. Condition 7
    /// brings a single line, so a value without a matching feeling shortens the call and does not
    /// fail it.
    /// </summary>
    [Theory]
    [InlineData("02", 3, "04 02 02")]
    [InlineData("01", 7, "04 01")]
    [InlineData("03", 0, "04 03 03")]
    public void A_call_says_hello_and_sounds_as_she_feels_with_no_goodbye_before_the_question(string heroine, int condition, string speakers)
    {
        using var game = new StatusGame();
        var lines = Real<PhoneConversation>().GetCallConversation(heroine, condition);
        Assert.Equal(speakers, string.Join(" ", lines.Select(static l => l.characterId)));
        Assert.All(lines, static l => Assert.DoesNotContain("[", l.speech, StringComparison.Ordinal));
    }

    [Fact]
    public void Her_proposal_names_the_place_in_her_voice_and_yes_and_no_follow_from_it()
    {
        using var game = new StatusGame();
        var reader = Real<PhoneConversation>();
        var proposal = reader.GetSuggestDateFromHeroine(new CallInfo("02", CallType.ASKING_FOR_DATE, "03"))!;
        Assert.Equal(("02", "b27"), (proposal.Single().characterId, proposal.Single().voiceId));
        Assert.Contains(Game.GoOut.Place.GetPlaceName("03")!, proposal.Single().speech, StringComparison.Ordinal);

        var yes = reader.GetAcceptDateConversation("02", "03");
        Assert.Equal([("04", ""), ("02", "")], yes.Select(static l => (l.characterId, l.voiceId)));
        Assert.Null(reader.GetSuggestDateFromHeroine(null));
        // The null request leaves the script list alone: it still holds the two lines of the
        // acceptance.
        Assert.Equal(2, reader.scriptlist!.Count);
        Assert.Empty(reader.MissingKeys);
    }

    [Fact]
    public void Asking_her_out_never_sounds_terrible_on_a_yes_and_a_pass_has_no_place()
    {
        using var game = new StatusGame();
        string[] keys = ["callproposeanswer", "callproposeanswer_success_03_soso", "callproposeanswer_success", "callproposeanswer_pass_03", "callproposeanswer_failure_03_terrible", "callproposeanswer_end"];
        var reader = Real<PhoneConversation>(("callproposeanswer", Keys(keys)));
        // Condition 1 on a yes takes the "soso" line, while condition 0 on a refusal keeps
        // "terrible".
        var yes = reader.GetAskingForDateConversataion("03", "02", true, 1);
        Assert.Equal(["callproposeanswer", "callproposeanswer_success_03_soso", "callproposeanswer_success", "callproposeanswer_end"], yes.Select(static l => l.speech.Split(' ')[0]));
        Assert.EndsWith(Game.GoOut.Place.GetPlaceName("02")!, yes[0].speech, StringComparison.Ordinal);
        Assert.Equal(["callproposeanswer", "callproposeanswer_failure_03_terrible", "callproposeanswer_end"], reader.GetAskingForDateConversataion("03", "02", false, 0).Select(static l => l.speech.Split(' ')[0]));
        // Without a place the reply is the pass line alone, with neither opening nor ending around
        // it.
        Assert.Equal(["callproposeanswer_pass_03"], reader.GetAskingForDateConversataion("03", null, false, 4).Select(static l => l.speech.Split(' ')[0]));
    }

    [Fact]
    public void An_exam_call_is_eight_sentences_each_of_three_variants()
    {
        using var game = new StatusGame();
        // Eight sentences in three variants make 24 keys, of which one per sentence should be
        // spoken, in order.
        var keys = Enumerable.Range(1, 8).SelectMany(k => Enumerable.Range(0, 3).Select(r => $"examinfo_01_random{k}_{r}")).ToArray();
        var reader = Real<PhoneConversation>(("examinfo", Keys(keys)));
        var lines = reader.GetExamInformFromHeroine(new CallInfo("01", CallType.EXAM_INFORM, null))!;
        // The variant is drawn, so its digit is cut before comparing; "examinfo_01_random3_2"
        // becomes "examinfo_01_random3_". Cutting one character is enough because the variants run
        // from 0 to 2.
        Assert.Equal(Enumerable.Range(1, 8).Select(static k => $"examinfo_01_random{k}_"), lines.Select(static l => l.speech.Trim()[..^1]));
    }
}
