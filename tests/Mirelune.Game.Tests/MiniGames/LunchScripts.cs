namespace Mirelune.Game.Tests.MiniGames;

/// <summary>Pieces of lunch-time scripts for tests: put together with <see cref="Scenario"/>.</summary>
internal static class LunchScripts
{
    /// <summary>Nobody at an empty place, and her question at every place she may be found.</summary>
    public static readonly string Asking = "<key id=\"nobody_0\"><script action=\"message\" message=\"Nobody.\" /></key>"
        + string.Concat(from h in (string[])["01", "02", "03"]
                        from i in Enumerable.Range(0, 7)
                        select $"<key id=\"find_heroine_{h}_{i}\"><script action=\"show_select_menu\" /></key>");

    /// <summary>Her model as the player comes up to her, and a first line of talk.</summary>
    public static readonly string Approach = string.Concat(
        from h in (string[])["01", "02", "03"]
        select $"<key id=\"approach_to_heroine_{h}\"><script action=\"show_puppet\" /></key><key id=\"start_talk_{h}\"><script action=\"message\" message=\"Hello.\" /></key>");

    public static string Scenario(params string[] keys) => "<scenario>" + string.Concat(keys) + "</scenario>";
}
