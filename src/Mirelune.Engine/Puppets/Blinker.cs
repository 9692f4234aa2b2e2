using Mirelune.Engine.Timing;

namespace Mirelune.Engine.Puppets;

/// <summary>
/// Closes the eyes now and then: waits a random two to six seconds, shuts them quickly, holds a
/// moment and opens a little slower. The result scales the eye-open parameters.
/// </summary>
public sealed class Blinker
{
    private const float Closing = 0.07f;
    private const float Closed = 0.05f;
    private const float Opening = 0.12f;
    private readonly GameRandom _random;
    private float _wait;
    private float _time = -1f;

    public Blinker(GameRandom random)
    {
        _random = random;
        _wait = _random.Range(1.5f, 4f);
    }

    public bool Enabled { get; set; } = true;

    /// <summary>How open the eyes are from blinking alone, 1 open to 0 shut.</summary>
    public float Openness { get; private set; } = 1f;

    public void Update(float dt)
    {
        if (!Enabled)
        {
            Openness = 1f;
            _time = -1f;
            return;
        }

        if (_time < 0f)
        {
            _wait -= dt;
            if (_wait <= 0f)
            {
                _time = 0f;
            }

            Openness = 1f;
            return;
        }

        _time += dt;
        Openness = _time switch
        {
            < Closing => 1f - (_time / Closing),
            < Closing + Closed => 0f,
            < Closing + Closed + Opening => (_time - Closing - Closed) / Opening,
            _ => 1f,
        };
        if (_time >= Closing + Closed + Opening)
        {
            _time = -1f;

            // Now and then a quick second blink follows.
            _wait = _random.NextFloat() < 0.15f ? 0.12f : _random.Range(2f, 6f);
        }
    }
}
