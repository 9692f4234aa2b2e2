using System.Globalization;
using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>The board's texts, with numbers grouped the one way the game writes them.</summary>
public static class BoardTexts
{
    public static string Format(string key, params object[] args) => string.Format(CultureInfo.InvariantCulture, Texts.Get(key), args);

    public static string Number(int value) => value.ToString("n0", CultureInfo.InvariantCulture);
}
