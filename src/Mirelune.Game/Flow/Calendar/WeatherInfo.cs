namespace Mirelune.Game.Flow.Calendar;

/// <summary>A month's temperatures in °C, its chance of rain or snow in percent, and its season.</summary>
public sealed record WeatherInfo(int Min, int Max, float Pp, int Season);
