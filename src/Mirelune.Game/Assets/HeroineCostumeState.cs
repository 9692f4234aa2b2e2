namespace Mirelune.Game.Assets;

/// <summary>
/// The part of a heroine's state that her model reads and writes: whether the player fixed her costume, and which.
/// Made over a saved record, every write goes to that record and is announced, so the choice is kept.
/// </summary>
public sealed class HeroineCostumeState
{
    private readonly Func<bool> _getFixed;
    private readonly Action<bool> _setFixed;
    private readonly Func<string?> _getCostume;
    private readonly Action<string?> _setCostume;
    private readonly Action _changed;

    /// <summary>A record of its own, kept by nobody else.</summary>
    public HeroineCostumeState()
    {
        var isFixed = false;
        string? costume = null;
        _getFixed = () => isFixed;
        _setFixed = v => isFixed = v;
        _getCostume = () => costume;
        _setCostume = v => costume = v;
        _changed = static () => { };
    }

    /// <summary>A view over another record; <paramref name="changed"/> runs after a write that changed a value.</summary>
    public HeroineCostumeState(Func<bool> getFixed, Action<bool> setFixed, Func<string?> getCostume, Action<string?> setCostume, Action changed)
    {
        _getFixed = getFixed ?? throw new ArgumentNullException(nameof(getFixed));
        _setFixed = setFixed ?? throw new ArgumentNullException(nameof(setFixed));
        _getCostume = getCostume ?? throw new ArgumentNullException(nameof(getCostume));
        _setCostume = setCostume ?? throw new ArgumentNullException(nameof(setCostume));
        _changed = changed ?? throw new ArgumentNullException(nameof(changed));
    }

    public bool IsFixedCostume
    {
        get => _getFixed();
        set
        {
            if (_getFixed() != value)
            {
                _setFixed(value);
                _changed();
            }
        }
    }

    public string? CostumeId
    {
        get => _getCostume();
        set
        {
            if (!string.Equals(_getCostume(), value, StringComparison.Ordinal))
            {
                _setCostume(value);
                _changed();
            }
        }
    }
}
