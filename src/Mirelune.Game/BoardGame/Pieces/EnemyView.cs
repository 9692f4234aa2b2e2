using Mirelune.Game.BoardGame.Scene;

namespace Mirelune.Game.BoardGame.Pieces;

/// <summary>The troublemaker on the enemy's square: the candle wisp or the fuse bun, in its poses.</summary>
public sealed class EnemyView : PieceView
{
    public const string ENEMY = "Enemy";
    public const string POSE_REST = "rest";
    public const string POSE_APPEAR = "appear";
    public const string POSE_CHARGE = "charge";
    public const string POSE_ATTACK = "attack";
    public const string POSE_HIT_1 = "hit1";
    public const string POSE_HIT_2 = "hit2";

    /// <summary>Poses by the numbers the enemy's steps use: 1 at rest, 2 appearing, 3 charging, 4 attacking, 5 and 6 hit.</summary>
    public static readonly string[] POSES = ["", POSE_REST, POSE_APPEAR, POSE_CHARGE, POSE_ATTACK, POSE_HIT_1, POSE_HIT_2];

    protected override string ImageName => ENEMY;

    protected override float LiftY => 120;

    public string? Type { get; private set; }

    public string Pose { get; private set; } = POSE_REST;

    public void SetType(string? type)
    {
        Type = type;
        SetSprite(1);
    }

    public void SetSprite(int index)
    {
        Pose = POSES[Math.Clamp(index, 1, POSES.Length - 1)];
        SetImage(Type is null ? null : BoardGameSceneResourceManager.Instance.Image($"enemy/{Type}_{Pose}"));
    }
}
