/*
 * Runs CmdLoadAssetInfo against a CommonResourceLoader and steps the game until the callback
 * comes. Pictures go through the loader and are fetched from it by name, while models end up in
 * the shared PuppetModelManager, so each kind is checked in its own place.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.EventScene;

[Collection(HostCollection.Name)]
public sealed class PreloadTests
{
    private const string Panel = "Assets/bundles/ui/panel.png";

    [Fact]
    public void Pictures_load_then_the_last_model_asked_for_and_the_scene_hears_once_even_when_the_loader_is_used_again()
    {
        using var game = new AssetsGame();
        var loader = new CommonResourceLoader();
        // A counter, not a flag, so that a second callback from the later load would show.
        var heard = 0;
        var command = new CmdLoadAssetInfo(loader,
            [new("model01", "01", ""), new("ui", "panel", Panel), new("model02", "02", "")], () => heard++);

        command.Execute();
        game.Until(() => heard > 0);

        // Two models are requested, but the later one replaces the earlier: "02" is loaded and
        // "01" never is.
        Assert.Equal("02", command.puppetModelId);
        Assert.IsType<Sprite>(loader.GetAsset("panel"));
        Assert.NotNull(PuppetModelManager.Instance.GetPuppetModel("02"));
        Assert.Null(PuppetModelManager.Instance.GetPuppetModel("01"));

        // The outing loads an item's picture later on the same loader: the scene must not stand up twice.
        loader.AddTargetAsset("ui", "again", Panel, false);
        loader.StartLoadAsset();
        game.Until(() => !loader.IsRunning).Steps(5);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void Only_a_model_request_starts_no_bundle_load_and_an_empty_list_still_calls_back_in_a_later_step()
    {
        using var game = new AssetsGame();
        var loader = new CommonResourceLoader();
        var modelHeard = false;
        new CmdLoadAssetInfo(loader, [new("model03", "03", "")], () => modelHeard = true).Execute();
        // A model alone adds no bundle, so the callback has to come from the model's own load.
        Assert.False(loader.IsRunning);
        Assert.False(loader.HasTargetBundles());
        game.Until(() => modelHeard);
        Assert.NotNull(PuppetModelManager.Instance.GetPuppetModel("03"));

        var emptyHeard = false;
        new CmdLoadAssetInfo(new CommonResourceLoader(), [], () => emptyHeard = true).Execute();
        // The callback must not run inside Execute, even with nothing to load; it comes one step
        // later.
        Assert.False(emptyHeard);
        game.Steps(1);
        Assert.True(emptyHeard);
    }
}
