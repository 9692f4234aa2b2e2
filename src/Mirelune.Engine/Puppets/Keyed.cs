namespace Mirelune.Engine.Puppets;

/// <summary>Finding a value's place among ascending keys; shared by bindings, warps and curves.</summary>
internal static class Keyed
{
    /// <summary>
    /// The segment that holds <paramref name="value"/> and how far along it lies. Outside the keys
    /// the value clamps to the first or last key.
    /// </summary>
    public static void Locate(float[] keys, float value, Interpolation interpolation, out int index, out float t)
    {
        var last = keys.Length - 1;
        if (last <= 0 || value <= keys[0])
        {
            index = 0;
            t = 0f;
            return;
        }

        if (value >= keys[last])
        {
            index = last - 1;
            t = 1f;
            return;
        }

        var i = 0;
        while (value > keys[i + 1])
        {
            i++;
        }

        var span = keys[i + 1] - keys[i];
        var f = span > 0f ? (value - keys[i]) / span : 1f;
        index = i;
        t = interpolation switch
        {
            Interpolation.Step => 0f,
            Interpolation.Smooth => f * f * (3f - (2f * f)),
            _ => f,
        };
    }

    /// <summary>A keyed number at <paramref name="value"/>.</summary>
    public static float Sample(float[] keys, float[] values, float value, Interpolation interpolation)
    {
        if (values.Length == 1)
        {
            return values[0];
        }

        Locate(keys, value, interpolation, out var i, out var t);
        return values[i] + ((values[i + 1] - values[i]) * t);
    }

    public static Interpolation Parse(string name, string where) => name switch
    {
        "linear" => Interpolation.Linear,
        "smooth" => Interpolation.Smooth,
        "step" => Interpolation.Step,
        _ => throw new FormatException($"{where}: interpolation \"{name}\" is not one of linear, smooth, step."),
    };
}
