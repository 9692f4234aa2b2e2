namespace Mirelune.Game.Notices;

/// <summary>The kinds of official notice, as the server numbers them.</summary>
public static class OfficialType
{
    public const int EVENT = 0;
    public const int RECOMMEND = 1;
    public const int BEST = 2;
}
