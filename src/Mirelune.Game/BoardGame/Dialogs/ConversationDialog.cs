using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>What a board conversation opens with: the speaking heroines, the portraits and the OK button when it has one.</summary>
public sealed record ConversationDialogInfo : DialogInfo
{
    public IReadOnlyList<Sprite> okPack { get; init; } = [];

    public IReadOnlyDictionary<string, Sprite> npces { get; init; } = new Dictionary<string, Sprite>();

    public IReadOnlyList<string> heroineIds { get; init; } = [];

    /// <summary>The end button clicked, once the last line has shown.</summary>
    public Action OnEnd { get; init; } = static () => { };
}

/// <summary>
/// A story beat over the darkened board: a heroine as her model, anyone else as a portrait, the
/// narrator with no picture, and every line in the message window.
/// </summary>
public sealed class ConversationDialog : Dialog
{
    public const string NPC = "ConversationDialogNpc";
    public const string SCRIPT_WINDOW = "ConversationDialogScriptWindow";
    public const string BTN = "ConversationDialogBtn";
    public const string PUPPET_WINDOW = "ConversationDialogPuppetWindow";

    /// <summary>
    /// Her picture runs from the top of the screen down into the message window, so that she stands
    /// whole in front of the board and the window hides where her picture ends.
    /// </summary>
    public static readonly Vector2 WindowSize = new(720, 1240);

    private static readonly Vector2 WindowAt = new(0, 20);

    public const string PUPPET = "ConversationDialogPuppet";

    private readonly TextDataHelper _colors = new(new ScenarioWorld());
    private ConversationDialogInfo _info = new();
    private ScriptWindowView? _scriptWindow;
    private ImageView? _npc;
    private UIButton? _btn;
    private ModelWindow? _models;
    private string? _puppetId;

    public FrontModelView? currentPuppet { get; private set; }

    public string? ShownPortrait => _npc is { } npc && npc.IsVisible() ? npc.GetSprite()?.Name : null;

    public bool IsButtonShown => _btn?.IsVisible() ?? false;

    public void SetScriptWindowEvent(Action<string, PointerEventData, Node> handler)
    {
        if (_scriptWindow is not null)
        {
            _scriptWindow.TouchEvent += handler;
        }
    }

    /// <summary>What a tap on the lines does, for Space and Enter at a keyboard; set by the conversation that runs the dialog.</summary>
    public Action? ReadOn { get; set; }

    public bool IsScriptWindowAnimating() => _scriptWindow?.IsAnimating() ?? false;

    public void ScriptWindowSkipMotion(bool isNeedToCompletedCallback) => _scriptWindow?.SkipMotion(isNeedToCompletedCallback);

    public void SetButtonEnable(bool enable) => _btn?.SetVisible(enable);

    /// <summary>Shows one line: its speaker's picture, name and colour; <paramref name="callback"/> runs once it is all out.</summary>
    public void SetScriptWindowData(ConversationInfo line, Action callback)
    {
        var id = line.characterId;
        var color = UIExtension.UIntToColor(_colors.GetScriptWindowTextColor(id));
        string? name;
        if (CharacterID.IsHeroineID(id))
        {
            _npc?.SetVisible(false);
            ShowHeroine(id);
            if (currentPuppet is { } model)
            {
                if (!string.IsNullOrEmpty(line.voiceId))
                {
                    model.PlayLipSyncAudio(AssetPath.GetHeroineVoiceBundleID(id) ?? AssetPath.ID_ASSET_BUNDLE_COMMON_VOICE, line.voiceId, AssetPath.GetVoicePathById(id, line.voiceId), null);
                }

                if (!string.IsNullOrEmpty(line.motion))
                {
                    model.PlayMotion(line.motion, 0, 3);
                }
            }

            name = Texts.Get(CharacterID.GetTextKey(id)!);
        }
        else if (id == CharacterID.PLAYER)
        {
            name = Texts.Get("player");
        }
        else if (id == CharacterID.SYSOP)
        {
            // The narrator has no face: the board shows through, and the line stands without a name.
            HideHeroine();
            _npc?.SetVisible(false);
            name = null;
        }
        else
        {
            HideHeroine();
            if (_npc is not null)
            {
                _npc.SetImage(_info.npces.GetValueOrDefault(id));
                _npc.SetVisible(_info.npces.ContainsKey(id));
            }

            name = CharacterID.GetNPCName(id);
        }

        _scriptWindow?.SetTagEnable(name is not null);
        _scriptWindow?.ShowMessageWithMotion(line.speech, color, name, color, callback);
    }

    /// <summary>Hands the shared models back before the dialog goes, so that they outlive it.</summary>
    public void ReleaseModels() => _models?.Release();

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as ConversationDialogInfo ?? throw new ArgumentException("A board conversation opens with a ConversationDialogInfo.", nameof(info));
        var root = GetParent()!;
        _models = ModelWindow.Create(Node.Scene, PUPPET_WINDOW, new Vector2(-30, 0), WindowSize);
        _models.AddPicture(root, PUPPET, WindowAt);
        foreach (var id in _info.heroineIds)
        {
            if (PuppetModelManager.Instance.GetPuppetModel(id) is { } model)
            {
                _models.Hold(model, new Vector3(0, -3.7f, 0), 1.05f);
                model.PlayMotion("idle", -1, 3);
                model.SetVisible(false);
            }
        }

        if (_info.npces.Count > 0)
        {
            _npc = root.AddImage(null, name: NPC);
            _npc.SetVisible(false);
        }

        _scriptWindow = UIExtension.CreateView<ScriptWindowView>(root, SCRIPT_WINDOW);
        _scriptWindow.Initialize(null, null);
        _scriptWindow.SetPosition(new Vector3(0, -515, 0));
        if (_info.okPack.Count > 0)
        {
            _btn = root.AddButton(BTN, BoardArt.Button(_info.okPack, 1, 2).Pressing(UISound.Tap), (215, -345)).OnClick(_info.OnEnd);
            _btn.SetVisible(false);
        }
    }

    /// <summary>The conversation's music keeps playing after it closes, until the next step changes it.</summary>
    public override void PlayBGM()
    {
        if (GetDialogInfo()?.BgmId is { Length: > 0 } id)
        {
            BoardArt.PlayBgm(id, loop: true);
        }
    }

    protected override void OnDisposed()
    {
        _models?.Node.Destroy();
        _models = null;
    }

    private void ShowHeroine(string id)
    {
        if (_puppetId != id)
        {
            HideHeroine();
            _puppetId = id;
            currentPuppet = PuppetModelManager.Instance.GetPuppetModel(id);
        }

        if (currentPuppet is { } model && !model.Node.IsDestroyed && model.Node.Parent == _models?.Node)
        {
            model.SetVisible(true);
        }
        else
        {
            currentPuppet = null;
        }
    }

    private void HideHeroine()
    {
        currentPuppet?.SetVisible(false);
    }
}
