namespace Mirelune.Game.Vacation;

/// <summary>Where the vacation screen stands; a tap on the message window moves it on.</summary>
public enum VacationStage
{
    /// <summary>The start text over the dark.</summary>
    Opening,

    /// <summary>The dark lifts.</summary>
    Lifting,

    /// <summary>The days flip by.</summary>
    Flipping,

    /// <summary>A heroine's cheer holds the days.</summary>
    Cheering,

    /// <summary>The last day has flipped.</summary>
    Flipped,

    /// <summary>The dark falls over the result and the closing line.</summary>
    Closing,

    /// <summary>The vacation has been applied and the next day asked for.</summary>
    Finished,
}
