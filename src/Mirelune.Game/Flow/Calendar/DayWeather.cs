namespace Mirelune.Game.Flow.Calendar;

/// <summary>What the sky does on one game day.</summary>
public readonly record struct DayWeather(int Weather, int Season, int Temperature);
