namespace Mirelune.Engine.Assets;

/// <summary>A size in design pixels (the 720 by 1280 screen's pixels).</summary>
public readonly record struct DesignSize(float W, float H);
