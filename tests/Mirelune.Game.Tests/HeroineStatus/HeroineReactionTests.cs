/*
 * Draws the heroine's answers over and over from a seeded random source and compares what came up
 * with HeroineReactionTables. Greetings, goodbyes and other situations go through
 * GetActionBySituation, presents through GetPresentReaction and touches through GetTouchReaction.
 * Where a test compares sets, it proves two things at once: nothing outside the table is drawn,
 * and every entry can be.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.HeroineStatus;
using static Mirelune.Game.HeroineStatus.HeroineReactionTables;

namespace Mirelune.Game.Tests.HeroineStatus;

/// <summary>How she answers, drawn many times from a seeded source: every draw keeps to its table.</summary>
public sealed class HeroineReactionTests
{
    /// <summary>
    /// Enough draws that each entry of a short table turns up: one of five equal choices would be
    /// missed with a chance of 0.8 to the 300th power. A much smaller number could break the set
    /// comparisons.
    /// </summary>
    private const int Draws = 300;

    /// <summary>
    /// xUnit makes a new instance for each case, so every case starts from the same seed and draws
    /// the same sequence.
    /// </summary>
    private readonly HeroineStatusSceneModel _model = new(new GameRandom(11));

    /// <summary>
    /// Slots -1, 4 and 8 have no lines of their own and fall back on the general greetings; the
    /// others draw from their slot's voices and are marked as combined.
    /// </summary>
    [Theory]
    [InlineData(-1, false, "lovely")]
    [InlineData(4, false, "lovely")]
    [InlineData(8, false, "lovely")]
    [InlineData(0, true, "surprised")]
    [InlineData(1, true, "joy")]
    [InlineData(2, true, "lovely")]
    [InlineData(3, true, "joy")]
    [InlineData(5, true, "joy")]
    [InlineData(6, true, "lovely")]
    [InlineData(7, true, "idle")]
    public void A_greeting_by_time_slot_draws_from_the_slot_or_the_general_lines(int slot, bool combined, string motion)
    {
        var table = combined ? GreetingBySlot[slot].Voices : GREETING_VOICE_ID;
        for (var i = 0; i < Draws; i++)
        {
            var reaction = _model.GetActionBySituation("greeting", "summer_school_01", slot);
            Assert.Equal((combined, motion), (reaction.IsCombine, reaction.MotionId));
            Assert.Contains(reaction.VoiceId, table);
            // InRange counts both ends, so the index may be 0 or 1.
            Assert.InRange(reaction.MotionIndex, 0, 1);
        }
    }

    [Fact]
    public void In_the_cafe_uniform_she_greets_and_says_goodbye_with_the_cafe_lines_only()
    {
        // A missing voice becomes an empty string, which is not in the table and so fails the
        // comparison below.
        var greetings = Enumerable.Range(0, Draws).Select(_ => _model.GetActionBySituation("greeting", CafeCostume, -1).VoiceId ?? "").ToHashSet();
        var goodbyes = Enumerable.Range(0, Draws).Select(_ => _model.GetActionBySituation("goodbye", CafeCostume, -1)).ToList();

        Assert.Equal(GREETING_CAFE_VOICE_ID.ToHashSet(), greetings);
        // Her cafe goodbyes use the motion named "greeting"; only the voice tells the two apart.
        Assert.All(goodbyes, g => Assert.Equal("greeting", g.MotionId));
        Assert.Equal(GOODBYE_CAFE_VOICE_ID.ToHashSet(), goodbyes.Select(static g => g.VoiceId ?? "").ToHashSet());
    }

    /// <summary>
    /// The costume changes the voice but not the motion, which depends only on whether the present
    /// was good.
    /// </summary>
    [Theory]
    [InlineData(true, CafeCostume, "joy", new[] { "020" })]
    [InlineData(false, CafeCostume, "boredom", new[] { "018" })]
    [InlineData(true, "summer_school_02", "joy", new[] { "008", "010", "020" })]
    [InlineData(false, "summer_school_02", "boredom", new[] { "013" })]
    public void A_present_pleases_her_or_not_in_her_own_words(bool isGood, string costume, string motion, string[] voices)
    {
        var heard = Enumerable.Range(0, Draws).Select(_ => _model.GetPresentReaction(isGood, costume)).ToList();

        Assert.All(heard, r => Assert.Equal(motion, r.MotionId));
        Assert.Equal(voices.ToHashSet(), heard.Select(static r => r.VoiceId ?? "").ToHashSet());
    }

    // Each voice of an area's table goes with the motion at the same place: the hand's first, fourth and fifth are calm.
    [Theory]
    [InlineData("head", "summer_school_02", new[] { "006:shy", "304:joy", "902:happy", "928:shy", "403:shy" })]
    [InlineData("hand", "summer_school_02", new[] { "916:idle", "922:shy", "206:shy", "030:idle", "032:idle" })]
    [InlineData("hand", CafeCostume, new[] { "cafe036:idle", "cafe037:shy", "cafe038:shy", "cafe039:idle", "cafe040:idle" })]
    [InlineData("face", "summer_school_02", new[] { "928:shy", "030:idle", "927:shy", "415:shy" })]
    public void A_touch_answers_with_a_voice_and_the_motion_that_goes_with_it(string area, string costume, string[] pairs)
    {
        // Voice and motion are joined into one text such as "922:shy", so a right voice with the
        // wrong motion counts as a stray pair.
        var heard = Enumerable.Range(0, Draws).Select(_ => _model.GetTouchReaction(area, costume)).Select(static r => r.VoiceId + ":" + r.MotionId).ToHashSet();

        Assert.Equal(pairs.ToHashSet(), heard);
    }

    [Theory]
    [InlineData("weather_rain", "lovely", "514")]
    [InlineData("dust_worst", "boredom", "517")]
    [InlineData("temperature_cold", "headshake", "526")]
    [InlineData("charge", "shy", "008")]
    public void Situations_have_one_answer_whatever_she_wears_and_whenever(string situation, string motion, string voice)
    {
        // The two pairs differ in both costume and slot, and slot 3 with a greeting would give a
        // combined answer, so neither may influence these situations.
        foreach (var (costume, slot) in new[] { (CafeCostume, 3), ("winter_school_01", -1) })
        {
            var reaction = _model.GetActionBySituation(situation, costume, slot);
            Assert.Equal((motion, voice, false), (reaction.MotionId, reaction.VoiceId, reaction.IsCombine));
        }
    }

    [Fact]
    public void Anything_else_gets_no_answer_and_only_the_head_face_and_hands_are_touched()
    {
        // An unknown situation or area gives an empty reaction instead of null or an exception.
        Assert.True(_model.GetActionBySituation("sneeze", "summer_school_02", -1).IsEmpty);
        Assert.True(_model.GetTouchReaction("shoulder", "summer_school_02").IsEmpty);
        Assert.False(TouchByHitArea.ContainsKey("Shoulder_l"));
        // Several hit areas of the model may lead to one touch area, so the values are made
        // distinct and sorted before they are compared.
        Assert.Equal(["face", "hand", "head"], TouchByHitArea.Values.Distinct().Order().ToArray());
    }
}
