using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Home;

[Collection(HostCollection.Name)]
public sealed class IdleSceneResourcesTests
{
    private static readonly string[] _allCommands =
    [
        "gotoBed", "gotoSchool", "afterSchool", "action", "goOut", "boardGame", "arbeit", "rest", "mathAndScience", "exercise",
        "fashion", "game", "art", "literature", "residentialstreet", "goOutHoliday", "mireShop", "convenienceStore", "sale", "delivery",
    ];

    [Theory]
    [InlineData(0, "btn_pack_02")]
    [InlineData(1, "btn_pack_01")]
    [InlineData(2, "btn_pack_02")]
    [InlineData(3, "btn_pack_03")]
    [InlineData(4, "btn_pack_02")]
    public void The_heroine_buttons_dress_for_the_season(int season, string file) =>
        Assert.Equal(AssetPath.PATH_NORMAL_COMMAND + file + ".png", IdleSceneResources.HeroinePackPath(season));

    // Every command of every menu has a tile of three looks, the plates come in six colours of three
    // looks, and each heroine pack holds two looks for each of the three heroines.
    [Fact]
    public void Every_pack_the_home_asks_for_is_baked_with_its_layout()
    {
        using var game = new AssetsGame();
        var store = game.Host.Assets!;
        var assets = IdleSceneResources.AssetsFor(AssetPath.GetBgPathForIdleScene(), 1, _allCommands);
        foreach (var asset in assets)
        {
            var count = asset.SubAsset ? store.LoadSheet(asset.Bundle, asset.Path)?.Count : store.LoadSprite(asset.Bundle, asset.Path) is null ? 0 : 1;
            var expected = asset.Id switch
            {
                IdleSceneResources.ID_COMMAND_NAME_BG_PACK => 18,
                IdleSceneResources.ID_HEROINE_BTN_PACK or IdleSceneResources.ID_HEROINE_BTN_HIDDEN_PACK or IdleSceneResources.ID_PLAYER_BTN_PACK => 6,
                _ when asset.SubAsset => 3,
                _ => 1,
            };
            Assert.True(expected == count, $"{asset.Path}: {count} pictures, not {expected}.");
        }

        foreach (var season in new[] { 1, 2, 3 })
        {
            Assert.Equal(6, store.LoadSheet(AssetPath.ID_ASSET_BUNDLE_NORMAL_COMMAND, IdleSceneResources.HeroinePackPath(season))?.Count);
        }
    }

    [Fact]
    public void The_holiday_outing_shares_the_street_tile_and_the_Mire_shop_takes_the_park_stall()
    {
        Assert.Equal(IdleSceneResources.CommandTilePath("residentialstreet"), IdleSceneResources.CommandTilePath("goOutHoliday"));
        Assert.EndsWith("cmd_pack_park_tile_size_206x220.png", IdleSceneResources.CommandTilePath("mireShop"), StringComparison.Ordinal);
        Assert.Null(IdleSceneResources.CommandTilePath("sleepIn"));

        // A phase without menus still loads the room, the badges and every pack of the side buttons, each id once.
        var room = new AssetInfo(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, "10010", "room.png");
        var bare = IdleSceneResources.AssetsFor(room, 0, null, null, null, null);
        Assert.Equal(7, bare.Count);
        var holiday = IdleSceneResources.AssetsFor(room, 0, ["action", "goOut"], HomeCommandMenu.StudyList, ["goOutHoliday", "mireShop"], ["action"]);
        Assert.Equal(7 + 2 + 7 + 2, holiday.Count);
    }

    // Each list counts its colours from its own first entry, so the ring's seventh entry matches its first.
    [Fact]
    public void Name_plates_take_the_six_colours_in_turn_in_their_three_looks()
    {
        using var game = new AssetsGame();
        var plates = game.Host.Assets!.LoadSheet(AssetPath.ID_ASSET_BUNDLE_NORMAL_COMMAND, AssetPath.PATH_NORMAL_COMMAND + IdleSceneResources.ID_COMMAND_NAME_BG_PACK + ".png")!;
        var infos = CommandButtonInfo.CreateCommandInfos(HomeCommandMenu.StudyList, plates, static _ => []);

        Assert.Equal([plates[6], plates[12], plates[0]], [infos[0].nameBgNormal!, infos[0].nameBgPress!, infos[0].nameBgGrayout!]);
        Assert.Equal([plates[11], plates[17], plates[5]], [infos[5].nameBgNormal!, infos[5].nameBgPress!, infos[5].nameBgGrayout!]);
        Assert.Same(infos[0].nameBgNormal, infos[6].nameBgNormal);
    }

    // The next home shows the room in the light of its own hour: this one's is not left decoded.
    [Fact]
    public void In_a_window_the_room_decodes_ahead_and_goes_with_the_home()
    {
        using var game = new AssetsGame(window: true);
        var resources = IdleSceneResources.Instance;
        var ready = false;
        resources.EventCallBack += () => ready = true;
        resources.Initialize(0, null, null, null, null);
        game.UntilAnswered(() => ready);
        var room = resources.GetBg()!.Texture;
        game.UntilAnswered(() => room.IsDecoded);
        using var bitmap = new SkiaSharp.SKBitmap(72, 128);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                game.Host.Step(canvas, new SkiaSharp.SKSizeI(72, 128));
            }
        }

        Frames(2);
        Assert.True(room.IsDecoded);

        resources.Destroy();
        Frames(1);
        Assert.False(room.IsDecoded);
        Assert.Null(IdleSceneResources.Instance.GetBg());
    }

    [Fact]
    public void The_home_draws_its_tiles_and_the_next_home_loads_them_afresh()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true);
        var resources = IdleSceneResources.Instance;
        Assert.Same(resources.Pack("goOut")[1], game.Find("goOut")!.GetComponent<UIButton>()!.GetButtonInfo()!.normalImg);
        Assert.Same(resources.Pack("boardGame")[0], game.Find("boardGame")!.GetComponent<UIButton>()!.GetButtonInfo()!.grayoutImg);
        Assert.NotNull(resources.GetBg());

        // The plate follows the tile's look.
        var action = game.Find("action")!;
        Sprite? Plate() => action.Find(CommandButton.NAME_BG)!.GetComponent<Image>()!.Sprite;
        var normal = Plate();
        action.GetComponent<UIButton>()!.focus = true;
        Assert.NotSame(normal, Plate());

        ApplicationContext.Instance.SceneController.MoveToScene(new SceneInfo(SceneFactory.IdleScene));
        game.Until(() => game.Presenter?.IsStarted == true && IdleSceneResources.Instance != resources && IdleSceneResources.Instance.cachePacks.Count > 0);
        Assert.NotSame(resources, IdleSceneResources.Instance);
    }

    // The home leaves through the loading scene, which films it first: the room drawn for that
    // picture goes once a frame after it has not drawn it, not a whole idle time later, even where
    // steps go by undrawn between the frames (a slow machine, or a window that draws one in ten).
    [Fact]
    public void The_room_of_a_home_left_for_another_goes_once_it_is_no_longer_drawn()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true, window: true);
        using var bitmap = new SkiaSharp.SKBitmap(72, 128);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        var steps = 0;
        void Step()
        {
            if (++steps % 10 == 0)
            {
                game.Host.Step(canvas, new SkiaSharp.SKSizeI(72, 128));
            }
            else
            {
                game.Host.Step();
            }
        }

        var first = IdleSceneResources.Instance;
        for (var i = 0; i < 6000 && !(first.GetBg()?.Texture.IsDecoded ?? false); i++)
        {
            Step();
        }

        var room = first.GetBg()!.Texture;
        Assert.True(room.IsDecoded);

        // The next home is in the evening light: another picture of the same room.
        var hour = AssetServices.Instance.Hour;
        AssetServices.Instance.Hour = static () => 21;
        try
        {
            ApplicationContext.Instance.SceneController.MoveToScene(new SceneInfo(SceneFactory.IdleScene));
            for (var i = 0; i < 6000 && !(IdleSceneResources.Instance != first && IdleSceneResources.Instance.GetBg() is { Texture.IsDecoded: true }); i++)
            {
                Step();
            }

            var next = IdleSceneResources.Instance.GetBg()!.Texture;
            Assert.NotSame(room, next);
            for (var i = 0; i < 20; i++)
            {
                Step();
            }

            Assert.False(room.IsDecoded);
            Assert.True(next.IsDecoded);
        }
        finally
        {
            AssetServices.Instance.Hour = hour;
        }
    }
}
