using System.Globalization;
using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.Work;

/// <summary>Texts of the text table with their placeholders filled, numbers in the invariant culture.</summary>
internal static class ArbeitTexts
{
    public static string Format(string key, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, Texts.Get(key), args);
}
