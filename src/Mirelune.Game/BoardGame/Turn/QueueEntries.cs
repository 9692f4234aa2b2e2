using System.Numerics;

namespace Mirelune.Game.BoardGame.Turn;

/// <summary>One entry of a turn's action queue; its tag picks the step that plays it.</summary>
public interface ICommandInfo
{
    string GetCommandTag();
}

/// <summary>The queue tags, one per step that plays an entry.</summary>
public static class QueueTag
{
    public const string ROLL_DICE = "BoardGameRollDice";
    public const string MOVE_USER = "BoardGameMoveUser";
    public const string DROP_ITEM = "BoardGameDropItem";
    public const string OBTAIN_ITEM = "BoardGameObtainItem";
    public const string SHOW_ATTACK_VIEW = "CmdShowAttackView";
    public const string SHOW_DAMAGE = "BoardGameShowDamage";
    public const string ACT_WEAPON = "BoardGameActWeapon";
    public const string ATTACK_ENEMY = "BoardGameAttackEnemy";
    public const string BEHAVE_ENEMY = "BoardGameBehaveEnemy";
    public const string ATTACK_USER_BY_FIRE = "BoardGameAttackUserByFire";
    public const string MOVE_BOMB = "BoardGameMoveBomb";
    public const string ATTACK_USER_BY_BOMB = "BoardGameAttackUserByBomb";
    public const string MINIGAME_COUNT = "CmdShowMinigameCount";
    public const string CLOTHES_OBTAIN = "CmdShowClothesObtainDialog";
    public const string MINIGAME_EAT = "CmdShowMinigameEat";
    public const string MINIGAME_STATUSUP = "CmdShowMinigameStatusup";
    public const string MINIGAME_SHUFFLE = "CmdShowMinigameShuffle";
}

/// <summary>The die: the number it shows, 0 for the attack circle or 1 for a move, and single or double.</summary>
public sealed record RollDiceInfo(int diceNum, int magicCircleType, string diceType) : ICommandInfo
{
    public const string TYPE_SINGLE = "BoardGameDiceSingle";
    public const string TYPE_DOUBLE = "BoardGameDiceDouble";

    public string GetCommandTag() => QueueTag.ROLL_DICE;
}

/// <summary>The walk, and what is picked up on passing the start (no type when the start was not passed).</summary>
public sealed record MoveInfo(int moveCount, ObtainInfo obtainInfo) : ICommandInfo
{
    public string GetCommandTag() => QueueTag.MOVE_USER;
}

public sealed record DropInfo(DropItemInfo itemInfo) : ICommandInfo
{
    public string GetCommandTag() => QueueTag.DROP_ITEM;
}

/// <summary>A pick-up: a drop, the item boxes of the start, or (no type) the quest marker.</summary>
public sealed record ObtainInfo(int positionIndex, DropItemInfo itemInfo) : ICommandInfo
{
    public static ObtainInfo None { get; } = new(0, new DropItemInfo());

    public Vector3 position { get; init; }

    /// <summary>When set, only this listener hears the pick-up's end, and the queue does not move on.</summary>
    public Action<string>? eventCallBack { get; init; }

    public string GetCommandTag() => QueueTag.OBTAIN_ITEM;
}

public sealed record ShowAttackViewInfo(int positionIndex) : ICommandInfo
{
    public string GetCommandTag() => QueueTag.SHOW_ATTACK_VIEW;
}

/// <summary>How an attack's damage came about; zero for a stroke that did not land.</summary>
public sealed record ShowDamageInfo(int sum, int diceNum, int baseDamage, int increasingPercent, int criticalDamage, int doubleDamage, bool isDoubleCoin) : ICommandInfo
{
    public string GetCommandTag() => QueueTag.SHOW_DAMAGE;
}

public sealed record ActWeaponInfo(int damage, int positionIndex) : ICommandInfo
{
    public string GetCommandTag() => QueueTag.ACT_WEAPON;
}

/// <summary>The blow on the enemy; the enemy is a copy taken after the hit.</summary>
public sealed record AttackEnemyInfo(EnemyInfo enemyInfo, int bladeCount, int damage, int obtainMire, bool isDoubleCoin) : ICommandInfo
{
    public string GetCommandTag() => QueueTag.ATTACK_ENEMY;
}

public sealed record BehaveEnemyInfo(int remainEnemyAttackCount, int power, EnemyInfo enemyInfo) : ICommandInfo
{
    public string GetCommandTag() => QueueTag.BEHAVE_ENEMY;
}

public sealed record AttackUserByFireInfo(string targetName, int targetIndex, int damage) : ICommandInfo
{
    public const string TYPE_USER = "AttackTargetUser";
    public const string TYPE_ITEM = "AttackTargetItem";

    public string GetCommandTag() => QueueTag.ATTACK_USER_BY_FIRE;
}

public sealed record MoveBombInfo(int targetIndex, IReadOnlyList<int> bombPosIndexes) : ICommandInfo
{
    public string GetCommandTag() => QueueTag.MOVE_BOMB;
}

public sealed record AttackUserByBombInfo(int targetIndex, bool isGetOut, IReadOnlyList<int> destroyIndexes) : ICommandInfo
{
    public string GetCommandTag() => QueueTag.ATTACK_USER_BY_BOMB;
}

/// <summary>A square's game or dialog, which decides and pays its own result later.</summary>
public sealed record SquareEventInfo(string tag) : ICommandInfo
{
    public string GetCommandTag() => tag;
}
