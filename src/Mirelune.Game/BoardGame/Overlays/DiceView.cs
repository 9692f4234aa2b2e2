using System.Numerics;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Overlays;

/// <summary>The die over the board: the ring of light it lands on, the tumbling cube, the flash and the number.</summary>
public sealed class DiceView : View
{
    public const int ROLL_FRAMES = 6;
    public const float REST_Y = -80;
    public const float FALL = 340;

    private static readonly TextMeshViewInfo NumberStyle = new(96, SKColors.White, Engine.Text.TextAlign.Center, bold: true)
    {
        Filter = TextMeshViewInfo.FilterGlow,
        FilterColor = new SKColor(0xF0, 0x70, 0x70),
    };

    private ImageView? _circle;
    private ImageView? _dice;
    private ImageView? _effect;
    private TextMeshView? _number;

    public int Face { get; private set; }

    public void Create()
    {
        _circle = Node.AddImage(null, at: (0, -150), name: "magicCircle");
        _dice = Node.AddImage(null, name: "diceDice");
        _effect = Node.AddImage(BoardGameSceneResourceManager.Instance.Image("dice/flash"), at: (0, REST_Y), name: "effect");
        _number = Node.AddText("", NumberStyle, at: (0, 150), name: "number");
        SetVisible(false);
    }

    public void Init(int magicCircleType, int number)
    {
        var res = BoardGameSceneResourceManager.Instance;
        Face = Math.Clamp(number, 1, 6);
        _circle?.SetImage(res.Image(magicCircleType == 0 ? "dice/circle_attack" : "dice/circle_move"));
        _circle!.Node.LocalScale = new Vector3(1, 0.05f, 1);
        _dice!.Node.LocalPosition = new Vector3(0, REST_Y + FALL, 0);
        _dice.Node.LocalScale = Vector3.One;
        SetRollFrame(0);
        _effect!.SetVisible(false);
        _number!.SetVisible(false);
    }

    /// <summary>Opens the ring from edge-on (0) to lying flat (1).</summary>
    public void SetCircleOpen(float t) => _circle!.Node.LocalScale = new Vector3(1, 0.05f + (0.95f * t), 1);

    public void SetRollFrame(int frame) => _dice?.SetImage(BoardGameSceneResourceManager.Instance.Image("dice/roll_" + (frame % ROLL_FRAMES)));

    /// <summary>The die on its way down, from high over the ring (0) to resting on it (1), turning as it goes.</summary>
    public void SetFall(float t)
    {
        _dice!.Node.LocalPosition = new Vector3(0, REST_Y + (FALL * (1 - t)), 0);
        _dice.Node.LocalEulerAngles = new Vector3(0, 0, (1 - t) * 540);
    }

    public void Land()
    {
        _dice!.Node.LocalEulerAngles = Vector3.Zero;
        _dice.SetImage(BoardGameSceneResourceManager.Instance.Image("dice/face_" + Face));
        _effect!.SetVisible(true);
    }

    public void SetEffectScale(float v)
    {
        _effect!.Node.LocalScale = new Vector3(0.5f + v, 0.5f + v, 1);
        _effect.SetAlpha(1 - (v / 1.5f));
    }

    public void ShowNumber(float pulse)
    {
        _effect!.SetVisible(false);
        _number!.SetVisible(true);
        _number.SetText(Face.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _number.Node.LocalScale = new Vector3(1, pulse, 1);
    }
}
