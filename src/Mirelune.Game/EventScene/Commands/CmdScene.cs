/*
 * Swaps the stage's background and removes whoever stood before it. Execute empties the stage,
 * lets BackgroundOf choose the new sprite, and either shows it at once or starts a transition from
 * the old sprite to the new one. In the second case the background stays hidden until
 * OnCompletedTransition cleans up, reveals it and reports the end.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Transitions;
using Mirelune.Game.Script;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Changes the background and clears the stage: to a defined background (black where it did not
/// load), or to plain black or white, with the crowd overlay where the event asks for one, and
/// through a named transition when the line gives one.
/// </summary>
public sealed class CmdScene(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.Scene? _scene = param as LabelBlockParam.Scene;
    private TransitionBase? _transition;

    public override void Execute()
    {
        if (_scene is not { } scene || View is not { } stage || Model is not { } model || EventPresenter is not { } presenter
            || stage.Background is not { } background)
        {
            NotifyCommandFinished();
            return;
        }

        stage.CharacterImage?.SetImage(null);
        stage.CharacterContainer.SetActive(false);
        stage.DetachPuppetModel();
        presenter.SetHeartGaugeVisible(false);
        background.SetVisible(false);
        stage.ExtraBackground?.SetVisible(false);
        stage.ExtraBackground?.SetImage(null);

        // The old sprite has to be read before currentBgImage is overwritten, because the
        // transition needs both.
        var previous = model.currentBgImage;
        var next = BackgroundOf(scene, presenter, stage);
        model.currentBgImage = next;
        background.SetImage(next);
        background.ChangeSortOrder(CmdInitView.BACKGROUND_SORT_ORDER);

        var holder = stage.BackgroundContainer.CreateChild("Transition");
        if (TransitionList.GetTransition(holder, scene.Transition) is not { } transition)
        {
            // No transition came back, so the child node made to hold it is removed and the
            // background appears at once.
            holder.Destroy();
            background.SetVisible(true);
            NotifyCommandFinished();
            return;
        }

        // The field and the handler are set before StartMotion, since the handler ignores a
        // completion that finds _transition null.
        _transition = transition;
        transition.EventHandler += OnCompletedTransition;
        transition.Create(previous, next, stage.BackgroundLayer, CmdInitView.BACKGROUND_SORT_ORDER);
        transition.StartMotion();
    }

    private static Sprite Black() => UIExtension.CreateSolidSprite(SKColors.Black, Config.DefaultScreenSize);

    private Sprite BackgroundOf(LabelBlockParam.Scene scene, EventScenePresenter presenter, SimpleEventView stage)
    {
        // A plain colour, like a "dummy:" name below, returns before LastBgId is touched, so the
        // event keeps the last picture's path.
        if (scene.UseColor)
        {
            return UIExtension.CreateSolidSprite(UIExtension.UIntToColor(scene.Color), Config.DefaultScreenSize);
        }

        if (scene.ImageName.Contains("dummy:", StringComparison.Ordinal))
        {
            return Black();
        }

        var info = Script?.GetImageInfo(scene.ImageName);
        var path = info?.FilePath;
        if (EventInfo is { } eventInfo)
        {
            // An undefined image name stores null here and then ends in the black sprite.
            eventInfo.LastBgId = path;
        }

        // A non-null path implies a non-null info, which is why info is not checked again.
        if (path is null || presenter.Loader.Picture(CmdLoadResource.BackgroundKey(path, info!.Param)) is not { } sprite)
        {
            Log.Warning(nameof(CmdScene), $"No background is loaded for '{scene.ImageName}'; the stage goes black.");
            return Black();
        }

        // The crowd needs the event's flag, an id derived from the path, a loaded picture and a
        // stage slot; if one is missing, the background stands alone.
        if (EventInfo is { ShowBgPeople: true } && AssetPath.GetBackgroundPeopleId(path, -1, -1) is { } peopleId
            && presenter.Loader.Picture(peopleId) is { } people && stage.ExtraBackground is { } extra)
        {
            extra.SetImage(people);
            extra.ChangeSortOrder(CmdInitView.EXTRA_BACKGROUND_SORT_ORDER);
            extra.SetVisible(true);
        }

        return sprite;
    }

    private void OnCompletedTransition(string type)
    {
        // Other event types are ignored, and so is a completion after _transition was cleared, so
        // the cleanup runs once.
        if (type != TransitionBase.CompleteTransition || _transition is not { } transition)
        {
            return;
        }

        transition.EventHandler -= OnCompletedTransition;
        transition.Dispose();
        _transition = null;
        View?.Background?.SetVisible(true);
        NotifyCommandFinished();
    }
}
