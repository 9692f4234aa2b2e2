using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Scenario.Readers;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Epilogue;

/// <summary>Whose epilogue this is, how the confession ended, whether to go straight to the notice, and the words of it all.</summary>
public sealed class EpilogueSceneModel : SceneModel
{
    public const string SUCCESS = "success";
    public const string FAILURE = "failure";
    public const string SKIP = "skip";

    private EpilogueConversation? _conversation;

    public string heroineId { get; private set; } = "01";

    public bool isSuccess { get; private set; } = true;

    public bool needsSkip { get; private set; }

    /// <summary>Reads the ending from the scene's event; anything else is a successful epilogue of heroine "01".</summary>
    public void Initialize(SceneInfo? info, ScenePresenter presenter, Action callback)
    {
        if (info?.UserParam is EventInfo ending)
        {
            heroineId = ending.TargetId ?? "01";
            isSuccess = string.Equals(ending.Result, SUCCESS, StringComparison.Ordinal);
            needsSkip = ending.UserParam is SKIP;
        }

        var called = false;
        _conversation = new EpilogueConversation();
        _conversation.Initialize(presenter, () =>
        {
            if (!called)
            {
                called = true;
                callback();
            }
        });
    }

    public string GetCommonTxt() => Texts().GetCommonTxt(Record());

    public string SuccessEpilogueTxt() => Texts().SuccessEpilogueTxt(Record(), heroineId, Name(), Choice);

    public string FailureEpilogueTxt() => Texts().FailureEpilogueTxt(Record(), heroineId, Name(), Choice);

    public string NoticeTitle() => Texts().NoticeTitle(Name(), isSuccess);

    public string NoticeDescription() => Texts().NoticeDescription(isSuccess);

    /// <summary>The playthrough's counts as the history holds them now.</summary>
    public static EpilogueRecord Record()
    {
        var history = GameHistoryManager.Instance;
        return new EpilogueRecord(history.GetCommandCounts(), history.GetArbeitCount(CommandID.ARBEIT), history.GetBoardGameCount("boardGameGoRound"));
    }

    private static EpilogueTexts Texts() =>
        new(static key => BaseResource.Instance.StringTable?.GetString(key));

    /// <summary>What the player chose in her story, as her record keeps it; 0 for a choice never made.</summary>
    private int Choice(string name) =>
        StoryChoices.Find(name) is { } choice && HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is { } heroine ? choice.Get(heroine.StateInfo) : 0;

    private string Name() => HeroineStatusManager.Instance.GetLocalizedName(heroineId) ?? "";
}
