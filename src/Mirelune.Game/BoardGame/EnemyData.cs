namespace Mirelune.Game.BoardGame;

/// <summary>The enemy kinds; a fire attack takes <paramref name="damage"/> acting power (0 when acting power is unlimited).</summary>
public sealed class EnemyData(int damage)
{
    public const string TYPE_EVIL = "evil";
    public const string TYPE_BOMBER = "bomber";
    public const string DAMAGE_ACTING_POWER = "actingPower";
    public const string DAMAGE_GET_OUT = "getOut";

    /// <summary>The acting power a fire attack takes while acting power is limited.</summary>
    public const int DEFAULT_DAMAGE = 5;

    public IReadOnlyList<EnemyInfo> evilArray { get; } =
    [
        new(TYPE_EVIL, DAMAGE_ACTING_POWER, damage, 25, 500, 50),
        new(TYPE_EVIL, DAMAGE_ACTING_POWER, damage, 25, 3500, 110),
        new(TYPE_EVIL, DAMAGE_ACTING_POWER, damage, 20, 5000, 180),
        new(TYPE_EVIL, DAMAGE_ACTING_POWER, damage, 15, 8000, 260),
        new(TYPE_EVIL, DAMAGE_ACTING_POWER, damage, 10, 12000, 350),
        new(TYPE_EVIL, DAMAGE_ACTING_POWER, damage, 5, 25000, 450),
    ];

    public IReadOnlyList<EnemyInfo> bomberArray { get; } =
    [
        new(TYPE_BOMBER, DAMAGE_GET_OUT, 0, 100, 3, 50),
    ];
}
