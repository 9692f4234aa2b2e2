namespace Mirelune.Engine.Rendering;

/// <summary>The fill of a <see cref="ImageMode.Filled"/> image.</summary>
public readonly record struct SpriteFill(FillMethod Method, float Amount, int Origin = 0);
