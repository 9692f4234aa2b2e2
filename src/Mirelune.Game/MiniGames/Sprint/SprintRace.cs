namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>
/// One race as plain numbers: the distance each runner still has to run, their speeds, and the
/// order in which they cross the line. The scene moves the pictures by what each step reports.
/// </summary>
public sealed class SprintRace
{
    public const string PLAYER = "player";
    public const int RUNNERS = 4;

    private readonly float[] _distances = new float[RUNNERS];
    private readonly bool[] _finished = new bool[RUNNERS];
    private readonly List<string> _ranking = new(RUNNERS + 1);

    public SprintRace(float playerSpeed, IReadOnlyList<float> runnerSpeeds)
    {
        ArgumentNullException.ThrowIfNull(runnerSpeeds);
        if (runnerSpeeds.Count != RUNNERS)
        {
            throw new ArgumentException($"A race has {RUNNERS} rivals; {runnerSpeeds.Count} speeds were given.", nameof(runnerSpeeds));
        }

        PlayerSpeed = playerSpeed;
        RunnerSpeeds = [.. runnerSpeeds];
        Array.Fill(_distances, SprintRaceRules.DISTANCE);
        PlayerDistance = SprintRaceRules.DISTANCE;
    }

    /// <summary>The player's base speed in pixels a tick.</summary>
    public float PlayerSpeed { get; }

    public IReadOnlyList<float> RunnerSpeeds { get; }

    /// <summary>The tap bonus added to the player's speed until the next second is counted.</summary>
    public float TapBonus { get; set; }

    public float PlayerDistance { get; private set; }

    public bool PlayerFinished { get; private set; }

    /// <summary>"runner_1" to "runner_4" and "player", in the order they finished.</summary>
    public IReadOnlyList<string> Ranking => _ranking;

    /// <summary>The player's place, 1 to 5; 0 until the player is in.</summary>
    public int PlayerRanking { get; private set; }

    public bool IsOver => _ranking.Count == RUNNERS + 1;

    public static string RunnerName(int index) => "runner_" + (index + 1);

    public float RunnerDistance(int index) => _distances[index];

    public bool RunnerFinished(int index) => _finished[index];

    public bool AnyRunnerFinished => Array.IndexOf(_finished, true) >= 0;

    /// <summary>
    /// The player's step: the pixels run this tick, or 0 once at the line. The player is recorded on
    /// the tick after the one that took it over the line; <paramref name="justFinished"/> tells that tick.
    /// </summary>
    public float StepPlayer(out bool justFinished)
    {
        justFinished = false;
        if (PlayerDistance > 0)
        {
            var speed = PlayerSpeed + TapBonus;
            PlayerDistance -= speed;
            return speed;
        }

        if (!PlayerFinished)
        {
            PlayerFinished = true;
            justFinished = true;
            _ranking.Add(PLAYER);
            PlayerRanking = _ranking.Count;
        }

        return 0;
    }

    /// <summary>A rival's step: the pixels it moves on screen, or 0 on the tick it reaches the line, when it is recorded at once.</summary>
    public float StepRunner(int index)
    {
        if (_finished[index])
        {
            return 0;
        }

        _distances[index] -= RunnerSpeeds[index];
        if (_distances[index] > 0)
        {
            return RunnerSpeeds[index];
        }

        _finished[index] = true;
        _ranking.Add(RunnerName(index));
        return 0;
    }
}
