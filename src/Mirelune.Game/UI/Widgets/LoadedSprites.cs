using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;

namespace Mirelune.Game.UI.Widgets;

/// <summary>Reading the pictures a screen's batch load brought: a sheet as sprites, and one sprite of a sheet by index.</summary>
public static class LoadedSprites
{
    /// <summary>The sprites of a sheet loaded under <paramref name="id"/>; empty when it did not come.</summary>
    public static IReadOnlyList<Sprite> Pack(this CommonResourceLoader loader, string id) =>
        loader.GetPackImage(id)?.OfType<Sprite>().ToList() ?? [];

    /// <summary>Sprite <paramref name="index"/> of a sheet, or null past its end.</summary>
    public static Sprite? At(this IReadOnlyList<Sprite>? sprites, int index) =>
        sprites is not null && index >= 0 && index < sprites.Count ? sprites[index] : null;
}
