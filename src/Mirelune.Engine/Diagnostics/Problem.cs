namespace Mirelune.Engine.Diagnostics;

/// <summary>
/// Something that play shrugs off but a development command must not: a missing picture, sound
/// or text key, text that overflows its box, an exception caught in a callback.
/// </summary>
public sealed record Problem(ProblemKind Kind, string Subject, string Detail);
