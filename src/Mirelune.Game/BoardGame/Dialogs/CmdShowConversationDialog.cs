using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>
/// Plays a board conversation over the darkened board and closes with its type and the command it
/// leads to, which the board presenter then runs. The speaking heroines' models are loaded first,
/// one after another; a load that fails or never answers leaves her line without her picture.
/// </summary>
public sealed class CmdShowConversationDialog : BoardDialogCommand
{
    public const string DIALOG_ID = DialogIds.ConversationDialog;
    public const string BGM = "bgm405";

    /// <summary>How long a model load may take before the conversation goes on without that model.</summary>
    public const float MODEL_WAIT_SECONDS = 5f;

    private readonly string _type;
    private readonly IReadOnlyList<ConversationInfo> _lines;
    private readonly ICommand? _nextCommand;
    private readonly bool _isEndButton;
    private readonly List<string> _heroineIds = [];
    private readonly Queue<string> _toLoad = [];
    private bool _loadingDone;
    private int _loadVersion;

    /// <summary>Darkens the board at once (the presenter may move its camera before running it); no layer when the board is not up.</summary>
    public CmdShowConversationDialog(IBoardDim? dim, string type, IReadOnlyList<ConversationInfo>? lines, ICommand? cmd, bool isEndButton)
    {
        _type = type;
        _lines = lines ?? [];
        _nextCommand = cmd;
        _isEndButton = isEndButton;
        dim?.SetDim(IBoardDim.DIM_ALL, 190);
    }

    /// <summary>What the conversation closes with: its type and the command that follows it.</summary>
    public sealed record ReturnValue(string type, ICommand? cmd);

    public override string DialogId => DIALOG_ID;

    /// <summary>The index of the line the next tap shows.</summary>
    public int conversationIndex { get; private set; }

    public ConversationDialog? Dialog => OpenDialog as ConversationDialog;

    public override void Execute()
    {
        foreach (var id in _lines.Select(static l => l.characterId).Where(CharacterID.IsHeroineID).Distinct())
        {
            _heroineIds.Add(id);
            if (PuppetModelManager.Instance.GetPuppetModel(id) is null)
            {
                _toLoad.Enqueue(id);
            }
        }

        LoadNextModel();
    }

    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        .. _isEndButton ? [(BoardArt.Common, BoardArt.OkBtn, true)] : Array.Empty<(string, string, bool)>(),
        .. _lines.Select(static l => l.characterId).Where(static id => !CharacterID.IsHeroineID(id) && id is not (CharacterID.PLAYER or CharacterID.SYSOP)).Distinct()
            .Select(static id => (Mirelune.Game.Assets.AssetPath.ID_ASSET_BUNDLE_NPC, NpcPicture(id), false)),
    ];

    protected override Dialog? Open()
    {
        var npces = new Dictionary<string, Mirelune.Engine.Rendering.Sprite>(StringComparer.Ordinal);
        foreach (var id in _lines.Select(static l => l.characterId).Distinct())
        {
            if (Image(NpcPicture(id)) is { } sprite)
            {
                npces[id] = sprite;
            }
        }

        var dialog = Manager.Open(new ConversationDialogInfo
        {
            Id = DIALOG_ID,
            BgmId = BGM,
            NeedToControlSceneBGM = false,
            DimmingAlpha = 0,
            okPack = _isEndButton ? Pack(BoardArt.OkBtn) : [],
            npces = npces,
            heroineIds = _heroineIds,
            OnEnd = CloseDialog,
        }) as ConversationDialog;
        if (dialog is null)
        {
            return null;
        }

        dialog.SetScriptWindowEvent(OnScriptWindowEvent);
        dialog.ReadOn = ReadOn;
        conversationIndex = 0;
        if (_lines.Count == 0)
        {
            // Nothing to say: the step it leads to follows at once.
            dialog.Host.Scheduler.Post(CloseDialog);
        }
        else
        {
            dialog.SetScriptWindowData(_lines[0], OnScriptWindowComplete);
        }

        return dialog;
    }

    private static string NpcPicture(string id) => "Assets/bundles/image/npc/" + id + ".png";

    private void LoadNextModel()
    {
        if (_toLoad.Count == 0)
        {
            if (!_loadingDone)
            {
                _loadingDone = true;
                base.Execute();
            }

            return;
        }

        var id = _toLoad.Dequeue();
        var version = ++_loadVersion;
        void Next()
        {
            if (version == _loadVersion)
            {
                _loadVersion++;
                LoadNextModel();
            }
        }

        Presenter?.GetContext()?.Host.Scheduler.After(MODEL_WAIT_SECONDS, Next);
        PuppetModelManager.Instance.Load(id, null, _ => Next(), false);
    }

    private void OnScriptWindowEvent(string type, PointerEventData data, Node touched)
    {
        if (type == TouchType.Clicked)
        {
            ReadOn();
        }
    }

    // A tap on the lines: the line typing out shows whole, a whole one gives way to the next, the last closes.
    private void ReadOn()
    {
        if (Dialog is not { } dialog)
        {
            return;
        }

        if (dialog.IsScriptWindowAnimating())
        {
            dialog.ScriptWindowSkipMotion(true);
        }
        else if (conversationIndex < _lines.Count)
        {
            dialog.SetScriptWindowData(_lines[conversationIndex], OnScriptWindowComplete);
        }
        else if (!_isEndButton)
        {
            CloseDialog();
        }
    }

    private void OnScriptWindowComplete()
    {
        conversationIndex++;
        if (conversationIndex >= _lines.Count && _isEndButton)
        {
            Dialog?.SetButtonEnable(true);
        }
    }

    private void CloseDialog()
    {
        if (Dialog is not { } dialog)
        {
            return;
        }

        dialog.ReleaseModels();
        Close(new ReturnValue(_type, _nextCommand));
    }
}
