using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;
using R = Mirelune.Game.Exams.Shared.ExamSceneResource;

namespace Mirelune.Game.Exams.Shared;

/// <summary>
/// The exam room both exams are sat in: the classroom behind, the player at the desk with a word
/// balloon that tells how an attempt went, the subject title card and the message window. The
/// school exam adds its desk calendar over a dim layer.
/// </summary>
public abstract class ExamStageView : SceneView
{
    public const string BG = "bg";
    public const string AVATAR = "avatar";
    public const string BALLOON = "WordBalloon";
    public const string SCRIPT_WINDOW = "ScriptWindow";
    public const string TITLE_VIEW = "TitleView";
    public const string DIM = "dim";
    public const string CALENDAR = "calendar";

    public static readonly Vector3 ScriptWindowPosition = new(0, -515, 0);
    public static readonly (float X, float Y) BalloonPosition = (-190, 300);

    private ImageView? _avatar;
    private ImageView? _balloon;
    private bool _imgSwitch;

    protected Node? UiLayer { get; private set; }

    /// <summary>The player's face beside the word balloon.</summary>
    public ImageView? Avatar => _avatar;

    public ImageView? Balloon => _balloon;

    public ScriptWindowView? ScriptWindow { get; private set; }

    protected R Resource => R.Instance;

    public ExamTitleView? Title { get; private set; }

    /// <summary>Loads the pictures and builds the room; "ViewCreated" follows.</summary>
    public void Initialize()
    {
        Resource.EventCallBack += OnInitializeResource;
        Resource.Initialize();
    }

    public void ChangeTitle(int index) => Title?.ChangeTitle(index);

    public void MoveTitle(bool isHide) => Title?.StartAnim(isHide);

    /// <summary>How an attempt went: the balloon always, the face when the grade names one; below 0 the neutral balloon.</summary>
    public void ShowResult(int value)
    {
        var (balloon, face) = value switch
        {
            >= 18 => (R.URL_BALLOON_EX, R.URL_AVATAR_GOOD),
            >= 14 => (R.URL_BALLOON_GOOD, R.URL_AVATAR_NORMAL),
            >= 0 => (R.URL_BALLOON_BAD, R.URL_AVATAR_BAD),
            _ => (R.URL_BALLOON_NOR, (string?)null),
        };
        _balloon?.SetVisible(true);
        _balloon?.SetImage(Resource.Image(balloon));
        if (face is not null)
        {
            _avatar?.SetImage(Resource.Image(face));
        }
    }

    /// <summary>The pencil moves: the two writing pictures in turn, the second one first.</summary>
    public void AvatarAnim()
    {
        _avatar?.SetImage(Resource.Image(_imgSwitch ? R.URL_AVATAR_ANIM_1 : R.URL_AVATAR_ANIM_2));
        _imgSwitch = !_imgSwitch;
    }

    public virtual bool IsAnim => false;

    protected override void OnBuild()
    {
    }

    protected override void OnDispose() => Resource.Dispose();

    /// <summary>The background of the room: the classroom, or the exam hall on a day of university exams.</summary>
    protected abstract string BackgroundKey();

    /// <summary>Adds what only one of the exams has, over the message window.</summary>
    protected virtual void BuildExtras(Node uiLayer)
    {
    }

    private void OnInitializeResource(bool loaded)
    {
        var size = Context!.GetScreenResolution();
        var bgLayer = Canvas.Create(Node.CreateChild("BG_Canvas"), size, sortingOrder: -10).Node;
        bgLayer.AddImage(Resource.Image(BackgroundKey()), name: BG);
        UiLayer = Canvas.Create(Node.CreateChild("UI_Canvas"), size, sortingOrder: 100).Node;

        _avatar = UiLayer.AddImage(Resource.Image(R.URL_AVATAR_ANIM_1), name: AVATAR);
        AddView(_avatar, AVATAR);
        _balloon = UiLayer.AddImage(Resource.Image(R.URL_BALLOON_NOR), BalloonPosition, BALLOON);
        AddView(_balloon, BALLOON);

        Title = UIExtension.CreateView<ExamTitleView>(UiLayer, TITLE_VIEW)
            .Create(Resource.Image(R.URL_TITLE_DIM_1), Resource.Image(R.URL_TITLE_DIM_2), [.. R.URL_TITLES.Select(Resource.Image)]);

        var window = ScriptWindow = UIExtension.CreateView<ScriptWindowView>(UiLayer, SCRIPT_WINDOW);
        var format = ScriptWindowView.GetDefaultMessgaeTxtInfo();
        format.Filter = TextMeshViewInfo.FilterDropShadow;
        format.FilterColor = SKColors.Black;
        window.Initialize(format, null);
        AddView(window, SCRIPT_WINDOW);
        BuildExtras(UiLayer);
        window.PreloadBaseImagesAndInitialize(_ =>
        {
            window.SetPosition(ScriptWindowPosition);
            UseTouchEvent = true;
            EventBus.Instance.Publish(ViewEvent.Created);
        });
    }
}
