using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>The decoration pictures: drops, splashes, leaves, petals and the dream frame, in the effect bundle.</summary>
public static class DecorationArt
{
    public const string Bundle = "effect";
    public const string Folder = "Assets/bundles/image/common/effect/decoration/";

    public static string PathOf(string name) => Folder + name + ".png";

    /// <summary>A picture by name, such as "leaves_0"; none in a host without bundles.</summary>
    public static Sprite? Sprite(GameHost host, string name) => host.Assets?.LoadSprite(Bundle, PathOf(name));

    /// <summary>Every picture of a sheet, such as "rain_drop", in order; empty in a host without bundles.</summary>
    public static IReadOnlyList<Sprite> Sheet(GameHost host, string name) => host.Assets?.LoadSheet(Bundle, PathOf(name)) ?? [];
}
