namespace Mirelune.Game.Events.Registry;

/// <summary>
/// One row of the registration table: an event with its script (none for the simple events, which
/// their scene builds from the type) and every setting that differs from a record's defaults.
/// </summary>
public sealed record EventRow(string Target, string Type, int Phase, string? FilePath)
{
    public int FeelingPhase { get; init; } = -1;

    public int Season { get; init; } = -1;

    public int Weather { get; init; }

    public string? CommandId { get; init; }

    public IUsable? Usable { get; init; }

    public object? UserParam { get; init; }

    public bool HasNextEvent { get; init; }

    public string? BgmId { get; init; }

    public bool ShowBgPeople { get; init; } = true;

    public string? CostumeId { get; init; }

    /// <summary>The date spot of a date event; date events are filed by place and season.</summary>
    public string? Place { get; init; }

    public bool IsDate => Type == EventType.DATE;

    public bool HasScript => FilePath is not null;

    public EventInfo ToEventInfo()
    {
        var info = EventInfo.Builder
            .TargetId(Target).EventType(Type).Phase(Phase).FilePath(FilePath)
            .FeelingPhase(FeelingPhase).Season(Season).Weather(Weather).CommandId(CommandId).Usable(Usable)
            .HasNextEvent(HasNextEvent).BgmId(BgmId).ShowBgPeople(ShowBgPeople).CostumeId(CostumeId).Place(Place)
            .Build();
        info.UserParam = UserParam;
        return info;
    }
}
