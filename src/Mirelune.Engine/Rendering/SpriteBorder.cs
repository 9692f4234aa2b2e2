using System.Text.Json.Serialization;

namespace Mirelune.Engine.Rendering;

/// <summary>The unscaled edges of a nine-slice sprite, in design pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    [JsonIgnore]
    public bool IsEmpty => Left <= 0 && Bottom <= 0 && Right <= 0 && Top <= 0;
}
