namespace Mirelune.Game.Status.Rules;

/// <summary>
/// One thing a heroine's later scenes remember from an earlier one: the name scripts read and add to
/// it by, whose story sets it, and what each value means. 0 is always "not yet": the scene that sets
/// it has not played.
/// </summary>
public sealed record StoryChoice(string Name, string Heroine, string Meaning, Func<HeroineState, int> Get, Action<HeroineState, int> Set);

/// <summary>
/// The chapter choices that outlive their scene. A script's own variables last one script, so a choice
/// that a later scene, an ending or a special quotes is kept on her record, where a script sets it with
/// <c>globalValue</c> (which sets these to the number given, where it adds to her other values) and
/// reads it with <c>getGlobalValue</c>.
/// </summary>
public static class StoryChoices
{
    public static readonly IReadOnlyList<StoryChoice> All =
    [
        new("umbrellaAnswer", CharacterID.HEROINE_A, "her survey: 1 'here, take it', 2 'big enough for two', 3 'bring it back dry'", s => s.UmbrellaAnswer, (s, v) => s.UmbrellaAnswer = v),
        new("gullName", CharacterID.HEROINE_A, "R. Quill's cover story: 1 a gull with no name, 2 Clive", s => s.GullName, (s, v) => s.GullName = v),
        new("quillRevealed", CharacterID.HEROINE_A, "R. Quill: 1 once she has stood up in class and said it is her", s => s.QuillRevealed, (s, v) => s.QuillRevealed = v),
        new("sentenceAnswer", CharacterID.HEROINE_A, "the sentence you'd want: 1 plain and true, 2 only they'd say it, 3 a question", s => s.SentenceAnswer, (s, v) => s.SentenceAnswer = v),
        new("firstWord", CharacterID.HEROINE_A, "at the art room window on graduation day: 1 you spoke first, 2 you waited for her", s => s.FirstWord, (s, v) => s.FirstWord = v),
        new("padHeld", CharacterID.HEROINE_B, "holding her kick pad: 1 for the little ones in the playground, 2 in the empty gym as well", s => s.PadHeld, (s, v) => s.PadHeld = v),
        new("harbourTell", CharacterID.HEROINE_B, "the Harbour girl's tell: 1 seen at the tournament, the dropped shoulder", s => s.HarbourTell, (s, v) => s.HarbourTell = v),
        new("labSeat", CharacterID.HEROINE_C, "the first lab stool: 1 sat beside her, 2 left a gap", s => s.LabSeat, (s, v) => s.LabSeat = v),
        new("rabbitNote", CharacterID.HEROINE_C, "the note on her film: 1 beautiful, 2 the crouch should wait, 3 a crash helmet", s => s.RabbitNote, (s, v) => s.RabbitNote = v),
        new("clubMember", CharacterID.HEROINE_C, "the Computer Club: 1 you joined as its second member", s => s.ClubMember, (s, v) => s.ClubMember = v),
        new("screeningAnswer", CharacterID.HEROINE_C, "her film's night at the Picturehouse: 1 you'd sit beside her the whole time, 2 you offered to watch for her", s => s.ScreeningAnswer, (s, v) => s.ScreeningAnswer = v),
    ];

    public static StoryChoice? Find(string name) => All.FirstOrDefault(c => c.Name == name);
}
