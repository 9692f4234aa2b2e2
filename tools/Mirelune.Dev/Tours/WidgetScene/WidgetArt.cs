using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Dev.Tours.WidgetScene;

/// <summary>The pictures the widget tour's screens use, from the interface bundle the host was baked with.</summary>
internal static class WidgetArt
{
    /// <summary>Hands the widgets the baked bundles, and opens them to the bundle manager, through which the message window and the choice menu load their sheets.</summary>
    public static void Install(GameHost host)
    {
        UIAssets.Use(host, host.Assets ?? throw new InvalidOperationException("The widget tour needs the baked bundles: run the baker (./test does) or give --bundles."));
        AssetBundleManager.Instance.UseStreamingAssetPath();
        AssetBundleManager.Instance.Initialize(static _ => { });
    }

    public static Sprite Get(GameHost host, string name) =>
        UIAssets.Load(host, name) ?? throw new InvalidOperationException($"The widget picture '{name}' is missing.");

    /// <summary>A picture of the shared screen modules (talk box, choice menu).</summary>
    public static Sprite Module(GameHost host, string name) =>
        UIAssets.Store(host)!.LoadSprite(AssetPath.ID_ASSET_BUNDLE_MODULE, AssetPath.PATH_MODULE + name + AssetPath.EXT_PNG)
        ?? throw new InvalidOperationException($"The module picture '{name}' is missing.");

    public static Sprite Kit(GameHost host, string name) =>
        UIAssets.Store(host)!.LoadSprite(UIAssets.Bundle, "Assets/bundles/ui/" + name + ".png")!;

    public static ButtonArt Coral(GameHost host) => new(Get(host, "plain_button_normal"), Get(host, "plain_button_pressed"), Get(host, "plain_button_disabled"));

    public static ButtonArt Sky(GameHost host) => new(Get(host, "plain_button_sky"), Get(host, "plain_button_sky_pressed"), Get(host, "plain_button_disabled"));
}
