namespace Mirelune.Dev.Bench;

/// <summary>One measured figure against its limit, written as one line of JSON.</summary>
internal sealed record BenchFigure(string Figure, double Value, string Unit, double Limit, IReadOnlyDictionary<string, object> Detail)
{
    public bool Met => Value <= Limit;
}
