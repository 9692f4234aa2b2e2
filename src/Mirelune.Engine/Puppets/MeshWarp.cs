namespace Mirelune.Engine.Puppets;

/// <summary>A bend of a part's mesh whose amount, in model pixels, is keyed on one parameter.</summary>
public sealed class MeshWarp
{
    public MeshWarp(int parameter, WarpKind kind, float[] keys, float[] amounts)
    {
        if (keys.Length == 0 || keys.Length != amounts.Length)
        {
            throw new ArgumentException("A warp needs one amount for each key, and at least one key.");
        }

        Parameter = parameter;
        Kind = kind;
        Keys = keys;
        Amounts = amounts;
    }

    public int Parameter { get; }

    public WarpKind Kind { get; }

    public float[] Keys { get; }

    public float[] Amounts { get; }

    public float AmountAt(float value) => Keyed.Sample(Keys, Amounts, value, Interpolation.Linear);

    /// <summary>How much of the amount a vertex takes, from its place in the part (u, v from 0 to 1).</summary>
    public float Weight(float u, float v)
    {
        var nu = (u * 2f) - 1f;
        var nv = (v * 2f) - 1f;
        return Kind switch
        {
            WarpKind.TurnX => (1f - (nu * nu)) * (1f - (0.5f * nv * nv)),
            WarpKind.TurnY => (1f - (nv * nv)) * (1f - (0.5f * nu * nu)),
            _ => v * v,
        };
    }
}
