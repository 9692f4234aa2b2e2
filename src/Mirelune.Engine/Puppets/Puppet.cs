using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;

namespace Mirelune.Engine.Puppets;

/// <summary>
/// A living puppet made from a rig. Each <see cref="Update"/> rebuilds the parameters from their
/// rest values: motion, then expression, look-at, breathing, blinking, mouth and hair springs,
/// then poses the parts. Nothing here reads the wall clock; time is the step the host gives.
/// </summary>
public sealed class Puppet : IDisposable
{
    private readonly float[] _values;
    private readonly float[] _overrides;
    private readonly bool[] _overridden;
    private readonly float[] _groupOpacity;
    private readonly float[] _groupTarget;
    private readonly float[] _groupRate;
    private readonly SpringSimulator _springs;
    private float _breathTime;

    public Puppet(PuppetRig rig, GameRandom random)
    {
        Rig = rig;
        _values = new float[rig.Parameters.Length];
        _overrides = new float[rig.Parameters.Length];
        _overridden = new bool[rig.Parameters.Length];
        _groupOpacity = new float[rig.Groups.Length];
        _groupTarget = new float[rig.Groups.Length];
        _groupRate = new float[rig.Groups.Length];
        Array.Fill(_groupOpacity, 1f);
        Array.Fill(_groupTarget, 1f);
        _springs = new SpringSimulator(rig.Springs);
        Blinker = new Blinker(random);
        Pose = new PuppetPose(rig);
        ResetValues();
        Pose.Evaluate(rig, _values, _groupOpacity, 1f);
        DecodeWornPages();
    }

    public PuppetRig Rig { get; }

    public MotionPlayer Motions { get; } = new();

    public ExpressionMixer Expressions { get; } = new();

    public Blinker Blinker { get; }

    public LookAt LookAt { get; } = new();

    public MouthDriver Mouth { get; } = new();

    public PuppetPose Pose { get; }

    public bool Breathing { get; set; } = true;

    /// <summary>
    /// Opacity of the whole puppet, applied to her as one picture when she is drawn, so that a fade
    /// never shows her face through her hair; the pose's part opacities leave it out.
    /// </summary>
    public float Opacity { get; set; } = 1f;

    public string? Costume { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The parameter values of the last step.</summary>
    public ReadOnlySpan<float> Values => _values;

    public float this[string parameter] => _values[IndexOf(parameter)];

    /// <summary>
    /// Starts clip <paramref name="index"/> of <paramref name="group"/>. Returns false when the group
    /// has no such clip or a motion of higher priority plays; <paramref name="onEnd"/> runs once either way.
    /// </summary>
    public bool PlayMotion(string group, int index, MotionPriority priority, Action<MotionEnd>? onEnd = null)
    {
        var clips = Rig.MotionGroup(group);
        if (index < 0 || index >= clips.Count)
        {
            Motions.Refuse(group, index, onEnd);
            return false;
        }

        return Motions.Play(clips[index], index, priority, onEnd);
    }

    /// <summary>Fades to a named expression, or to none with null. Returns false for an unknown name.</summary>
    public bool SetExpression(string? name)
    {
        if (name is null)
        {
            Expressions.Set(null);
            return true;
        }

        if (Rig.FindExpression(name) is not { } e)
        {
            return false;
        }

        Expressions.Set(e);
        return true;
    }

    /// <summary>Dresses the puppet; null returns to the parts' own pictures.</summary>
    public void SetCostume(string? name)
    {
        var costume = name is null ? null : Rig.FindCostume(name) ?? throw new ArgumentException($"Rig \"{Rig.Name}\" has no costume \"{name}\"; it has {string.Join(", ", Rig.Costumes.Select(c => c.Name))}.", nameof(name));
        for (var i = 0; i < Rig.Parts.Length; i++)
        {
            Pose.Skins[i] = costume is not null && costume.Skins.TryGetValue(i, out var skin) ? skin : Rig.Parts[i].Skin;
        }

        Costume = name;
        DecodeWornPages();
    }

    public void SetGroupOpacity(string group, float opacity) => FadeGroup(group, opacity, 0f);

    /// <summary>Fades a part group to an opacity over some seconds of steps.</summary>
    public void FadeGroup(string group, float opacity, float seconds)
    {
        var i = Array.IndexOf(Rig.Groups, group);
        if (i < 0)
        {
            throw new ArgumentException($"Rig \"{Rig.Name}\" has no part group \"{group}\"; it has {string.Join(", ", Rig.Groups)}.", nameof(group));
        }

        _groupTarget[i] = Math.Clamp(opacity, 0f, 1f);
        _groupRate[i] = seconds > 0f ? MathF.Abs(_groupTarget[i] - _groupOpacity[i]) / seconds : float.PositiveInfinity;
        if (seconds <= 0f)
        {
            _groupOpacity[i] = _groupTarget[i];
        }
    }

    public float GroupOpacity(string group) => _groupOpacity[Array.IndexOf(Rig.Groups, group)];

    /// <summary>Holds a parameter at a value over everything else until <see cref="ClearParameter"/>.</summary>
    public void SetParameter(string parameter, float value)
    {
        var i = IndexOf(parameter);
        _overrides[i] = value;
        _overridden[i] = true;
    }

    public void ClearParameter(string parameter) => _overridden[IndexOf(parameter)] = false;

    public void Update(float dt)
    {
        if (IsDestroyed)
        {
            return;
        }

        ResetValues();
        Motions.Update(dt, _values);
        Expressions.Update(dt, _values);
        LookAt.Update(dt, Rig.Look, _values);
        Breathe(dt);
        Blink(dt);
        Mouth.Apply(Rig.MouthParameter, _values);

        // Held values drive the springs like any other, and still hold afterwards.
        ApplyOverrides();
        _springs.Update(dt, _values);
        ApplyOverrides();
        for (var i = 0; i < _values.Length; i++)
        {
            _values[i] = Rig.Parameters[i].Clamp(_values[i]);
        }

        for (var g = 0; g < _groupOpacity.Length; g++)
        {
            var left = _groupTarget[g] - _groupOpacity[g];
            var move = _groupRate[g] * dt;
            _groupOpacity[g] = MathF.Abs(left) <= move ? _groupTarget[g] : _groupOpacity[g] + MathF.CopySign(move, left);
        }

        Pose.Evaluate(Rig, _values, _groupOpacity, 1f);
        Motions.DispatchEnds();
    }

    /// <summary>The first hit area that holds a point in model space, or null.</summary>
    public string? HitTest(Vector2 point)
    {
        foreach (var area in Rig.HitAreas)
        {
            if (Hits(area, point))
            {
                return area.Name;
            }
        }

        return null;
    }

    /// <summary>Every hit area that holds a point in model space, in the rig's order.</summary>
    public void HitTestAll(Vector2 point, List<string> into)
    {
        foreach (var area in Rig.HitAreas)
        {
            if (Hits(area, point))
            {
                into.Add(area.Name);
            }
        }
    }

    /// <summary>Ends the puppet; every motion callback still owed runs now.</summary>
    public void Dispose()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Motions.Destroy();
    }

    private bool Hits(PuppetHitArea area, Vector2 point) =>
        Matrix3x2.Invert(Pose.World[area.Part], out var inverse) && area.Contains(Vector2.Transform(point, inverse));

    private void ApplyOverrides()
    {
        for (var i = 0; i < _values.Length; i++)
        {
            if (_overridden[i])
            {
                _values[i] = _overrides[i];
            }
        }
    }

    private void ResetValues()
    {
        for (var i = 0; i < _values.Length; i++)
        {
            _values[i] = Rig.Parameters[i].Default;
        }
    }

    private void Breathe(float dt)
    {
        if (!Breathing || Rig.BreathParameter < 0)
        {
            return;
        }

        // One slow breath every 3.6 seconds, from 0 (out) to 1 (in).
        _breathTime = (_breathTime + dt) % 3.6f;
        _values[Rig.BreathParameter] += 0.5f - (0.5f * MathF.Cos(_breathTime * (MathF.Tau / 3.6f)));
    }

    private void Blink(float dt)
    {
        Blinker.Update(dt);
        foreach (var p in Rig.BlinkParameters)
        {
            _values[p] *= Blinker.Openness;
        }
    }

    /// <summary>The atlas pages her pictures lie on in what she wears now, each once.</summary>
    public IReadOnlyList<Texture> WornPages()
    {
        var pages = new List<Texture>(2);
        foreach (var skin in Pose.Skins)
        {
            if (skin is not null && !pages.Contains(Rig.Pages[skin.Page]))
            {
                pages.Add(Rig.Pages[skin.Page]);
            }
        }

        return pages;
    }

    // The pages her pictures lie on now; the rest of the atlas stays encoded.
    private void DecodeWornPages()
    {
        if (!Rig.DecodesAhead)
        {
            return;
        }

        foreach (var page in WornPages())
        {
            page.DecodeAhead();
        }
    }

    private int IndexOf(string parameter)
    {
        var i = Rig.ParameterIndex(parameter);
        return i >= 0 ? i : throw new ArgumentException($"Rig \"{Rig.Name}\" has no parameter \"{parameter}\".", nameof(parameter));
    }
}
