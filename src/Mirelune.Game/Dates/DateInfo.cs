namespace Mirelune.Game.Dates;

/// <summary>One date appointment: with whom, where, on which day and at what time, and who asked.</summary>
public sealed class DateInfo
{
    /// <summary>The player's character id, the maker of an appointment the player proposed.</summary>
    public const string FROM_PLAYER = "04";

    public string? HeroineId { get; set; }

    /// <summary>"01" park, "02" downtown, "03" theme park.</summary>
    public string? PlaceId { get; set; }

    public int Year { get; set; }

    public int Month { get; set; }

    public int Day { get; set; }

    public int Hour { get; set; } = 10;

    public int Minute { get; set; }

    /// <summary>Carried and stored; every appointment the game makes keeps -1.</summary>
    public long Action { get; set; } = -1;

    /// <summary>The player's id when the player proposed it, the heroine's own when she asked.</summary>
    public string From { get; set; } = FROM_PLAYER;
}
