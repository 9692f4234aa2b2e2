/*
 * Drives a character picture and its emotion icons with two separate tweens, one for fading and
 * one for emotions, so an icon can play during a fade. Create has to come first, since it builds
 * the child views the other methods write to. SetInfo then supplies the icon pictures, and SetNPC
 * the character and the bounds that place the icons. ShowEmotion picks and places an icon, Step
 * poses it from the tween's 0 to 1, and Completed puts it away.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// One character other than the heroines, as a world picture on an outing or at lunch: it fades
/// in and out and plays short emotion icons beside the head. A fade always answers: one asked
/// for while another plays calls back at once without starting.
/// </summary>
public sealed class NPCView : View
{
    public const int NPC_SORT_ORDER = 0;
    public const int ICON_SORT_ORDER = 2;
    public const float SCREEN_HALF_HEIGHT = 640;
    public const float FADE_SECONDS = 0.5f;

    private NPCViewInfo? _info;
    private NPCInfo _npcInfo;
    private ImageView _npc = null!;
    private ImageView _emotion = null!;
    private HappyIcon _happyIcon = null!;
    private Tween? _tweener;
    private Tween? _fadeTweener;
    /// <summary>
    /// Rest position of the current emotion icon; Step adds its offsets to this for "recall" and
    /// "wondering", so they don't build up.
    /// </summary>
    private Vector3 _initPos;
    private string _type = "";

    public bool isReady => _info is not null;

    public ImageView Character => _npc;

    public ImageView Emotion => _emotion;

    public HappyIcon Happy => _happyIcon;

    public void Create(int sortOrder)
    {
        _npc = UIExtension.CreateView<ImageView>(Node, "npc").Create(ImageView.TYPE_3D);
        _npc.ChangeSortOrder(sortOrder);
        _happyIcon = UIExtension.CreateView<HappyIcon>(Node, "happyIcon");
        // HappyIcon adds 2 to the order it is given, so the stars sort at 2 whatever sortOrder is.
        _happyIcon.Create(0);
        _happyIcon.SetVisible(false);
        _emotion = UIExtension.CreateView<ImageView>(Node, "emotion").Create(ImageView.TYPE_3D);
        _emotion.ChangeSortOrder(sortOrder + 1);
        _emotion.SetAlpha(0);
    }

    public void SetInfo(NPCViewInfo info)
    {
        _info = info;
        _happyIcon.SetImage(info.happyIconImg1, info.happyIconImg2, info.happyIconImg3);
    }

    public void SetNPC(Sprite image, NPCInfo info)
    {
        _npcInfo = info;
        _npc.SetImage(image);
        _happyIcon.Node.LocalPosition = GetHappyIconPos();
    }

    /// <summary>
    /// A value outside 0 to 1 is ignored rather than clamped, so the last alpha stays.
    /// </summary>
    public void SetAlpha(float value)
    {
        if (value is >= 0 and <= 1)
        {
            _npc.SetAlpha(value);
        }
    }

    /// <summary>Fades the character in over half a second.</summary>
    public void Show(Action? callback = null)
    {
        // This also holds during a fade-out: the request is dropped and the view still ends
        // hidden.
        if (IsFadeAnim())
        {
            // Already fading: the caller still hears back, in a later step.
            if (callback is not null)
            {
                Host.Scheduler.Post(callback);
            }

            return;
        }

        SetVisible(true);
        // Cleared before the tween starts, so the picture can't appear at its former alpha first.
        _npc.SetAlpha(0);
        _fadeTweener = Fade(v => _npc.SetAlpha(v), callback);
    }

    /// <summary>Fades the character out (stopping a fade-in) and hides the view.</summary>
    public void Hide(Action? callback = null)
    {
        _fadeTweener?.Kill();
        SetVisible(true);
        _fadeTweener = Fade(v => _npc.SetAlpha(1 - v), () =>
        {
            // Hidden before the callback runs, so a callback that shows the view again is not
            // undone here.
            SetVisible(false);
            callback?.Invoke();
        });
    }

    /// <summary>Plays "angry", "recall", "shocked", "confusing", "wondering", "complicated" or "happy" for a second.</summary>
    public void ShowEmotion(string type)
    {
        // Without SetInfo there are no pictures, so nothing plays.
        if (_info is not { } info)
        {
            return;
        }

        _type = type;
        var sprite = type switch
        {
            "angry" => info.angryIconImg,
            "recall" => info.recallIconImg,
            "shocked" => info.shockIconImg,
            "confusing" => info.confuIconImg,
            "wondering" => info.wonderIconImg,
            "complicated" => info.compleIconImg,
            _ => null,
        };
        if (sprite is not null)
        {
            _emotion.SetImage(sprite);
        }

        if (type == "happy")
        {
            _happyIcon.SetVisible(true);
        }
        else
        {
            // Step leaves its last pose behind and "shocked" sets only alpha, so each run starts
            // from a reset rotation, scale and position.
            _emotion.SetAlpha(0);
            _emotion.Node.LocalRotation = Quaternion.Identity;
            _emotion.Node.LocalScale = Vector3.One;
            _initPos = GetEmotionIconPos(sprite?.Size ?? Vector2.Zero);
            _emotion.Node.LocalPosition = _initPos;
        }

        _tweener = Host.Tweens.Float(0, 1, 1f, v => Step(type, v)).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() => Completed(type));
    }

    public bool IsFadeAnim() => _fadeTweener is { IsActive: true };

    public bool IsAnim() => IsFadeAnim() || _tweener is { IsActive: true };

    /// <summary>
    /// Pixels from the screen centre, y upwards, turned into world units. With Bounds.Y at 200, x
    /// is 80 + 20 = 100 and y is 640 - 200 - 85 = 355 before the division.
    /// </summary>
    public Vector3 GetHappyIconPos() => new(
        ((HappyIcon.RECT.Width * 0.5f) + 20) / Config.PixelToUnits,
        (SCREEN_HALF_HEIGHT - _npcInfo.Bounds.Y - (HappyIcon.RECT.Height * 0.5f)) / Config.PixelToUnits,
        1);

    /// <summary>
    /// Uses the icon's full width but half its height: a 60 by 80 icon with Bounds.Y at 200 lands
    /// at x 80, y 400 pixels before the division.
    /// </summary>
    public Vector3 GetEmotionIconPos(Vector2 iconSize) => new(
        (iconSize.X + 20) / Config.PixelToUnits,
        (SCREEN_HALF_HEIGHT - _npcInfo.Bounds.Y - (iconSize.Y * 0.5f)) / Config.PixelToUnits,
        1);

    protected override void OnDispose()
    {
        _tweener?.Kill();
        _fadeTweener?.Kill();
    }

    private Tween Fade(Action<float> set, Action? done) =>
        Host.Tweens.Float(0, 1, FADE_SECONDS, set).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() => done?.Invoke());

    private void Step(string type, float v)
    {
        if (type == "happy")
        {
            _happyIcon.Anim(v);
            return;
        }

        // Appears at full strength and only fades, with no movement.
        if (type == "shocked")
        {
            _emotion.SetAlpha(1 - v);
            return;
        }

        var node = _emotion.Node;
        if (v <= 0.5f)
        {
            _emotion.SetAlpha(2 * v);
            // Rises from 0 to 1 at v = 0.25 and returns to 0 at v = 0.5, so a pose built on it
            // swings out and back once. "angry" scales 0.9, 1.0, 0.9.
            var s = MathF.Sin(2 * v * MathF.PI);
            switch (type)
            {
                case "angry" or "complicated":
                    node.LocalScale = new Vector3(0.9f + (0.1f * s), 0.9f + (0.1f * s), 1);
                    node.LocalEulerAngles = new Vector3(0, 5 * s, 0);
                    break;
                case "recall":
                    node.LocalScale = new Vector3(0.9f + (0.2f * s), 1 - (0.1f * s), 1);
                    node.LocalPosition = _initPos with { Y = _initPos.Y + (20 * s / 100) };
                    break;
                case "wondering":
                    node.LocalEulerAngles = new Vector3(0, (5 * s) + 5, 0);
                    node.LocalScale = new Vector3(0.9f + (0.2f * s), 0.9f + (0.2f * s), 1);
                    node.LocalPosition = new Vector3(_initPos.X + (10 * s / 100), _initPos.Y + (5 * s / 100), _initPos.Z);
                    break;
                case "confusing":
                    // The icon sinks a little more on every step, slowly at first and faster towards the middle.
                    node.LocalPosition -= new Vector3(0, MathF.Sin(v * MathF.PI) / 100, 0);
                    break;
            }
        }
        else if (v >= 0.8f)
        {
            _emotion.SetAlpha(1 - ((v - 0.8f) / 0.2f));
        }
    }

    private void Completed(string type)
    {
        if (type == "happy")
        {
            // Returns the stars to full scale and alpha 0, ready for the next run.
            _happyIcon.Init();
            _happyIcon.SetVisible(false);
        }
        else
        {
            _emotion.SetAlpha(0);
        }
    }

    public override string ToString() => $"{Node.Name}: {_npcInfo.Id}";
}
