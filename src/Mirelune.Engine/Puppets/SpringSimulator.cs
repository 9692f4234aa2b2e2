namespace Mirelune.Engine.Puppets;

/// <summary>
/// Hair on damped springs. Each strand chases the weighted sum of its inputs; the lag is added to
/// its output parameter, so a quick head turn swings the hair and it settles when the head rests.
/// </summary>
public sealed class SpringSimulator
{
    // Small fixed sub-steps keep stiff springs stable whatever step the host takes.
    private const float MaxStep = 1f / 120f;
    private readonly SpringRule[] _rules;
    private readonly float[] _position;
    private readonly float[] _velocity;
    private bool _started;

    public SpringSimulator(SpringRule[] rules)
    {
        _rules = rules;
        _position = new float[rules.Length];
        _velocity = new float[rules.Length];
    }

    public void Update(float dt, float[] values)
    {
        for (var i = 0; i < _rules.Length; i++)
        {
            var rule = _rules[i];
            var target = Target(rule, values);
            if (!_started)
            {
                _position[i] = target;
            }

            for (var left = dt; left > 0f; left -= MaxStep)
            {
                var h = MathF.Min(left, MaxStep);
                var accel = (rule.Stiffness * (target - _position[i])) - (rule.Damping * _velocity[i]);
                _velocity[i] += accel * h;
                _position[i] += _velocity[i] * h;
            }

            values[rule.Output] += (_position[i] - target) * rule.Scale;
        }

        _started = true;
    }

    private static float Target(SpringRule rule, float[] values)
    {
        var sum = 0f;
        for (var k = 0; k < rule.Inputs.Length; k++)
        {
            sum += values[rule.Inputs[k]] * rule.Weights[k];
        }

        return sum;
    }
}
