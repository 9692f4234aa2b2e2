using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Assets;

[Collection(HostCollection.Name)]
public sealed class ModelTests
{
    [Fact]
    public void Loads_asked_for_during_another_wait_their_turn_and_each_calls_back_even_when_one_fails()
    {
        using var game = new AssetsGame();
        var models = PuppetModelManager.Instance;
        var heard = new List<string>();

        models.Load("04", "cafe_01", ok => heard.Add($"04 {ok}"), false);
        models.Load("01", "summer_school_01", ok => heard.Add($"01 {ok}"), false);
        models.Load("01", null, ok => heard.Add($"01 again {ok}"), false);
        Assert.True(models.IsLoading);
        game.Until(() => heard.Count == 3);

        Assert.Equal(["04 False", "01 True", "01 again True"], heard);
        Assert.False(models.IsLoading);
        Assert.Null(models.GetPuppetModel("04"));
        var view = models.GetPuppetModel("01")!;
        Assert.Equal("summer_school_01", view.CostumeId);
        Assert.Equal("summer_school_01", view.Puppet!.Costume);
        Assert.Equal(Vector3.Zero, view.Node.LocalScale);
    }

    [Fact]
    public void Disposing_during_a_load_answers_it_and_the_waiting_ones_false_and_makes_no_model()
    {
        using var game = new AssetsGame();
        var models = PuppetModelManager.Instance;
        var heard = new List<string>();

        models.Load("01", "summer_school_01", ok => heard.Add($"first {ok}"), false);
        models.Load("01", "cafe_01", ok => heard.Add($"waiting {ok}"), false);
        models.Dispose();
        Assert.False(models.IsLoading);
        game.Until(() => heard.Count == 2);
        game.Steps(10);

        Assert.Equal(["waiting False", "first False"], heard);
        Assert.Null(models.GetPuppetModel("01"));
    }

    [Theory]
    [InlineData(1f, -3.5f, 860f, 1080f)]
    [InlineData(2f, -11f, 960f, 1100f)]
    public void The_heroine_placed_at_a_framing_answers_on_her_face_where_the_framing_puts_it(float scale, float y, float belowFace, float outside)
    {
        using var game = new AssetsGame();
        game.Host.Scenes.Register("Stage", scene => scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10));
        game.Host.Scenes.Load("Stage");
        FrontModelView? view = null;
        PuppetModelManager.Instance.Load("01", null, ok => view = PuppetModelManager.Instance.GetPuppetModel("01"), false);
        game.Until(() => view is not null).Steps(2);

        view!.Node.LocalScale = new Vector3(scale);
        view.Node.LocalPosition = new Vector3(0, y, 0);
        game.Steps(1);

        // Her eyes are 662 model pixels above the anchor, her chin 575: the face lies between them.
        var face = 640f - (100f * y) - (scale * 620f);
        Assert.True(face is > 0f and < 1280f, $"the face at {face} is off the screen");
        Assert.Equal("Face", view.GetTouchAreaID(new Vector2(360, face)));
        Assert.Contains("Head", view.GetTouchAreaIDAll(new Vector2(360, face - (scale * 200f))));
        Assert.DoesNotContain(view.GetTouchAreaID(new Vector2(360, belowFace)), (string[])["Face", "Head"]);
        Assert.Null(view.GetTouchAreaID(new Vector2(20, outside)));
    }

    [Fact]
    public void Motions_play_by_lower_case_group_never_twice_in_a_row_at_random_and_wait_while_hidden()
    {
        using var game = new AssetsGame();
        FrontModelView? view = null;
        PuppetModelManager.Instance.Load("01", null, _ => view = PuppetModelManager.Instance.GetPuppetModel("01"), false);
        game.Until(() => view is not null);

        var last = -1;
        for (var i = 0; i < 12; i++)
        {
            view!.PlayMotion("idle", -1, 3);
            Assert.NotEqual(last, view.CurrentMotionIndex);
            last = view.CurrentMotionIndex;
        }

        view!.PlayMotion("Joy", 0, 3);
        view.PlayMotion("joy", 3, 3);
        Assert.Equal("idle", view.CurrentMotionName);

        view.SetVisible(false);
        view.PlayMotion("shy", 1, 3);
        Assert.Equal(("shy", 1), (view.CurrentMotionName, view.CurrentMotionIndex));
        view.SetVisible(true);
        game.Steps(2);
        Assert.Equal("shy", view.Puppet!.Motions.Current?.Group);

        view.PlayExpression("joy2");
        Assert.Equal("joy2", view.ExpressionName);
        view.PlayExpression("grin");
        Assert.Equal("joy2", view.ExpressionName);
    }

    [Fact]
    public void Random_mouth_is_stopped_only_by_a_request_of_its_own_priority_or_higher()
    {
        using var game = new AssetsGame();
        FrontModelView? view = null;
        PuppetModelManager.Instance.Load("01", null, _ => view = PuppetModelManager.Instance.GetPuppetModel("01"), false);
        game.Until(() => view is not null);

        view!.SetAutoLipsync(true, LipSyncPriority.Voice);
        view.SetAutoLipsync(false, LipSyncPriority.Text);
        game.Steps(30);
        Assert.True(view.IsPlayingLipSync);
        Assert.NotEqual(1f, view.Puppet!.Mouth.Opening);

        view.SetAutoLipsync(false, LipSyncPriority.Force);
        Assert.False(view.IsPlayingLipSync);
        Assert.Equal(1f, view.Puppet.Mouth.Opening);
    }
}
