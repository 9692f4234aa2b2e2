using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Framework.Resources;

/// <summary>
/// The locale whose rules the game follows (calendar, name order, Korean particles, fonts) and
/// whether the web market may be used. Every locale shows the same English texts and pictures.
/// </summary>
public sealed class Localization
{
    public const int Korean = 0;
    public const int Japanese = 1;
    public const int English = 2;
    public const int Chinese = 3;

    public static Localization Instance => GameHost.Current.Singletons.Get(static () => new Localization());

    public int Locale { get; set; } = Japanese;

    /// <summary>The web market switch (the launch option); it counts only in the Japanese locale.</summary>
    public bool KelvoMarket { get; set; }

    public bool IsKOR() => Locale == Korean;

    public bool IsJPN() => Locale == Japanese;

    public bool KelvoMarketAvailable() => IsJPN() && KelvoMarket;

    public string GetCurrentNationCode() => GetNationCode(Locale);

    public static string GetNationCode(int locale) => locale switch
    {
        Japanese => "jp",
        English => "en",
        Chinese => "cn",
        _ => "kr",
    };
}
