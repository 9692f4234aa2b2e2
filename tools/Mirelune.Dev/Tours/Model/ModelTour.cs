/*
 * Walks the model stage by tapping its buttons and dragging on it, taking a picture once the model
 * itself reports the state wanted. Prepare installs the game's registry, registers the scene under
 * its name and loads it; Walk then runs in a fixed order, in which later steps inherit the
 * framing, costume and expression left by earlier ones. The conditions read through Stage and
 * Model, which give null until the scene and the heroine exist, so a wait keeps stepping
 * meanwhile.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Puppets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Framework.Areas;

namespace Mirelune.Dev.Tours.Model;

/// <summary>
/// Heroine 01 as the game shows her: idling in two costumes, three expressions, following the
/// finger, speaking with her mouth on her voice, fading out and in, at both framings, in front of
/// backdrops that follow the hour, season and weather.
/// </summary>
internal static class ModelTour
{
    public static Tour Tour { get; } = new("model", "Heroine 01 in two costumes: idle, expressions, look-at, lip sync, fade, both framings, over backdrops by hour, season and weather.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        if (host.Assets is null)
        {
            throw new TourFailure("The model tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.Install(host, GameRegistry.Discover(typeof(GameRegistry).Assembly));
        host.Scenes.Register(ModelScene.Name, ModelScene.Build);
        host.Scenes.Load(ModelScene.Name);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Wearing(StageLook.Costumes[0].Id))
            .Step(60)
            .Shot("uniform-idle");
        foreach (var expression in StageLook.Expressions)
        {
            tour.Tap(expression.Button)
                .Until(Condition.That($"the expression {expression.Id}", host => Model(host)?.ExpressionName == expression.Id))
                .Step(30)
                .Shot(expression.Id);
        }

        LookWhileHeld(tour, new Vector2(80, 520), new Vector2(660, 260), "looking-right");
        Speak(tour, "speaking-full");

        // The scale is compared exactly, so the wait ends only when the framing's animation has
        // landed on its final value, not when it is merely close.
        tour.Tap(StageFraming.Near.Button)
            .Until(Condition.That("the near framing", host => Model(host)?.Node.LocalScale.X == StageFraming.Near.Scale))
            .Shot("near");
        LookWhileHeld(tour, new Vector2(640, 700), new Vector2(60, 880), "near-looking-left");
        Speak(tour, "speaking-near");

        // The stage fades her out and, when that is done, in again. The first wait has to catch an
        // alpha between 0.3 and 0.7 on the way; the second asks for a finished fade and full alpha
        // together, since a finished fade-out alone would leave her invisible.
        tour.Tap("Fade")
            .Until(Condition.That("the fade out to be half way", host => Alpha(host) is > 0.3f and < 0.7f))
            .Shot("fading-out")
            .Until(Condition.That("her to fade back in", host => Model(host) is { IsFadeAnimating: false } && Alpha(host) == 1f), 5)
            .Shot("faded-in");

        // Tapped while the near framing is still set: the stage places the new model by its
        // current framing, which is what this picture shows.
        tour.Tap(StageLook.Costumes[1].Button)
            .Until(Wearing(StageLook.Costumes[1].Id))
            .Step(30)
            .Shot("cafe-near");
        tour.Tap(StageFraming.Full.Button)
            .Until(Condition.That("the full framing", host => Model(host)?.Node.LocalScale.X == StageFraming.Full.Scale))
            .Shot("cafe-full");

        // The stage already shows the first moment, so it goes last, where tapping it makes a
        // visible change: moments A, B, C are visited as B, C, A.
        foreach (var moment in StageMoment.All.Skip(1).Append(StageMoment.All[0]))
        {
            tour.Tap(moment.Button)
                .Until(Condition.Shown(moment.Words))
                .Step(2)
                .Shot("backdrop-" + Path.GetFileNameWithoutExtension(Stage(tour.Host)!.BackdropPath));
        }
    }

    // The look follows the finger only while it is held, so the picture is taken before letting go.
    private static void LookWhileHeld(TourDriver tour, Vector2 from, Vector2 to, string shot)
    {
        tour.Host.Input.Push(new PointerInput(PointerPhase.Down, from));
        tour.Step();
        for (var i = 1; i <= 20; i++)
        {
            tour.Host.Input.Push(new PointerInput(PointerPhase.Move, Vector2.Lerp(from, to, i / 20f)));
            tour.Step();
        }

        // The sign of the target's side of x = 360 lets one threshold serve both directions: a
        // finger at 60 gives -1, and a look of -0.5 becomes 0.5, which passes 0.4.
        var side = MathF.Sign(to.X - 360f);
        tour.Until(Condition.That("her look to follow the finger", host => Model(host)?.Puppet?.LookAt.Current.X * side > 0.4f), 2)
            .Shot(shot);
        tour.Host.Input.Push(new PointerInput(PointerPhase.Up, to));
        // A missing model counts as 1, so it cannot pass for a look that has come back to the
        // middle.
        tour.Until(Condition.That("her look to come back", host => MathF.Abs(Model(host)?.Puppet?.LookAt.Current.X ?? 1f) < 0.1f), 3);
    }

    /// <summary>
    /// IsSpeaking turns true at the tap, before any sound, so the picture waits for the mouth to be
    /// overridden and open. The last wait needs both the voice ended and the mouth blend restored,
    /// leaving nothing running into the next step.
    /// </summary>
    private static void Speak(TourDriver tour, string shot) => tour
        .Tap("Speak")
        .Until(Condition.That("her to start speaking", host => Stage(host)?.IsSpeaking == true))
        .Until(Condition.That("her mouth to open on the voice", host => Model(host)?.Puppet is { Mouth.Blend: MouthBlend.Override } p && p["PARAM_MOUTH_OPEN"] > 0.4f), 3)
        .Shot(shot)
        .Until(Condition.That("the line to end and the mouth to go back to the motion's", host => Stage(host)?.IsSpeaking == false && Model(host)?.Puppet?.Mouth.Blend == MouthBlend.Multiply), 10);

    private static Condition Wearing(string costume) => Condition.That($"heroine 01 in {costume}, shown", host =>
        Model(host) is { CostumeId: var id, Node.ActiveInHierarchy: true, Node.LocalScale.X: > 0f } && id == costume);

    private static ModelStage? Stage(GameHost host) => host.Scenes.Find(ModelScene.Name)?.FindComponent<ModelStage>();

    private static FrontModelView? Model(GameHost host) => Stage(host)?.Model;

    /// <summary>
    /// The -1 lies outside the range of the fade checks, so a missing model or renderer matches
    /// neither.
    /// </summary>
    private static float Alpha(GameHost host) => Model(host)?.Node.GetComponent<PuppetRenderer>()?.Alpha ?? -1f;
}
