namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The saved part of a heroine: her feelings toward the player, whether they have met, her costume
/// and whether she is around this phase (1) or away (0), and what the player chose in her chapters
/// that her later scenes remember (<see cref="StoryChoices"/>). The fields are saved in this order;
/// a save written before a field existed reads it as 0.
/// </summary>
public sealed class HeroineState
{
    public int Heartbeat { get; set; }

    public int HeartBroken { get; set; }

    public int FeelingLevel { get; set; }

    public float FeelingExp { get; set; }

    public string? CharacterId { get; set; }

    public int HintIndex { get; set; }

    public bool IsConnected { get; set; }

    public int ContinuousDateCount { get; set; }

    public int ContinuousPlaceCount { get; set; }

    public bool IsFixedCostume { get; set; }

    public string? CostumeId { get; set; }

    public string? LastDatePlaceId { get; set; }

    public int Status { get; set; }

    public bool HasBeenSuggestedDate { get; set; }

    public int UmbrellaAnswer { get; set; }

    public int GullName { get; set; }

    public int QuillRevealed { get; set; }

    public int SentenceAnswer { get; set; }

    public int PadHeld { get; set; }

    public int HarbourTell { get; set; }

    public int LabSeat { get; set; }

    public int RabbitNote { get; set; }

    public int ScreeningAnswer { get; set; }

    public int ClubMember { get; set; }

    public int FirstWord { get; set; }
}
