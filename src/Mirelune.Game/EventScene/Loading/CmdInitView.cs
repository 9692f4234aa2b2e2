using System.Numerics;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.EventScene.Loading;

/// <summary>
/// Builds the parts of the event stage: background, crowd overlay, character picture, choice menu and
/// message window, and calls back once the message window has its pictures.
/// </summary>
public sealed class CmdInitView(Action completedCallback) : Command
{
    public const int BACKGROUND_SORT_ORDER = -10;
    public const int EXTRA_BACKGROUND_SORT_ORDER = BACKGROUND_SORT_ORDER + 1;
    public const int CHARACTER_SORT_ORDER = 50;

    /// <summary>Where the message window sits: its lower edge just above the screen's.</summary>
    public static readonly Vector3 ScriptWindowPosition = new(0, -515, 1);

    public override void Execute()
    {
        if ((Presenter?.GetSceneView() as IEventStageView)?.Stage is not { } stage)
        {
            return;
        }

        stage.Background = SortedImage(stage.BackgroundContainer, "Background", BACKGROUND_SORT_ORDER);
        stage.ExtraBackground = SortedImage(stage.ExtraBackgroundContainer, "ExtraBackground", EXTRA_BACKGROUND_SORT_ORDER);
        stage.ExtraBackground.Node.LocalPosition = new Vector3(0, 0, -2);
        stage.CharacterImage = SortedImage(stage.CharacterContainer, "Character", CHARACTER_SORT_ORDER);
        stage.CharacterContainer.SetActive(false);

        var menu = UIExtension.CreateView<DecisionMenu>(stage.MenuContainer, "DecisionMenu");
        menu.SetVisible(false);
        stage.ChoiceMenu = menu;

        var window = UIExtension.CreateView<ScriptWindowView>(stage.ScriptContainer, "ScriptWindowView");
        window.PreloadBaseImagesAndInitialize(_ =>
        {
            window.SetPosition(ScriptWindowPosition);
            window.SetVisible(false);
            stage.ScriptWindow = window;
            completedCallback();
        });
    }

    private static ImageView SortedImage(Mirelune.Engine.Scenes.Node container, string name, int sortOrder)
    {
        var view = UIExtension.CreateView<ImageView>(container, name).Create(ImageView.TYPE_3D);
        view.ChangeSortOrder(sortOrder);
        view.SetVisible(false);
        return view;
    }
}
