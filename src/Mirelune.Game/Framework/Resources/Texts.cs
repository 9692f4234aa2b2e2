namespace Mirelune.Game.Framework.Resources;

/// <summary>The texts of the text table, for screens to show.</summary>
public static class Texts
{
    /// <summary>The text of a key. A missing key is reported, and the key itself shows so that play goes on.</summary>
    public static string Get(string key)
    {
        var resources = BaseResource.Instance;
        if (!resources.IsReady)
        {
            resources.Initialize();
        }

        return resources.StringTable!.GetString(key) ?? key;
    }
}
