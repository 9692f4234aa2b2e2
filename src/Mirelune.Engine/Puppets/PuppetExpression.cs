namespace Mirelune.Engine.Puppets;

/// <summary>A face laid over the motions: parameter offsets, factors or values, faded in and out.</summary>
public sealed record PuppetExpression(string Name, float FadeIn, float FadeOut, ExpressionEntry[] Entries);

/// <summary>One parameter of an expression.</summary>
public readonly record struct ExpressionEntry(int Parameter, ExpressionBlend Blend, float Value);
