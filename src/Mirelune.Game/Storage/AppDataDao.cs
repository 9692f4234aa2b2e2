/*
 * Forwards each call unchanged to the shared LocalDataBase and keeps no state of its own, so what
 * is written here is what any other user of that database finds under the same key.
 */
namespace Mirelune.Game.Storage;

/// <summary>The application keys (sign-in, consent, upload bookkeeping), which outlive a playthrough's data.</summary>
public static class AppDataDao
{
    public static string GetData(string key, string defalutValue) => LocalDataBase.Instance.LoadData(key, defalutValue);

    public static bool GetData(string key, bool defalutValue) => LocalDataBase.Instance.LoadData(key, defalutValue);

    public static T? GetData<T>(string key, T? defaultValue) => LocalDataBase.Instance.LoadData(key, defaultValue);

    public static void PutData(string key, string value) => LocalDataBase.Instance.SaveData(key, value);

    public static void PutData(string key, bool value) => LocalDataBase.Instance.SaveData(key, value);

    /// <summary>
    /// The class constraint means a number does not compile here; strings and bools take the
    /// overloads above.
    /// </summary>
    public static void PutData<T>(string key, T? value)
        where T : class => LocalDataBase.Instance.SaveData(key, value);

    public static void Delete(string key) => LocalDataBase.Instance.Delete(key);
}
