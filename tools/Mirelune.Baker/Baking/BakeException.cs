namespace Mirelune.Baker.Baking;

/// <summary>Thrown by a step that found a fault in its source; the baker reports it and goes on with the others.</summary>
public sealed class BakeException(string file, int line, string message) : Exception(message)
{
    public BakeError Error { get; } = new(file, line, message);
}
