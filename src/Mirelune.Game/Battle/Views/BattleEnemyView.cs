/*
 * Plays a foe's battle animations by running one tween from 0 to 1 and posing the picture for each
 * value. Create has to run first, since it builds the nodes that the animations move.
 * StartFirstAnim and StartResultAnim then store the id in actionId, pick a duration and call Run,
 * whose tween feeds Apply until OnAnimComplete tidies up and raises callback. While _tween is set
 * the view is busy and drops further starts. The foe is held both as one whole picture and as
 * horizontal slices, and ShowSlices picks which of them is drawn.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Battle.Views;

/// <summary>
/// The foe and its animations: it comes on in a wave of scan lines, swells to strike, glows as it
/// braces, snacks or fires itself up, slides away to run, leans aside, wobbles under a bonk, and
/// spins off dizzy when beaten. One animation at a time; each reports its end.
/// </summary>
public sealed class BattleEnemyView : View
{
    public const int LINE_HEIGHT = 20;
    public const float WAVE_WIDTH = 3.0f;
    public const float EVADE_WIDTH = 1.6f;
    public const float GUARD_INTENSITY = 0.1f;
    public const float SHAKE_X = 0.5f;
    public const float SHAKE_Y = 0.5f;
    /// <summary>
    /// Converts the scene units of the width, shake and guard constants to node positions: SHAKE_X
    /// of 0.5 becomes 50.
    /// </summary>
    private const float Unit = 100f;

    private static readonly TextMeshViewInfo FxFormat = new TextMeshViewInfo(40, SKColors.White, TextAlign.Center, bold: true, wordWrap: false).WithDropShadow(UIHelper.TEXT_COLOR_BLACK);

    private readonly List<ImageView> _lineIVArr = [];
    private Engine.Scenes.Node? _enemyContainer;
    private ImageView? _whole;
    private ImageView? _enemyFx;
    private TextMeshView? _fxTf;
    private ImageView? _hitFx;
    private Sprite? _hitFxImgNormal;
    private Sprite? _hitFxImgCritical;
    private SKColor _fxColor;
    private Tween? _tween;

    public event Action? callback;

    public bool isAnim => _tween is not null;

    public string actionId { get; private set; } = "";

    public BattleEnemyView Create(Sprite? image, Sprite? hitFxImgNormal, Sprite? hitFxImgCritical)
    {
        _hitFxImgNormal = hitFxImgNormal;
        _hitFxImgCritical = hitFxImgCritical;
        _enemyContainer = Node.CreateChild("EnemyContainer");
        if (image is not null)
        {
            // The slice count is rounded down and the height then shared out evenly, so a 250-high
            // image gives 12 slices of about 20.83. Below 20 there are none, and the whole picture
            // stays in use.
            var n = (int)image.Size.Y / LINE_HEIGHT;
            var h = image.Size.Y / Math.Max(1, n);
            for (var i = 0; i < n; i++)
            {
                var slice = Slice(image, i, n);
                _lineIVArr.Add(_enemyContainer.AddImage(slice, (0, (image.Size.Y / 2) - (h * i)), "EnemyUnit" + i));
            }
        }

        // At rest the foe is one picture; the scan lines stand in for it only while they move.
        _whole = _enemyContainer.AddImage(image, name: "EnemyWhole");
        ShowSlices(false);
        _enemyFx = _enemyContainer.AddImage(image, name: "AttackFX");
        _enemyFx.SetAlpha(0);
        _fxTf = _enemyContainer.AddText("", FxFormat, name: "FxText");
        _fxTf.SetAlpha(0);
        _hitFx = this.AddImage(hitFxImgNormal, name: "HitFX");
        _hitFx.Node.LocalScale = Vector3.Zero;
        return this;
    }

    /// <summary>
    /// Assigns rather than adds, so it also drops handlers subscribed to the event earlier; null
    /// clears them.
    /// </summary>
    public void SetCompletEvent(Action? handler) => callback = handler;

    /// <summary>
    /// Covers both forms of the foe, so the value holds whichever is drawn; appearing and being
    /// destroyed overwrite it on the slices.
    /// </summary>
    public void SetAlpha(float alpha)
    {
        _whole?.SetAlpha(alpha);
        foreach (var slice in _lineIVArr)
        {
            slice.SetAlpha(alpha);
        }
    }

    public void SetFxText(string txt) => _fxTf?.SetText(txt);

    public void SetFxColor(SKColor color)
    {
        if (color != _fxColor)
        {
            _fxColor = color;
            _enemyFx?.SetColor(color);
        }
    }

    public void FxScale(float scale) => _enemyFx!.Node.LocalScale = new Vector3(scale, scale, 1);

    /// <summary>An action of the foe: "appear", "attack", "guard", "heal", "power_up" or "run".</summary>
    public void StartFirstAnim(string id)
    {
        // A start dropped here raises no callback of its own, so a caller that waits for the end
        // should look at isAnim first.
        if (_tween is not null)
        {
            return;
        }

        actionId = id;
        var glow = id switch
        {
            BattleCmdID.GUARD => "#FFFF99",
            BattleCmdID.HEAL => "#00CC66",
            BattleCmdID.POWER_UP => "#FF6699",
            _ => null,
        };
        if (glow is not null)
        {
            SetFxColor(SKColor.Parse(glow));
            FxScale(1);
            _enemyFx!.SetAlpha(0);
            _enemyFx.SetVisible(true);
        }

        // Running away takes the default 0.5 s. An id that Apply doesn't know also runs that long,
        // moves nothing and still reports its end.
        Run(id switch
        {
            BattleResults.APPEAR => 1.0f,
            BattleCmdID.ATTACK => 0.3f,
            BattleCmdID.GUARD or BattleCmdID.HEAL or BattleCmdID.POWER_UP => 0.8f,
            _ => 0.5f,
        });
    }

    /// <summary>What the player's blow did: "result_evade", "result_guard", "result_hit", "result_critical_hit" or "destroy".</summary>
    public void StartResultAnim(string id)
    {
        if (_tween is not null)
        {
            return;
        }

        actionId = id;
        if (id is BattleResults.HIT or BattleResults.CRITICAL_HIT)
        {
            _hitFx!.SetImage(id == BattleResults.HIT ? _hitFxImgNormal : _hitFxImgCritical);
        }

        Run(id switch
        {
            BattleResults.DESTROY => 2.0f,
            BattleResults.EVADE => 0.3f,
            BattleResults.CRITICAL_HIT => 0.4f,
            _ => 0.2f,
        });
    }

    protected override void OnDispose()
    {
        _tween?.Kill();
        _tween = null;
        callback = null;
        _hitFxImgNormal = null;
        _hitFxImgCritical = null;
    }

    private static Sprite Slice(Sprite image, int i, int n)
    {
        var src = image.Source;
        // Both edges are rounded from the same formula, so one slice's bottom is the next one's
        // top, with no gap or overlap: 250 rows in 12 slices cut at 0, 21, 42 and so on.
        var top = src.Top + (int)MathF.Round(src.Height * i / (float)n);
        var bottom = src.Top + (int)MathF.Round(src.Height * (i + 1) / (float)n);
        return new Sprite(image.Texture, new SKRectI(src.Left, top, src.Right, bottom), new Vector2(image.Size.X, image.Size.Y / n), name: image.Name + "#" + i);
    }

    private void Run(float seconds)
    {
        // Reads actionId, so the id must be stored before Run is called.
        ShowSlices(actionId is BattleResults.APPEAR or BattleResults.EVADE or BattleResults.DESTROY);
        var random = Host.Random;
        _tween = Host.Tweens.Float(0, 1, seconds, v => Apply(v, () => MathUtil.RandomFloat(random, 0, 1))).SetEase(Ease.Linear).SetOwner(Node).OnComplete(OnAnimComplete);
    }

    private void OnAnimComplete()
    {
        // Cleared before the callback, so that a handler can start the next animation at once; the
        // clean-up below also comes first, or it would undo that new start.
        _tween = null;
        _enemyFx?.SetAlpha(0);
        _fxTf?.SetAlpha(0);
        ShowSlices(false);
        if (actionId == BattleResults.DESTROY)
        {
            _enemyContainer?.SetActive(false);
        }

        callback?.Invoke();
    }

    // Positions in scene units are read as offsets from the centre of the screen, where the foe stands.
    private void Apply(float v, Func<float> r)
    {
        // Rises from 0 to 1 at halfway and falls back to 0, so whatever is scaled by it returns to
        // rest by itself.
        var s = MathF.Sin(MathF.PI * v);
        var n = _lineIVArr.Count;
        var yBottom = n > 0 ? SliceY(n - 1) : 1;
        switch (actionId)
        {
            case BattleResults.APPEAR:
                for (var i = 0; i < n; i++)
                {
                    // The top slice fades in over the first half, the others over the second: at v
                    // = 0.75 they stand at 0.5.
                    _lineIVArr[i].SetAlpha(Math.Clamp(i == 0 ? 2 * v : (2 * v) - 1, 0, 1));
                    // The sway shrinks from 300 to 0 as v grows, and each slice's height shifts
                    // its phase, which makes the wave.
                    var x = WAVE_WIDTH * (1 - v) * MathF.Sin(10 * MathF.PI * (v - (SliceY(i) / yBottom)));
                    MoveSlice(i, x);
                }

                break;
            case BattleCmdID.ATTACK:
                _enemyContainer!.LocalScale = new Vector3(1 + (0.2f * s), 1 + (0.2f * s), 1);
                break;
            case BattleCmdID.GUARD or BattleCmdID.HEAL or BattleCmdID.POWER_UP:
                FxScale(1 + (0.2f * s));
                _enemyFx!.SetAlpha(0.4f * s);
                _fxTf!.SetAlpha(v);
                break;
            case BattleCmdID.RUN:
                _enemyContainer!.LocalPosition = new Vector3(-720 * v, 0, 0);
                break;
            case BattleResults.EVADE:
                for (var k = 0; k < n; k++)
                {
                    // Counts up from the bottom slice, which stays put; with 12 slices the top one
                    // leans furthest, about 147 at halfway.
                    MoveSlice(n - 1 - k, s * EVADE_WIDTH * k / n);
                }

                break;
            case BattleResults.GUARD:
                _enemyContainer!.LocalPosition = new Vector3((GUARD_INTENSITY - (0.2f * (1 - v) * r())) * Unit, GUARD_INTENSITY * s * Unit, 0);
                break;
            case BattleResults.HIT or BattleResults.CRITICAL_HIT:
                // Each axis draws its own random number, giving a jitter of up to 50 either way at
                // halfway.
                _enemyContainer!.LocalPosition = new Vector3(s * (SHAKE_X - r()) * Unit, s * (SHAKE_Y - r()) * Unit, 0);
                _hitFx!.Node.LocalScale = new Vector3(s, s, 1);
                _hitFx.SetAlpha(0.9f * s);
                break;
            case BattleResults.DESTROY:
                for (var j = 0; j < n; j++)
                {
                    var a = v - (SliceY(j) / yBottom);
                    MoveSlice(j, 3 * v * MathF.Sin(2 * MathF.PI * a));
                    // The factor 1 - v brings every slice to 0 by the end, before OnAnimComplete
                    // switches the container off.
                    _lineIVArr[n - 1 - j].SetAlpha(Math.Clamp((1 - v) * (2 - a), 0, 1));
                }

                break;
        }
    }

    private void ShowSlices(bool slices)
    {
        _whole?.SetVisible(!slices || _lineIVArr.Count == 0);
        foreach (var slice in _lineIVArr)
        {
            slice.SetVisible(slices);
            if (!slices)
            {
                // Only the sideways shift is undone; Y holds the slice's row and must survive.
                slice.Node.LocalPosition = new Vector3(0, slice.Node.LocalPosition.Y, 0);
            }
        }
    }

    private float SliceY(int i) => _lineIVArr[i].Node.LocalPosition.Y + (_enemyContainer?.LocalPosition.Y ?? 0);

    /// <summary>
    /// Takes a sideways place measured from the view's centre, so the container's own offset is
    /// subtracted to keep it from counting twice.
    /// </summary>
    private void MoveSlice(int i, float sceneX)
    {
        var slice = _lineIVArr[i].Node;
        slice.LocalPosition = new Vector3((sceneX * Unit) - (_enemyContainer?.LocalPosition.X ?? 0), slice.LocalPosition.Y, 0);
    }
}
