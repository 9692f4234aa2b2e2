using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Script;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Effects.Motions;
using SkiaSharp;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Puts a picture or a heroine's model on stage, in place of what stood there. A picture is placed
/// and sized by the line's settings and may enter with an effect; a model always fades in, and the
/// command waits for the fade only when the line names a transition.
/// </summary>
public sealed class CmdShow(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.Show? _show = param as LabelBlockParam.Show;
    private StageMotion? _motion;

    public override void Execute()
    {
        if (_show is not { } show || View is not { } stage || Model is not { } model || Script is not { } script || EventPresenter is not { } presenter)
        {
            NotifyCommandFinished();
            return;
        }

        stage.CharacterImage?.SetImage(null);
        stage.CharacterContainer.SetActive(false);
        stage.DetachPuppetModel();

        if (script.GetImageInfo(show.Name) is { } image)
        {
            // A picture takes her place on stage, and her gauge leaves with her: an illustration fills the screen.
            presenter.SetHeartGaugeVisible(false);
            if (presenter.Loader.Picture(image.FilePath) is not { } sprite)
            {
                Log.Warning(nameof(CmdShow), $"Image doesn't load yet or doesn't exist in the SimpleEventResources!! {show.Name}");
                NotifyCommandFinished();
                return;
            }

            ShowImage(stage, model, show, sprite, presenter.GetContext()!.GetContentRect());
            if (string.IsNullOrEmpty(show.Transition))
            {
                NotifyCommandFinished();
                return;
            }

            _motion = new StageMotion(stage.Effects, NotifyCommandFinished);
            if (!_motion.Start(show.Transition, EffectManager.FadeIn, stage.CharacterContainer))
            {
                NotifyCommandFinished();
            }
        }
        else if (script.GetPuppetInfo(show.Name) is { } puppet)
        {
            ShowPuppetModel(puppet, waits: !string.IsNullOrEmpty(show.Transition));
            (Presenter as EventScenePresenter)?.SetHeartGaugeVisible(true);
            if (string.IsNullOrEmpty(show.Transition))
            {
                NotifyCommandFinished();
            }
        }
        else
        {
            Log.Warning(nameof(CmdShow), $"Can not find object for displaying: {show.Name}");
            NotifyCommandFinished();
        }
    }

    public override void Abort()
    {
        _motion?.Stop(rollback: true);
        NotifyCommandFinished();
    }

    /// <summary>
    /// The scale and position of a picture of <paramref name="size"/> pixels in the content
    /// rectangle: "object-fit auto" stretches it over the screen, a picture taller than the screen
    /// shrinks to its height, and "left" or "right" stand it at that side (a screen-wide
    /// picture a quarter of the screen over, so its figure stays whole).
    /// </summary>
    public static (Vector2 Scale, Vector2 Position) Placement(LabelBlockParam.Show show, Vector2 size, SKRect content)
    {
        ArgumentNullException.ThrowIfNull(show);
        var (w, h) = (size.X, size.Y);
        var scale = Vector2.One;
        if (show.Fit == "auto" && w > 0 && h > 0)
        {
            scale = new Vector2(content.Width / w, content.Height / h);
        }

        if (h > content.Height)
        {
            scale = new Vector2(content.Height / h);
        }

        var x = Number(show, "x");
        var y = Number(show, "y");
        if (!string.IsNullOrEmpty(show.Align))
        {
            // A picture as wide as the screen (a townsperson stands in the middle of theirs) would
            // have its middle pushed onto the edge; it moves a quarter of the screen to that side instead.
            var side = w * scale.X >= content.Width ? content.Width / 4 : (content.Width / 2) - w;
            x = show.Align switch
            {
                "left" => -side,
                "right" => side,
                _ => 0,
            };
        }

        return (scale, new Vector2(x, y));
    }

    private static float Number(LabelBlockParam.Show show, string key) =>
        show.Values?.GetValueOrDefault(key) is { } text
        && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;

    internal static void ShowImage(SimpleEventView stage, EventModel model, LabelBlockParam.Show show, Sprite sprite, SKRect content)
    {
        model.currentImage = sprite;
        stage.CharacterContainer.SetActive(true);
        if (stage.CharacterImage is not { } view)
        {
            return;
        }

        view.Node.Name = show.Name;
        view.SetImage(sprite);
        view.ChangeSortOrder(CmdInitView.CHARACTER_SORT_ORDER);
        view.SetVisible(true);

        // A picture faded out by an earlier hide comes back whole.
        view.SetAlpha(1f);
        var (scale, position) = Placement(show, sprite.Size, content);
        view.Node.LocalScale = new Vector3(scale, 1);
        view.Node.LocalPosition = new Vector3(position / SimpleEventView.PixelsPerUnit, 0);
    }

    private void ShowPuppetModel(PuppetInfo puppet, bool waits)
    {
        var heroineId = CharacterID.TranslateVariableNameToCharacterId(puppet.HeroineId);
        var loader = EventPresenter!.Loader;
        loader.LoadPuppetModel(heroineId, CmdLoadResource.CostumeOf(puppet.CostumeId), ok =>
        {
            if (!ok || loader.GetPuppetModel(heroineId) is not { } model || View is not { } stage || Model is not { } eventModel)
            {
                Log.Warning(nameof(CmdShow), "Failed to load the puppetmodel!!");
                NotifyCommandFinished();
                return;
            }

            PutOnStage(stage, eventModel, model, heroineId);
            model.ShowFade(true, _ =>
            {
                if (waits)
                {
                    NotifyCommandFinished();
                }
            });
        });
    }

    private void PutOnStage(SimpleEventView stage, EventModel eventModel, FrontModelView model, string heroineId)
    {
        stage.PuppetLayer.SetActive(true);
        if (eventModel.currentHeroineId is { Length: > 0 } onStage && onStage != heroineId)
        {
            EventPresenter!.Loader.RemovePuppetModel(onStage);
        }

        stage.SetPuppetModel(model);
        eventModel.currentHeroineId = heroineId;
        model.PlayMotion("idle", -1, 3);
    }
}
