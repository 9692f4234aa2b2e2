namespace Mirelune.Engine.Assets;

/// <summary>A path that would reach outside its bundle folder; such a file is never read or written.</summary>
public sealed class UnsafePathException(string message) : IOException(message);
