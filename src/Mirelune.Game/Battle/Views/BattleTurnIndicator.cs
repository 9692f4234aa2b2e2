using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Battle.Views;

/// <summary>
/// Two overlapping labels, "Your Turn" and "Foe's Turn": the side whose turn it is slides to the
/// front in half a second, the other steps back and darkens. Reports the end of a change.
/// The label behind is covered all but a strip, words and all, so it fades out as it steps back
/// and in as it comes forward: at rest only the side whose turn it is shows, never a blank plate.
/// </summary>
public sealed class BattleTurnIndicator : View
{
    public const float CHANGE_SECONDS = 0.5f;
    public const float SHADOW_THICKNESS = 0.2f;
    public static readonly Vector2 BackOffset = new(25, -25);

    private TurnLabel? _enemy;
    private TurnLabel? _player;
    private Tween? _tween;

    public event Action? callback;

    public bool isPlayerTurn { get; private set; } = true;

    public bool isAnim => _tween is not null;

    public BattleTurnIndicator Create(Sprite? labelImg)
    {
        _enemy = TurnLabel.Make(Node, "EnemyIndicator", labelImg, UIExtension.hexToColor(0xF9B103), Texts.Get("battle_enemy_turn"), BackOffset, SHADOW_THICKNESS);
        _player = TurnLabel.Make(Node, "PlayerIndicator", labelImg, UIExtension.hexToColor(0x089594), Texts.Get("battle_player_turn"), Vector2.Zero, 0);
        return this;
    }

    public void SetCompletEvent(Action? handler) => callback = handler;

    public void SetPlayerTxt(string txt) => _player?.SetText(txt);

    public void SetEnemyTxt(string txt) => _enemy?.SetText(txt);

    /// <summary>Slides the side that now has the turn to the front; nothing happens, and nothing is reported, when it is already there.</summary>
    public void ChangeTurn(bool playerTurn)
    {
        if (_tween is not null || playerTurn == isPlayerTurn)
        {
            return;
        }

        isPlayerTurn = playerTurn;
        var (front, back) = playerTurn ? (_player!, _enemy!) : (_enemy!, _player!);
        front.Node.SetAsLastSibling();
        _tween = Host.Tweens.Float(0, 1, CHANGE_SECONDS, v =>
        {
            front.Place(BackOffset * (1 - v), SHADOW_THICKNESS * (1 - v));
            back.Place(BackOffset * v, SHADOW_THICKNESS * v);
        }).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            _tween = null;
            back.Node.SetAsFirstSibling();
            callback?.Invoke();
        });
    }

    public void SetAlpha(float alpha)
    {
        _enemy?.SetAlpha(alpha);
        _player?.SetAlpha(alpha);
    }

    protected override void OnDispose()
    {
        _tween?.Kill();
        _tween = null;
        callback = null;
    }

    /// <summary>One label: a tinted plate, its words, and a shade that darkens it when it stands behind.</summary>
    public sealed class TurnLabel : View
    {
        private static readonly TextMeshViewInfo Format = new TextMeshViewInfo(20, SKColors.White, TextAlign.Center, bold: true, wordWrap: false).WithDropShadow(UIHelper.TEXT_COLOR_BLACK);

        private Engine.UI.Image? _bg;
        private TextMeshView? _tf;
        private Engine.UI.Image? _shadow;
        private float _alpha = 1;
        private float _front = 1;
        private float _shade;

        public static TurnLabel Make(Node parent, string name, Sprite? plate, SKColor color, string text, Vector2 at, float shadow)
        {
            var label = UIExtension.CreateView<TurnLabel>(parent, name);
            var size = new Vector2(150, 60);
            if (plate is not null)
            {
                label._bg = label.Node.AddSliced("bg", plate, size);
                label._bg.Color = color.WithAlpha(230);
            }

            label._tf = label.AddText(text, Format, name: "Indicator");
            if (plate is not null)
            {
                label._shadow = label.Node.AddSliced("shadow", plate, size);
                label._shadow.Color = UIExtension.hexToColor(0x2A2236);
            }
            label.Place(at, shadow);
            return label;
        }

        public void SetText(string text) => _tf?.SetText(text);

        /// <summary>Stands the label at a place; the further back, the darker and the fainter, gone once it is all the way behind.</summary>
        public void Place(Vector2 at, float shadow)
        {
            Node.LocalPosition = new Vector3(at, 0);
            _shade = shadow;
            _front = 1 - (shadow / SHADOW_THICKNESS);
            Show();
        }

        public void SetAlpha(float alpha)
        {
            _alpha = alpha;
            Show();
        }

        private void Show()
        {
            var seen = _alpha * _front;
            if (_bg is not null)
            {
                _bg.Alpha = 0.9f * seen;
            }

            if (_shadow is not null)
            {
                _shadow.Alpha = _shade * seen;
            }

            _tf?.SetAlpha(seen);
        }
    }
}
