/*
 * Runs stage commands against a real view and checks what stands there afterwards. The first case
 * builds a bare host and calls CmdShow itself; the others play a short script through EventGame,
 * tap from line to line and read the presenter or model once the awaited text is shown. Loading
 * and effects take steps to finish, so the cases wait on a condition before they look.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.EventScene;
using Mirelune.Game.EventScene.Commands;
using Mirelune.Game.Script;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Effects.Motions;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.EventScene;

/// <summary>What the stage commands leave on the stage.</summary>
[Collection(HostCollection.Name)]
public sealed class StageTests
{
    [Fact]
    public void A_plain_show_after_a_faded_hide_shows_the_picture_whole()
    {
        // No pixels are needed, since only alpha values and object identity are read.
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        SimpleEventView? stage = null;
        host.Scenes.Register("Stage", scene => stage = UIExtension.CreateView<SimpleEventView>(scene.CreateRoot("Root"), SimpleEventView.VIEW_NAME));
        host.Scenes.Load("Stage");
        host.Step();
        // The stage variable is filled by the registered scene callback, so loading and stepping
        // must come before this.
        stage!.Initialize(new(720, 1280));
        stage.CharacterImage = UIExtension.CreateView<ImageView>(stage.CharacterContainer, "Character").Create(ImageView.TYPE_3D);
        var picture = UIExtension.CreateSolidSprite(SKColors.Coral, new(200, 400));
        var show = new LabelBlockParam.Show { Name = "m" };
        var model = new EventModel();
        CmdShow.ShowImage(stage, model, show, picture, SKRect.Create(720, 1280));

        // The fade runs on the container, yet the alpha checked below is that of the image inside
        // it.
        stage.Effects.Start(EffectManager.GetEffectObject(EffectManager.FadeOut, stage.CharacterContainer, 0.8f));
        Assert.True(host.StepUntil(() => !stage.Effects.IsRunning, 120));
        Assert.Equal(0f, stage.CharacterImage.GetAlpha());

        // The picture is the one already current and the show names no effect, so ShowImage itself
        // must bring the alpha back from 0 to 1.
        CmdShow.ShowImage(stage, model, show, picture, SKRect.Create(720, 1280));
        Assert.Equal(1f, stage.CharacterImage.GetAlpha());
        Assert.Same(picture, model.currentImage);
    }

    [Fact]
    public void A_costume_change_keeps_her_on_stage_in_the_old_costume_until_the_new_one_stands_in_her_place()
    {
        using var game = new EventGame(bundles: true).Play("""
            define ros = Character("Rosalind", characterId="HEROINE_A")
            define ros_model = Puppet(HEROINE_A)
            label start:
            	show ros_model
            	ros "Rain again."
            	costume ros_model WINTER_01
            	ros "Blazer weather."
            	return
            """);
        var stage = game.Presenter.StageView!;
        game.Until(() => stage.PuppetModel is not null);
        var before = stage.PuppetModel!;

        // Each step until the next line, someone stands on stage, and never a model on its way out.
        game.TapOnly();
        // Stays true once the model object differs from the first one, so the loop runs on until
        // the costume command is no longer awaited.
        var changed = false;
        for (var step = 0; step < 600 && !(changed && game.Presenter.AwaitedCommand is null); step++)
        {
            var shown = stage.PuppetModel;
            // A node already being destroyed counts as nobody on stage, even while the view still
            // refers to it.
            Assert.True(shown is { Node.IsDestroying: false, Node.IsDestroyed: false } && stage.PuppetLayer.ActiveInHierarchy, $"no heroine on stage at step {step}");
            changed |= !ReferenceEquals(shown, before);
            // One step at a time, because a gap of a single step would slip through a longer
            // stride.
            game.Steps(1);
        }

        // The loop also ends after 600 steps, so reaching this point does not prove a change.
        Assert.True(changed, "the costume never changed");
        Assert.Equal("Blazer weather.", game.Until(() => game.Shown == "Blazer weather.").Shown);
        Assert.Equal(Mirelune.Game.Status.Rules.Costume.WINTER_01, stage.PuppetModel!.CostumeId);
    }

    [Fact]
    public void Her_pin_comes_off_and_goes_back_on_where_the_script_says_and_an_unknown_group_changes_nothing()
    {
        using var game = new EventGame(bundles: true).Play("""
            define ros = Character("Rosalind", characterId="HEROINE_A")
            define ros_model = Puppet(HEROINE_A)
            label start:
            	wear ros_model pin off
            	show ros_model
            	ros "Mislaid. Temporarily."
            	wear ros_model hat off
            	scene black
            	show ros_model
            	ros "I stood here."
            	wear ros_model pin on
            	ros "First try, without a mirror."
            	return
            """);
        var stage = game.Presenter.StageView!;
        // Looked up on each call, since a later show may put another model on the stage.
        float Pin() => stage.PuppetModel!.Puppet!.GroupOpacity("pin");
        float Hair() => stage.PuppetModel!.Puppet!.GroupOpacity("hair");

        game.Until(() => game.Shown == "Mislaid. Temporarily.");
        // The pin was taken off before she was first shown, so the setting has to wait for the
        // model. Hair is the control: it must stay at 1.
        Assert.Equal((0f, 1f), (Pin(), Hair()));
        game.Tap().Until(() => game.Shown == "I stood here.");
        // Between these two lines came the unknown group "hat", a black scene and a second show;
        // the pin is still off after all three.
        Assert.Equal((0f, 1f), (Pin(), Hair()));
        game.Tap().Until(() => game.Shown == "First try, without a mirror.");
        Assert.Equal(1f, Pin());
    }

    [Fact]
    public void One_place_defined_at_two_hours_shows_each_hour_as_its_own_picture()
    {
        // The first day climbs the Steps in the morning and comes down them at sunset.
        using var game = new EventGame(bundles: true).Play("""
            define the_steps = BACKGROUND(10060, 0, 0)
            define steps_home = BACKGROUND(10060, 2, 0)
            label start:
            	scene the_steps
            	"Up in the morning."
            	scene steps_home
            	"Down at sunset."
            	return
            """);
        string? Shown() => game.Model.currentBgImage?.Texture.Name;
        // Read before the tap, because Shown looks at the current background and the next scene
        // replaces it.
        var morning = Shown();
        game.Tap().Until(() => game.Shown == "Down at sunset.");

        // Both pictures share place 10060; the second number, 0 or 2, becomes the first digit
        // after the underscore.
        Assert.Equal(["b10060_00", "b10060_20"], new[] { morning, Shown() }.Select(n => Path.GetFileNameWithoutExtension(n)));
    }
}
