using System.Globalization;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>
/// The race clock under the track: three hundredths a period, the hundredths over a second carried
/// into the next one so that no time is lost, shown as seconds and hundredths in two digits each.
/// </summary>
public sealed class SprintStopwatch
{
    public const float PERIOD = 0.03f;
    public const int HUNDREDTHS_PER_PERIOD = 3;
    public const string ZERO = "00:00";

    public int Seconds { get; private set; }

    public int Hundredths { get; private set; }

    public string Text => string.Create(CultureInfo.InvariantCulture, $"{Seconds:00}:{Hundredths:00}");

    public void Tick()
    {
        Hundredths += HUNDREDTHS_PER_PERIOD;
        if (Hundredths >= 100)
        {
            Hundredths -= 100;
            Seconds++;
        }
    }
}
