namespace Mirelune.Game.Battle.Views;

/// <summary>The player's mood pictures on the control panel, by how the battle is going.</summary>
public static class AvatarState
{
    public const int NORMAL = 0;
    public const int HARD = 1;
    public const int BLOODY = 2;
    public const int HITTED = 3;
    public const int SPECIAL = 4;
    public const int REVIVE = 5;
    public const int DEATH = 6;

    /// <summary>The mood hit points alone call for: worn from 70% down, dizzy from 40%, flat out at 0.</summary>
    public static int ByHitPoints(int current, int max)
    {
        var ratio = max > 0 ? current / (float)max : 0f;
        return ratio <= 0 ? DEATH : ratio < 0.4f ? BLOODY : ratio < 0.7f ? HARD : NORMAL;
    }
}
