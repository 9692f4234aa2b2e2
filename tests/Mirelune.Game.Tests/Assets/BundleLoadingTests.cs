/*
 * Checks how bundles are opened and how objects are loaded from them. AssetBundleManager opens
 * bundles and keeps an AssetLoader for each open one; UIAssetLoader and CommonResourceLoader sit
 * on top and gather the requests of one screen. Results arrive as events in a later step, so the
 * tests subscribe, make their requests, step the game and then compare what was heard, in order.
 * OpenUi and Loaded do the usual preparation. The manager is a shared instance, so a bundle stays
 * open between the parts of a test until it is unloaded or its last user lets go.
 */
using Mirelune.Engine.Audio;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Assets;

[Collection(HostCollection.Name)]
public sealed class BundleLoadingTests
{
    /// <summary>
    /// Panel is loaded as a single sprite, Digits as a pack of ten sub-assets, so the two cover
    /// both kinds of request.
    /// </summary>
    private const string Panel = "Assets/bundles/ui/panel.png";
    private const string Digits = "Assets/bundles/ui/digits.png";

    [Fact]
    public void Bundles_are_reported_in_a_later_step_and_an_unknown_one_fails_without_holding_the_batch()
    {
        using var game = new AssetsGame();
        var manager = AssetBundleManager.Instance;
        var heard = new List<string>();
        manager.EventCallBack += (type, name, ok) => heard.Add($"{type} {name} {ok}");

        manager.StartLoadAssetBundle(["ui", "nosuchbundle"]);
        Assert.Empty(heard);
        game.Steps(1);
        // One failure among the two makes the closing event False, but ui itself is still reported
        // as loaded. The closing event carries no name, hence the two spaces.
        Assert.Equal(["LoadedAssetBundle ui True", "LoadedAssetBundle nosuchbundle False", "LoadedAllAssetBundle  False"], heard);

        // A failure belongs to its batch: the next batch of open bundles is reported as a success.
        heard.Clear();
        // Naming an open bundle twice gives two loaded events, each followed by its own closing
        // event.
        manager.StartLoadAssetBundle(["ui", "ui"]);
        game.Steps(1);
        Assert.Equal(["LoadedAssetBundle ui True", "LoadedAllAssetBundle  True", "LoadedAssetBundle ui True", "LoadedAllAssetBundle  True"], heard);
        // Opened as ui and found as UI: the lookup ignores case. The failed bundle leaves no
        // entry.
        Assert.True(manager.AssetLoaders.ContainsKey("UI"));
        Assert.False(manager.AssetLoaders.ContainsKey("nosuchbundle"));
    }

    [Fact]
    public void A_loader_answers_each_load_then_once_that_all_are_done_and_a_missing_object_answers_empty()
    {
        using var game = new AssetsGame();
        var loader = OpenUi(game);
        var heard = new List<string>();
        loader.EventCallBack += (type, id, path, asset) => heard.Add($"{type} {id} {asset?.HasContent}");

        loader.LoadAssetAsync("panel", Panel);
        loader.LoadAssetWithSubAssetsAsync("digits", Digits);
        loader.LoadAssetAsync("gone", "Assets/bundles/ui/gone.png");
        // A loader with requests outstanding refuses to be disposed and says so by returning
        // false.
        Assert.False(loader.Dispose());
        Assert.Empty(heard);
        game.Steps(2);

        // The missing object is answered with an asset that has no content, while the closing
        // event has no asset at all, so nothing is printed after ui.
        Assert.Equal(["LoadedAssetLoader panel True", "LoadedAssetLoader digits True", "LoadedAssetLoader gone False", "LoadedAllAssetLoader ui "], heard);
        Assert.Equal(10, loader.LoadAssetWithSubAssets(Digits).Count);
        Assert.Equal(0, loader.PendingRequests);
    }

    [Fact]
    public void Two_screens_loading_from_one_bundle_each_hear_once_about_their_own_requests()
    {
        using var game = new AssetsGame();
        OpenUi(game);
        var first = new UIAssetLoader();
        var second = new UIAssetLoader();
        var heard = new List<string>();
        first.CompleteLoadAsset += (type, id, ok) => heard.Add($"first {type} {id} {ok}");
        second.CompleteLoadAsset += (type, id, ok) => heard.Add($"second {type} {id} {ok}");

        first.RequestAsyncLoadAsset("ui", "panel", Panel);
        second.RequestAsyncLoadSubAsset("ui", "digits", Digits);
        second.RequestAsyncLoadAsset("nosuchbundle", "x", "Assets/bundles/x.png");
        game.Steps(3);

        // The second screen made two requests in two bundles but hears one completion, False
        // because one bundle is unknown; its digits are loaded all the same. The first screen's
        // result is not touched by that failure.
        Assert.Equal(["first OnLoadCompleteAssets ui True", "second OnLoadCompleteAssets nosuchbundle False"], heard);
        Assert.IsType<Sprite>(first.GetAsset("panel"));
        Assert.Equal(10, second.GetSubAsset("digits")!.Count);
        // Each loader keeps only what it asked for, so the panel loaded by the first is not found
        // in the second.
        Assert.Null(second.GetAsset("panel"));
    }

    [Fact]
    public void A_batch_completes_once_and_says_so_when_an_object_is_missing()
    {
        using var game = new AssetsGame();
        var loader = new CommonResourceLoader();
        var completions = new List<bool>();
        loader.AddTargetAsset("ui", "panel", Panel, false);
        loader.AddTargetAsset("ui", "digits", Digits, true);
        loader.AddTargetAsset("eventbg", "bg", AssetPath.GetBgPathWithCheckingId("00010", 2, -1, 2), false);
        loader.AddTargetAsset("ui", "gone", "Assets/bundles/ui/gone.png", false);
        loader.CompletedEvent += completions.Add;

        loader.StartLoadAsset();
        // Starting again while the batch is running must not lead to a second completion; the ten
        // extra steps below give one time to show up.
        loader.StartLoadAsset();
        game.Until(() => !loader.IsRunning).Steps(10);

        Assert.Equal([false], completions);
        Assert.IsType<Sprite>(loader.GetAsset("panel"));
        Assert.IsType<Sprite>(loader.GetAsset("bg"));
        // The last argument of AddTargetAsset decides where the result is read: true goes with
        // GetPackImage, false with GetAsset.
        Assert.Equal(10, loader.GetPackImage("digits")!.Count);
        Assert.Null(loader.GetAsset("gone"));
    }

    [Fact]
    public void Unloading_a_bundle_leaves_sprites_on_screen_drawable_and_the_bundle_opens_again()
    {
        using var game = new AssetsGame();
        var sprite = OpenUi(game).LoadAsset<Sprite>(Panel)!;
        var manager = AssetBundleManager.Instance;

        // Unloading removes the loader from the table at once but must not dispose textures that a
        // sprite still holds.
        manager.UnLoad("ui");
        Assert.False(manager.AssetLoaders.ContainsKey("ui"));
        Assert.False(sprite.Texture.IsDisposed);
        Assert.True(sprite.Texture.Image.Width > 0);

        var again = OpenUi(game).LoadAsset<Sprite>(Panel)!;
        Assert.Equal(sprite.Size, again.Size);
    }

    [Fact]
    public void A_shared_bundle_stays_open_until_the_last_screen_using_it_lets_go()
    {
        using var game = new AssetsGame();
        var manager = AssetBundleManager.Instance;
        var dialog = Loaded(game, "panel", Panel);
        var scene = Loaded(game, "panel", Panel);
        var shown = Assert.IsType<Sprite>(dialog.GetAsset("panel"));
        // Reading the image makes sure the picture is decoded, so that the IsDecoded checks below
        // start from true.
        _ = shown.Texture.Image;

        // The scene forgets its objects but keeps using the bundle; the dialog closes.
        scene.Clear();
        dialog.Dispose();
        Assert.True(manager.AssetLoaders.ContainsKey("ui"));
        Assert.True(shown.Texture.IsDecoded);

        // Closed, its pictures go at the first sweep that finds them undrawn for a while.
        scene.Dispose();
        Assert.False(manager.AssetLoaders.ContainsKey("ui"));
        var pictures = game.Host.Assets!.Pictures;
        // Frames are ended by hand and nothing is drawn in between; going to twice ClosedFrames
        // leaves room for the limit to be reached and a sweep to follow.
        for (var frame = 0; frame < 2 * pictures.ClosedFrames; frame++)
        {
            pictures.EndFrame();
        }

        Assert.False(shown.Texture.IsDecoded);
    }

    [Fact]
    public void With_a_window_files_are_read_on_workers_and_loads_still_answer_in_the_order_asked()
    {
        using var game = new AssetsGame(window: true);
        AssetBundleManager.Instance.StartLoadAssetBundle(["model01", "bgm"]);
        game.Steps(1);
        var model = AssetBundleManager.Instance.AssetLoaders["model01"];
        var music = AssetBundleManager.Instance.AssetLoaders["bgm"];
        var heard = new List<(string Type, string Id, object? Asset)>();
        model.EventCallBack += (type, id, _, asset) => heard.Add((type, id, asset?.Asset));
        music.EventCallBack += (type, id, _, asset) => heard.Add((type, id, asset?.Asset));

        // The missing one has nothing to read and is ready first, but waits for those asked before it.
        model.LoadAssetAsync("rig", "Assets/bundles/puppet/model01");
        model.LoadAssetAsync("page", "Assets/bundles/puppet/model01/puppet.cafe_01.png");
        model.LoadAssetAsync("gone", "Assets/bundles/puppet/model01/gone.png");
        music.LoadAssetAsync("piece", "Assets/bundles/sound/bgm/bgm001.mp3");
        Assert.Empty(heard);
        // Workers take real time, so the wait is paced by the clock and lasts until both loaders
        // have sent their closing event.
        game.UntilAnswered(() => heard.Count(h => h.Type == AssetLoader.LOADED_ALL) == 2);

        // The order is promised within one loader only, so the music's answers, which may fall
        // anywhere between, are filtered out; model01 is the id of the closing event.
        var fromModel = heard.Where(h => h.Id is "rig" or "page" or "gone" or "model01").ToList();
        Assert.Equal(["rig", "page", "gone", "model01"], fromModel.Select(h => h.Id));
        Assert.True(fromModel[0].Asset is PuppetRig { Parts.Length: > 0 } rig && rig.Pages.Count > 0);
        // A picture in the model bundle is answered as the bytes of its file, not as a Sprite like
        // those in the ui bundle.
        Assert.Equal(File.ReadAllBytes(Path.Combine(AssetsGame.BakedBundles(), "model01", "puppet.cafe_01.png")), fromModel[1].Asset as byte[]);
        Assert.Null(fromModel[2].Asset);
        Assert.True(heard.Single(h => h.Id == "piece").Asset is AudioClip { Frames: > 0 });
        Assert.Equal(0, model.PendingRequests + music.PendingRequests);
    }

    private static CommonResourceLoader Loaded(AssetsGame game, string key, string path)
    {
        var loader = new CommonResourceLoader();
        loader.AddTargetAsset("ui", key, path, false);
        loader.StartLoadAsset();
        // The loader has finished by the first wait; the further ten steps let anything that
        // trails behind settle before the test goes on.
        game.Until(() => !loader.IsRunning).Steps(10);
        return loader;
    }

    private static AssetLoader OpenUi(AssetsGame game)
    {
        AssetBundleManager.Instance.StartLoadAssetBundle(["ui"]);
        game.Steps(1);
        // One step is enough for the open to be reported; had it failed, this lookup would throw
        // because no loader was entered.
        return AssetBundleManager.Instance.AssetLoaders["ui"];
    }
}
