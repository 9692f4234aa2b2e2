using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Scenario;

/// <summary>
/// Loads one scenario file and hands its text to the callback, exactly once per run; every failure
/// (no path, no bundle, a failed load, an asset that is no text) hands over no text.
/// </summary>
public sealed class CmdLoadXmlScript(string? bundleId, string? filePath, Action<string?>? onResultCallback) : Command
{
    private readonly CommonResourceLoader _loader = new();

    /// <summary>The file name without folder and extension; the loaded text is kept under it.</summary>
    public string? scriptId { get; } = ScriptIdOf(filePath);

    public override void Execute()
    {
        if (onResultCallback is null)
        {
            return;
        }

        if (string.IsNullOrEmpty(bundleId) || string.IsNullOrEmpty(scriptId) || string.IsNullOrEmpty(filePath))
        {
            onResultCallback(null);
            return;
        }

        _loader.CompletedEvent += OnCompletedAsset;
        _loader.AddTargetAsset(bundleId, scriptId, filePath, subAsset: false);
        _loader.StartLoadAsset();
    }

    public static string? ScriptIdOf(string? path) =>
        string.IsNullOrEmpty(path) ? null : path[(path.LastIndexOf('/') + 1)..].Replace(".xml", "", StringComparison.Ordinal);

    private void OnCompletedAsset(bool success)
    {
        _loader.CompletedEvent -= OnCompletedAsset;
        onResultCallback!(success && _loader.Text(scriptId!) is { Length: > 0 } text ? text : null);
    }
}
