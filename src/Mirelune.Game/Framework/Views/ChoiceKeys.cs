using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;

namespace Mirelune.Game.Framework.Views;

/// <summary>
/// The choices on screen that a keyboard can work, newest last. The scene on top offers them the
/// arrows, Space and Enter before it reads on with them, so that a key taken for a choice reads nothing on.
/// </summary>
public sealed class ChoiceKeys
{
    private readonly List<Func<KeyInput, bool>> _takers = [];

    public static ChoiceKeys Instance => GameHost.Current.Singletons.Get(static () => new ChoiceKeys());

    /// <summary>Puts a taker last, so that it hears keys first; one added again moves to the end.</summary>
    public void Add(Func<KeyInput, bool> taker)
    {
        _takers.Remove(taker);
        _takers.Add(taker);
    }

    public void Remove(Func<KeyInput, bool> taker) => _takers.Remove(taker);

    /// <summary>Offers the key to the newest taker first; true once one has taken it.</summary>
    public bool Take(KeyInput key)
    {
        for (var i = _takers.Count - 1; i >= 0; i--)
        {
            if (i < _takers.Count && _takers[i](key))
            {
                return true;
            }
        }

        return false;
    }
}
