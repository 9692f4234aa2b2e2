namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>
/// Which frame a runner shows next: strides 2 to 9, the spurt 10 to 17 from 700 left (counting on
/// from where the stride was), and after the line a breath, 18 or 19, changed every tenth call.
/// </summary>
public sealed class RunnerStride
{
    public const int RUN_NORMAL_START_IDX = 2;
    public const int RUN_NORMAL_END_IDX = 9;
    public const int RUN_SPURT_START_IDX = 10;
    public const int RUN_SPURT_END_IDX = 17;
    public const int BREATH_START_IDX = 18;
    public const int BREATH_END_IDX = 19;

    private int _runImgIdx = RUN_NORMAL_START_IDX;
    private int _breatCount;
    private bool _breath;

    /// <summary>The distance still to run.</summary>
    public float Distance { get; set; }

    /// <summary>The frame to show now, or -1 to keep the one shown.</summary>
    public int Next()
    {
        if (Distance > 0)
        {
            var frame = _runImgIdx++;
            if (Distance > SprintRaceRules.SPURT_DISTANCE)
            {
                if (_runImgIdx > RUN_NORMAL_END_IDX)
                {
                    _runImgIdx = RUN_NORMAL_START_IDX;
                }
            }
            else if (_runImgIdx > RUN_SPURT_END_IDX)
            {
                _runImgIdx = RUN_SPURT_START_IDX;
            }

            return frame;
        }

        var breath = -1;
        if (_breatCount % 10 == 0)
        {
            breath = _breath ? BREATH_END_IDX : BREATH_START_IDX;
            _breath = !_breath;
        }

        _breatCount++;
        return breath;
    }
}
