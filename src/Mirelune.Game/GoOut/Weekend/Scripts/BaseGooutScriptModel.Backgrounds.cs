namespace Mirelune.Game.GoOut.Weekend.Scripts;

/// <summary>The four backgrounds of a visit, shown in turn by its "background" steps, and their overlays.</summary>
public abstract partial class BaseGooutScriptModel
{
    /// <summary>The next of the visit's backgrounds; after the last, the last again. Null when there are none.</summary>
    public string? GetNextBackground()
    {
        if (backgrounds is not { Count: > 0 } list)
        {
            return null;
        }

        if (_bgIndex < list.Count - 1)
        {
            _bgIndex++;
        }

        return list[_bgIndex];
    }

    public string? GetBackground(int index) =>
        backgrounds is { Count: > 0 } list && index >= 0 && index < list.Count ? list[index] : null;

    /// <summary>The id of the background shown last; null before the first.</summary>
    public string? GetCurrentBackgroundID() =>
        bgIds is { Count: > 0 } ids && _bgIndex >= 0 && _bgIndex < ids.Count ? ids[_bgIndex] : null;

    public void SetOverBackgroundId(string bgId, string overBgId) => _overBackgrounds[bgId] = overBgId;

    public string? GetOverBackgroundId(string bgId) => _overBackgrounds.GetValueOrDefault(bgId);

    public override void Dispose()
    {
        decoration?.Dispose();
        decoration = null;
        base.Dispose();
    }
}
