namespace Mirelune.Game.BoardGame;

/// <summary>The enemy on the board: its kind, what its attack takes, its strength and the night points it pays when removed. Strength 0 is no enemy.</summary>
public sealed record EnemyInfo
{
    public EnemyInfo()
    {
    }

    public EnemyInfo(string enemyType, string damageparameter, int damage, int probability, int hp, int removeNp)
    {
        EnemyType = enemyType;
        DamgeParameter = damageparameter;
        Damage = damage;
        Probability = probability;
        Hp = hp;
        RemoveNp = removeNp;
    }

    /// <summary>"evil" or "bomber"; null before the first enemy.</summary>
    public string? EnemyType { get; set; }

    /// <summary>"actingPower" or "getOut"; the saved name keeps its spelling.</summary>
    public string? DamgeParameter { get; set; }

    /// <summary>Acting power a fire attack takes.</summary>
    public int Damage { get; set; }

    public int Probability { get; set; }

    public int Hp { get; set; }

    public int RemoveNp { get; set; }
}
