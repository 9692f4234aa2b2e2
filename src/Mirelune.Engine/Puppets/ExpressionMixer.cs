namespace Mirelune.Engine.Puppets;

/// <summary>
/// Lays expressions over the motions. Changing the expression fades the old one out while the new
/// one fades in, so a face never snaps; a few expressions can be on their way out at once.
/// </summary>
public sealed class ExpressionMixer
{
    private const int Slots = 4;
    private readonly PuppetExpression?[] _expressions = new PuppetExpression?[Slots];
    private readonly float[] _weights = new float[Slots];
    private int _active = -1;

    public PuppetExpression? Current => _active >= 0 ? _expressions[_active] : null;

    /// <summary>Fades to <paramref name="expression"/>, or back to the bare motions when null.</summary>
    public void Set(PuppetExpression? expression)
    {
        if (_active >= 0 && ReferenceEquals(_expressions[_active], expression))
        {
            return;
        }

        _active = -1;
        if (expression is null)
        {
            return;
        }

        // Reuse the slot that already holds it, else the emptiest one.
        var slot = Array.IndexOf(_expressions, expression);
        if (slot < 0)
        {
            slot = 0;
            for (var i = 1; i < Slots; i++)
            {
                if (_expressions[i] is null || _weights[i] < _weights[slot])
                {
                    slot = i;
                }
            }

            _expressions[slot] = expression;
            _weights[slot] = 0f;
        }

        _active = slot;
    }

    public void Update(float dt, float[] values)
    {
        for (var i = 0; i < Slots; i++)
        {
            if (_expressions[i] is not { } e)
            {
                continue;
            }

            if (i == _active)
            {
                _weights[i] = e.FadeIn > 0f ? MathF.Min(1f, _weights[i] + (dt / e.FadeIn)) : 1f;
            }
            else
            {
                _weights[i] = e.FadeOut > 0f ? _weights[i] - (dt / e.FadeOut) : 0f;
                if (_weights[i] <= 0f)
                {
                    _expressions[i] = null;
                    _weights[i] = 0f;
                    continue;
                }
            }

            Apply(e, _weights[i], values);
        }
    }

    public float WeightOf(PuppetExpression expression)
    {
        var i = Array.IndexOf(_expressions, expression);
        return i < 0 ? 0f : _weights[i];
    }

    private static void Apply(PuppetExpression e, float w, float[] values)
    {
        foreach (var x in e.Entries)
        {
            ref var v = ref values[x.Parameter];
            v = x.Blend switch
            {
                ExpressionBlend.Add => v + (x.Value * w),
                ExpressionBlend.Multiply => v * (1f + ((x.Value - 1f) * w)),
                _ => v + ((x.Value - v) * w),
            };
        }
    }
}
