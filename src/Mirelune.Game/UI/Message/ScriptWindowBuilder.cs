/*
 * Collects a message window's settings through chained calls, then hands them to
 * ScriptWindow.Initialize in Build. Setters can come in any order, and the last value given for a
 * setting wins.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.UI.Message;

/// <summary>Builds a message window step by step, for screens that want one of their own layout.</summary>
public sealed class ScriptWindowBuilder
{
    private Sprite? _bgImg;
    /// <summary>
    /// When null, the window takes the background sprite's size; with neither set, Initialize
    /// returns before building anything.
    /// </summary>
    private SKRect? _scriptWindowRect;
    private TextMeshViewInfo? _messageTxtInfo;
    /// <summary>
    /// Phase 1 takes 800 / 10000 = 0.08 seconds a character, phase 5 takes 0.016.
    /// </summary>
    private int _speedPhase = 1;
    private float _bgAlpha = 1f;
    /// <summary>
    /// The name plate is built only if both this and _tagTxtInfo are set.
    /// </summary>
    private Sprite? _tagImg;
    private Vector2 _tagPos;
    private TextMeshViewInfo? _tagTxtInfo;
    private Sprite? _cursorImg;
    /// <summary>
    /// Zero counts as unplaced: Initialize then puts the cursor just right of the message area, at
    /// its foot.
    /// </summary>
    private Vector2 _cursorPos;

    public ScriptWindowBuilder backgroundImage(Sprite img) => Set(() => _bgImg = img);

    public ScriptWindowBuilder scriptWindowRect(SKRect rect) => Set(() => _scriptWindowRect = rect);

    public ScriptWindowBuilder messageTextInfo(TextMeshViewInfo info) => Set(() => _messageTxtInfo = info);

    public ScriptWindowBuilder speedPhase(int value) => Set(() => _speedPhase = value);

    public ScriptWindowBuilder backgroundAlpha(float value) => Set(() => _bgAlpha = value);

    public ScriptWindowBuilder tagImage(Sprite img) => Set(() => _tagImg = img);

    public ScriptWindowBuilder tagPosition(Vector2 pos) => Set(() => _tagPos = pos);

    public ScriptWindowBuilder tagTextInfo(TextMeshViewInfo info) => Set(() => _tagTxtInfo = info);

    public ScriptWindowBuilder cursorImage(Sprite img) => Set(() => _cursorImg = img);

    public ScriptWindowBuilder cursorPosition(Vector2 pos) => Set(() => _cursorPos = pos);

    /// <summary>
    /// The caller disposes the returned window, which leaves gameObject itself standing.
    /// </summary>
    public ScriptWindow Build(Node gameObject)
    {
        var window = new ScriptWindow(gameObject);
        window.Initialize(_bgImg, _scriptWindowRect, _messageTxtInfo, _speedPhase, _bgAlpha, _tagImg, _tagPos, _tagTxtInfo, _cursorImg, _cursorPos);
        return window;
    }

    private ScriptWindowBuilder Set(Action set)
    {
        set();
        return this;
    }
}
