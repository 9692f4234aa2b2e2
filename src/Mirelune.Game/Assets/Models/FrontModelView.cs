using System.Numerics;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Assets.Models;

/// <summary>
/// One heroine's model on screen: motions by group, expressions by name, hit areas, a mouth that
/// follows her voice or moves at random, looking at the finger, and showing, moving and fading.
/// The model manager makes it on every model it builds.
/// </summary>
public sealed partial class FrontModelView : View
{
    /// <summary>The game's expression names; a rig expression answers to the first of them its name contains.</summary>
    public static readonly IReadOnlyList<string> ExpressionNames =
    [
        "normal1", "normal2", "normal3", "joy1", "joy2", "joy3", "happy1", "happy2", "happy3", "sad1", "sad2", "sad3", "sad4",
        "shy1", "shy2", "shy3", "shy4", "surprised1", "surprised2", "surprised3", "angry1", "angry2", "angry3", "lovely1",
        "lovely2", "lovely3", "wink1", "wink2", "wink3", "serious1", "serious2", "serious3", "serious4", "ache1", "ache2", "ache3",
    ];

    private static readonly string[] _normalAreas = ["Hand_l", "Hand_r", "Head", "Face"];
    private static readonly string[] _sleepAreas = ["Head"];

    private readonly List<string> _hits = new(4);
    private string[] _hitAreas = [];
    private PuppetRenderer? _renderer;
    private PuppetLookTarget? _lookTarget;
    private Tween? _fade;

    public FrontModelView()
    {
        Motions = new FrontModelMotions(this);
        LipSync = new FrontModelLipSync(this);
    }

    /// <summary>Her motions and expressions.</summary>
    public FrontModelMotions Motions { get; }

    /// <summary>Her mouth, with her voice or at random.</summary>
    public FrontModelLipSync LipSync { get; }

    /// <summary>Raised at the end of every motion with the group and the loop flag; while anyone listens, the model does not go back to idle by itself.</summary>
    public event Action<string, bool>? OnMotionComplete
    {
        add => Motions.OnMotionComplete += value;
        remove => Motions.OnMotionComplete -= value;
    }

    public string? CostumeId { get; set; }

    public bool IsMotionLoop
    {
        get => Motions.IsMotionLoop;
        set => Motions.IsMotionLoop = value;
    }

    public string? CurrentMotionName => Motions.CurrentMotionName;

    public int CurrentMotionIndex => Motions.CurrentMotionIndex;

    public string? ExpressionName => Motions.ExpressionName;

    public bool IsPlayingLipSync => LipSync.IsPlayingLipSync;

    public ModelType ModelType { get; private set; }

    public Puppet? Puppet => _renderer?.Puppet;

    /// <summary>Sets the view up over the puppet on its object; the manager calls it once.</summary>
    public void Create()
    {
        _renderer = Node.GetComponent<PuppetRenderer>() ?? throw new InvalidOperationException($"'{Node.Path}' has no puppet to show; the model manager builds models.");
        _lookTarget = Node.Children.FirstOrDefault(c => c.Name == PuppetModelManager.LookTargetName)?.GetComponent<PuppetLookTarget>();
        var sleeping = Node.Name.Contains("sleep", StringComparison.Ordinal);
        ChangeHitAreaMode(sleeping ? ModelType.Sleep : ModelType.Normal);
        if (Puppet is { } puppet)
        {
            puppet.Mouth.Gain = sleeping ? 10f : 45f;
            puppet.Mouth.Smoothing = 0.5f;
            Motions.Build(puppet.Rig, expressions: !sleeping);
        }
    }

    /// <summary>
    /// Shows or hides one of the rig's part groups at once (her hair pin, when the story has it lost);
    /// false, changing nothing, when the rig has no such group. A fresh load of the model wears everything.
    /// </summary>
    public bool Wear(string group, bool worn)
    {
        if (Puppet is not { } puppet || Array.IndexOf(puppet.Rig.Groups, group) < 0)
        {
            return false;
        }

        puppet.SetGroupOpacity(group, worn ? 1f : 0f);
        return true;
    }

    public void ChangeHitAreaMode(ModelType modelType)
    {
        if (modelType == ModelType)
        {
            return;
        }

        ModelType = modelType;
        var names = modelType == ModelType.Sleep ? _sleepAreas : _normalAreas;
        var rig = Puppet?.Rig;
        _hitAreas = [.. names.Where(n => rig is null || Array.Exists(rig.HitAreas, a => a.Name == n))];
    }

    /// <summary>The hit area under a screen point (design pixels, y down) drawn on top, or null.</summary>
    public string? GetTouchAreaID(Vector2 point)
    {
        HitAreasAt(point);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    public IReadOnlyList<string> GetTouchAreaIDAll(Vector2 point)
    {
        HitAreasAt(point);
        return [.. _hits];
    }

    public void SetSortingOrder(int order)
    {
        if (_renderer is not null)
        {
            _renderer.SortingOrder = order;
        }
    }

    public int GetSortingOrder() => _renderer?.SortingOrder ?? 0;

    /// <summary>Shows or hides the model; showing plays the motion recorded while hidden.</summary>
    public new void SetVisible(bool visible)
    {
        if (Node.ActiveSelf != visible)
        {
            Node.SetActive(visible);
        }

        if (visible && CurrentMotionName is { } group)
        {
            PlayMotion(group, CurrentMotionIndex, 3);
        }
    }

    public void SetLookAtTarget(bool active)
    {
        if (_lookTarget is not null)
        {
            _lookTarget.IsActive = active;
        }
    }

    public void SetLookAtTargetPosition(Vector3 pos, bool isLocal)
    {
        if (_lookTarget is null)
        {
            return;
        }

        if (isLocal)
        {
            _lookTarget.Node.LocalPosition = pos;
        }
        else
        {
            _lookTarget.Node.Position = pos;
        }
    }

    /// <summary>Tweens the uniform scale to <paramref name="targetRatio"/>, and the world position to (x, y, 0) when given.</summary>
    public void ViewChangeWithAnim(float targetRatio, float duration, Vector3? pos = null)
    {
        Host.Tweens.Scale(Node, new Vector3(targetRatio), duration).SetOwner(Node);
        if (pos is { } p)
        {
            Host.Tweens.MoveWorld(Node, new Vector3(p.X, p.Y, 0), duration).SetOwner(Node);
        }
    }

    /// <summary>Fades the whole model in or out over a second; <paramref name="onComplete"/> hears 1 at the end.</summary>
    public void ShowFade(bool fadeIn, Action<int>? onComplete)
    {
        if (_renderer is not { } renderer)
        {
            onComplete?.Invoke(1);
            return;
        }

        _fade?.Kill();
        renderer.Alpha = fadeIn ? 0f : 1f;
        _fade = Host.Tweens.Fade(renderer, fadeIn ? 1f : 0f, FadedDuration).SetOwner(Node).OnComplete(() =>
        {
            _fade = null;
            onComplete?.Invoke(1);
        });
    }

    public bool IsFadeAnimating => _fade is { IsActive: true, IsPaused: false };

    /// <summary>Ends a fade where it stands and shows the model whole again, as it is when no fade runs.</summary>
    public void DeleteFadeRenderTexture()
    {
        _fade?.Kill();
        _fade = null;
        if (_renderer is { } renderer)
        {
            renderer.Alpha = 1f;
        }
    }

    public const float FadedDuration = 1f;

    protected override void OnDispose()
    {
        LipSync.StopLipsync();
        _fade?.Kill();
        _fade = null;
        LipSync.StopLipSyncAudio();
    }

    protected override void OnUpdate()
    {
        if (Puppet is not { } puppet)
        {
            return;
        }

        puppet.LookAt.Target = _lookTarget is { IsActive: true } target ? target.GetPosition() : null;
        LipSync.Follow(puppet);
    }

    /// <summary>Plays clip <paramref name="index"/> of a group (-1: at random); a hidden model plays it once shown.</summary>
    public void PlayMotion(string motionGroup, int index, int prior) => Motions.PlayMotion(motionGroup, index, prior);

    /// <summary>Sets an expression by the game's name; an unknown name changes nothing.</summary>
    public void PlayExpression(string expressionName) => Motions.PlayExpression(expressionName);

    /// <summary>Plays a voice and moves the mouth with it; a handler given here hears every voice event from now on.</summary>
    public void PlayLipSyncAudio(string assetBundleId, string voiceId, string path, SoundPlayerEvent? eventHandler) =>
        LipSync.PlayLipSyncAudio(assetBundleId, voiceId, path, eventHandler);

    public void PlayLipSyncAudio(SoundInfo soundInfo, SoundPlayerEvent? eventHandler) => LipSync.PlayLipSyncAudio(soundInfo, eventHandler);

    /// <summary>Random mouth movement on or off; a request of lower priority than the current one is ignored.</summary>
    public void SetAutoLipsync(bool use, LipSyncPriority priority) => LipSync.SetAutoLipsync(use, priority);

    private void HitAreasAt(Vector2 point)
    {
        _hits.Clear();
        if (Puppet is not { } puppet || !Node.ActiveInHierarchy)
        {
            return;
        }

        var world = ScreenToWorld(point);
        var modelToLocal = Matrix4x4.CreateScale(1f / SpriteRenderer.PixelsPerUnit, -1f / SpriteRenderer.PixelsPerUnit, 1f);
        if (!Matrix4x4.Invert(modelToLocal * Node.LocalToWorld, out var toModel))
        {
            return;
        }

        var model = Vector3.Transform(new Vector3(world, Node.Position.Z), toModel);
        var all = new List<string>(4);
        puppet.HitTestAll(new Vector2(model.X, model.Y), all);

        // A ray meets the part drawn on top first: a hand raised before the face answers as the hand.
        var rig = puppet.Rig;
        foreach (var name in all.Where(n => Array.IndexOf(_hitAreas, n) >= 0).Distinct().OrderByDescending(n => DrawRank(rig, n)))
        {
            _hits.Add(name);
        }
    }

    private static int DrawRank(PuppetRig rig, string area)
    {
        var part = Array.Find(rig.HitAreas, a => a.Name == area)!.Part;
        return Array.IndexOf(rig.DrawOrder, part);
    }

    private Vector2 ScreenToWorld(Vector2 point)
    {
        var cameras = new List<Camera>();
        Host.Graphics.ScreenCamerasTopFirst(cameras);
        var camera = cameras.Find(c => c.Sees(Node.Position.Z, Node.Layer));
        return camera?.ScreenToWorld(point)
            ?? new Vector2((point.X - (Engine.Hosting.ScreenFit.DesignWidth / 2f)) / 100f, ((Engine.Hosting.ScreenFit.DesignHeight / 2f) - point.Y) / 100f);
    }
}
