using System.Numerics;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Pieces;

/// <summary>The player's piece: the heroine as a token, with the steps left floating above her.</summary>
public sealed class UserView : PieceView
{
    public const string USER = "User";
    public const string MOVE_COUNT = "MoveCount";
    public const string POSE_STAND = "stand";
    public const string POSE_STEP = "step";
    public const string POSE_HOP = "hop";
    public const string POSE_PICK = "pick";
    public const string POSE_HIT = "hit";

    private static readonly TextMeshViewInfo CountStyle = new TextMeshViewInfo(56, SKColors.White, Engine.Text.TextAlign.Center, bold: true).WithGlow(new SKColor(0xF0, 0x70, 0x70));

    private string _heroineId = "01";
    private TextMeshView? _count;

    protected override string ImageName => USER;

    protected override float LiftY => 90;

    public string Pose { get; private set; } = POSE_STAND;

    public void Create(string heroineId)
    {
        _heroineId = heroineId is "02" or "03" ? heroineId : "01";
        SetPose(POSE_STAND);
        _count = Node.AddText("", CountStyle, at: (0, 270), name: MOVE_COUNT);
    }

    public void SetPose(string pose)
    {
        Pose = pose;
        SetImage(BoardGameSceneResourceManager.Instance.Image($"piece/piece_{_heroineId}_{pose}"));
    }

    /// <summary>The steps still to walk over the piece; 0 hides the number.</summary>
    public void SetMoveCount(int steps) => _count?.SetText(steps > 0 ? steps.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");

    /// <summary>A hop: the figure rises and lands, as a piece does when it is moved by hand.</summary>
    public void SetHop(float height) => Image.Node.LocalPosition = new Vector3(0, LiftY + height, 0);
}
