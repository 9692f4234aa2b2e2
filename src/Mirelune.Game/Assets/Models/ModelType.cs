namespace Mirelune.Game.Assets.Models;

/// <summary>Which hit areas a model answers on: a standing heroine's four, or a sleeping one's head.</summary>
public enum ModelType
{
    None = 0,
    Normal = 1,
    Sleep = 2,
}
