using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Dev.Tours.WidgetScene;

/// <summary>The pictures the widget tour's screens use, from the interface bundle the host was baked with.</summary>
internal static class WidgetArt
{
    public static void Install(GameHost host) =>
        UIAssets.Use(host, host.Assets ?? throw new InvalidOperationException("The widget tour needs the baked bundles: run the baker (./test does) or give --bundles."));

    public static Sprite Get(GameHost host, string name) =>
        UIAssets.Load(host, name) ?? throw new InvalidOperationException($"The widget picture '{name}' is missing.");

    public static Sprite Kit(GameHost host, string name) =>
        UIAssets.Store(host)!.LoadSprite(UIAssets.Bundle, "Assets/bundles/ui/" + name + ".png")!;

    public static ButtonArt Coral(GameHost host) => new(Get(host, "plain_button_normal"), Get(host, "plain_button_pressed"), Get(host, "plain_button_disabled"));

    public static ButtonArt Sky(GameHost host) => new(Get(host, "plain_button_sky"), Get(host, "plain_button_sky_pressed"), Get(host, "plain_button_disabled"));
}
