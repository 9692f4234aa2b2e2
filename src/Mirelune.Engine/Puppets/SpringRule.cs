namespace Mirelune.Engine.Puppets;

/// <summary>
/// A strand of hair on a damped spring: it follows the weighted sum of its inputs (head and body
/// angles) and writes how far it lags behind, times <see cref="Scale"/>, into its output parameter.
/// </summary>
public sealed record SpringRule(int Output, int[] Inputs, float[] Weights, float Stiffness, float Damping, float Scale);
