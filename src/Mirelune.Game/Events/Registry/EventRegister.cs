namespace Mirelune.Game.Events.Registry;

/// <summary>Fills an event map from the registration table: date events by place and season, the rest by type and feeling phase.</summary>
public static class EventRegister
{
    public static EventMap Register()
    {
        var map = new EventMap();
        foreach (var row in EventRegistrationTable.Build())
        {
            var info = row.ToEventInfo();
            if (row.IsDate)
            {
                map.AddDateEvent(info);
            }
            else
            {
                map.AddEvent(info);
            }
        }

        return map;
    }
}
