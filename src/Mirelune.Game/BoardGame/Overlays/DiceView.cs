using System.Numerics;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Overlays;

/// <summary>
/// The die over the board: the ring of light it lands on, the tumbling cube (a pair of them for the
/// double die), the flash and the number.
/// </summary>
public sealed class DiceView : View
{
    public const int ROLL_FRAMES = 6;
    public const float REST_Y = -80;
    public const float FALL = 340;

    // The pair stands side by side on the ring, a little smaller, with a finger's width between them;
    // a single cube stands in its middle.
    public const float PAIR_GAP = 124;
    public const float PAIR_SCALE = 0.85f;

    private static readonly TextMeshViewInfo NumberStyle = new TextMeshViewInfo(96, SKColors.White, Engine.Text.TextAlign.Center, bold: true).WithGlow(new SKColor(0xF0, 0x70, 0x70));

    private ImageView? _circle;
    private ImageView? _dice;
    private ImageView? _second;
    private ImageView? _effect;
    private TextMeshView? _number;

    /// <summary>The number thrown, as the turn decided it: up to 12 for the double die.</summary>
    public int Face { get; private set; }

    /// <summary>The pips each cube lands on: one cube, or the pair whose sum is <see cref="Face"/>.</summary>
    public IReadOnlyList<int> Pips { get; private set; } = [];

    public void Create()
    {
        _circle = Node.AddImage(null, at: (0, -150), name: "magicCircle");
        _dice = Node.AddImage(null, name: "diceDice");
        _second = Node.AddImage(null, name: "diceDice2");
        _effect = Node.AddImage(BoardGameSceneResourceManager.Instance.Image("dice/flash"), at: (0, REST_Y), name: "effect");
        _number = Node.AddText("", NumberStyle, at: (0, 150), name: "number");
        SetVisible(false);
    }

    public void Init(int magicCircleType, string diceType, int number)
    {
        var res = BoardGameSceneResourceManager.Instance;
        Face = number;
        Pips = PipsOf(diceType, number);
        _circle?.SetImage(res.Image(magicCircleType == 0 ? "dice/circle_attack" : "dice/circle_move"));
        _circle!.Node.LocalScale = new Vector3(1, 0.05f, 1);
        _second!.SetVisible(Pips.Count == 2);
        var scale = Pips.Count == 2 ? new Vector3(PAIR_SCALE, PAIR_SCALE, 1) : Vector3.One;
        _dice!.Node.LocalScale = scale;
        _second.Node.LocalScale = scale;
        SetFall(0);
        SetRollFrame(0);
        _effect!.SetVisible(false);
        _number!.SetVisible(false);
    }

    /// <summary>Opens the ring from edge-on (0) to lying flat (1).</summary>
    public void SetCircleOpen(float t) => _circle!.Node.LocalScale = new Vector3(1, 0.05f + (0.95f * t), 1);

    /// <summary>
    /// The faces a throw lands on. The double die's number is one draw from 2 to 12, so the pair
    /// splits it as evenly as it goes; anything the cubes cannot show still shows as its number.
    /// </summary>
    public static IReadOnlyList<int> PipsOf(string diceType, int number)
    {
        if (diceType == RollDiceInfo.TYPE_DOUBLE && number is >= 2 and <= 12)
        {
            var high = (number + 1) / 2;
            return [high, number - high];
        }

        return number is >= 1 and <= 6 ? [number] : [];
    }

    public void SetRollFrame(int frame)
    {
        var res = BoardGameSceneResourceManager.Instance;
        _dice?.SetImage(res.Image("dice/roll_" + (frame % ROLL_FRAMES)));
        _second?.SetImage(res.Image("dice/roll_" + ((frame + 3) % ROLL_FRAMES)));
    }

    /// <summary>The die on its way down, from high over the ring (0) to resting on it (1), turning as it goes.</summary>
    public void SetFall(float t)
    {
        var pair = Pips.Count == 2;
        var y = REST_Y + (FALL * (1 - t));
        _dice!.Node.LocalPosition = new Vector3(pair ? -PAIR_GAP / 2 : 0, y, 0);
        _dice.Node.LocalEulerAngles = new Vector3(0, 0, (1 - t) * 540);
        _second!.Node.LocalPosition = new Vector3(PAIR_GAP / 2, y, 0);
        _second.Node.LocalEulerAngles = new Vector3(0, 0, (1 - t) * -450);
    }

    public void Land()
    {
        var res = BoardGameSceneResourceManager.Instance;
        _dice!.Node.LocalEulerAngles = Vector3.Zero;
        _second!.Node.LocalEulerAngles = Vector3.Zero;
        if (Pips.Count > 0)
        {
            _dice.SetImage(res.Image("dice/face_" + Pips[0]));
        }

        if (Pips.Count == 2)
        {
            _second.SetImage(res.Image("dice/face_" + Pips[1]));
        }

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
