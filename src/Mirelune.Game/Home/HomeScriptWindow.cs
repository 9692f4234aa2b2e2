/*
 * Types one line at a time into the home's text view and shows the blinking mark only when typing
 * is over and ReadsOn agrees. Create builds the frame and text first, while the mark arrives later
 * through a load callback, so every use of it allows for null. SetScript starts a tween that
 * raises the visible character limit; its completion or SkipMotion ends the typing and asks
 * ReadsOn again. When that answer changes for other reasons, the caller must call
 * UpdateReadOnMark.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>
/// The home's message window: the player's thoughts typed in at the player's script speed, and the
/// read-on mark while a tap would bring something on.
/// </summary>
internal sealed class HomeScriptWindow(V view)
{
    private static readonly TextMeshViewInfo _lineFormat =
        new(28, UIHelper.TEXT_COLOR_INK, TextAlign.TopLeft, TextMeshViewInfo.Rect(0, 0, 600, 140), wordWrap: true, richText: true);

    /// <summary>
    /// Non-null only while a line is being typed; whatever ends the tween must also clear it, or
    /// IsAnimating stays true and the mark stays hidden.
    /// </summary>
    private Engine.Timing.Tween? _typing;
    private ScriptWindowCursor? _readOnMark;

    public Func<bool>? ReadsOn { get; set; }

    public bool IsReadOnMarkShown => _readOnMark?.IsBlinking == true;

    public bool IsAnimating => _typing is not null;

    public void Create(View window, Sprite? frame)
    {
        window.Node.AddSliced(V.SCRIPT_FRAME, frame!, new Vector2(660, 190)).RaycastTarget = true;
        window.Node.LocalPosition = new Vector3(0, -515, 0);
        view.AddView(window, V.SCRIPT_WINDOW);
        view.AddView(window.Node.AddText("", _lineFormat, name: V.SCRIPT_TEXT), V.SCRIPT_TEXT);

        // The same blinking mark as the event window's, in the frame's lower right corner.
        ModulePack.Load(ScriptWindowView.ID_SCRIPT_WINDOW, pack =>
        {
            // The window may be gone by the time the pack is loaded, and the mark must not be
            // attached to a dead node.
            if (window.Node.IsDestroying || window.Node.IsDestroyed || pack.GetValueOrDefault(ScriptWindowView.ID_SCRIPT_WINDOW_CURSOR) is not { } mark)
            {
                return;
            }

            _readOnMark = new ScriptWindowCursor(window.Node, mark, 500);
            _readOnMark.SetPosition(new Vector3(298, -66, 0), isLocal: true);
            _readOnMark.gameObject.SetActive(false);
            // A line may have finished typing before the mark existed, so its state is worked out
            // now.
            UpdateReadOnMark();
        });
    }

    public void UpdateReadOnMark()
    {
        if (_readOnMark is null)
        {
            return;
        }

        if (_typing is null && ReadsOn?.Invoke() == true)
        {
            if (!_readOnMark.IsBlinking)
            {
                _readOnMark.Show();
            }
        }
        else
        {
            _readOnMark.Hide();
        }
    }

    /// <summary>
    /// Null keeps the current line and its typing; an empty string replaces it and counts as
    /// finished at once.
    /// </summary>
    public void SetScript(string? text)
    {
        if (view.GetViewByName(V.SCRIPT_TEXT) is not TextMeshView line || text is null)
        {
            return;
        }

        _typing?.Kill();
        _typing = null;
        _readOnMark?.Hide();
        line.SetText(text);
        // The format allows rich text, so the parsed text is counted, not the raw string with its
        // tags.
        var count = line.GetParsedText().Length;
        // The speed is in ten-thousandths of a second per character: a speed of 500 and 40
        // characters take 2 seconds.
        var seconds = ScriptWindow.SpeedOf(MessageSettings.Of(GameHost.Current).ScriptSpeed) / 10000f * count;
        if (count == 0 || seconds <= 0)
        {
            line.SetMaxVisibleCharacters(-1);
            UpdateReadOnMark();
            return;
        }

        line.SetMaxVisibleCharacters(0);
        _typing = GameHost.Current.Tweens.Float(0, 1, seconds, v =>
            {
                // Halfway through 40 characters, 20 show; at the full count the limit becomes -1,
                // which shows the whole line.
                var shown = (int)MathF.Floor(count * v);
                line.SetMaxVisibleCharacters(shown >= count ? -1 : shown);
            })
            .SetEase(Engine.Timing.Ease.Linear).SetOwner(line.Node).OnComplete(() =>
            {
                _typing = null;
                UpdateReadOnMark();
            });
    }

    public void SkipMotion()
    {
        if (_typing is null || view.GetViewByName(V.SCRIPT_TEXT) is not TextMeshView line)
        {
            return;
        }

        // Does the completion's work by hand: clears the tween, lifts the limit, then updates the
        // mark, which needs _typing to be null already.
        _typing.Kill();
        _typing = null;
        line.SetMaxVisibleCharacters(-1);
        UpdateReadOnMark();
    }

    public void Dispose() => _readOnMark?.Dispose();
}
