using Tarvek.Engine.Storage;

namespace Tarvek.Client.Core;

/// <summary>Settings that last between runs, shared or kept for each account.</summary>
[ScriptClass]
internal static class PrefsUtil
{
    private static string userId = "";

    /// <summary>Whether anything is stored under the key.</summary>
    public static bool HasKey(string key) => Settings.Has(key);

    /// <summary>The stored integer, or 0.</summary>
    public static int GetInt(string key) => Settings.GetInt(key);

    /// <summary>The stored float, or 0.</summary>
    public static float GetFloat(string key) => Settings.GetFloat(key);

    /// <summary>The stored text, or the empty text.</summary>
    public static string GetString(string key) => Settings.GetString(key);

    /// <summary>Stores an integer.</summary>
    public static void SetInt(string key, int value) => Settings.SetInt(key, value);

    /// <summary>Stores a float.</summary>
    public static void SetFloat(string key, float value) => Settings.SetFloat(key, value);

    /// <summary>Stores a text.</summary>
    public static void SetString(string key, string value) => Settings.SetString(key, value);

    /// <summary>Removes one key.</summary>
    public static void RemoveData(string key) => Settings.Delete(key);

    /// <summary>Removes every key, the framework's own included.</summary>
    public static void DeleteAll() => Settings.DeleteAll();

    /// <summary>Writes the settings to disk now rather than within a moment.</summary>
    public static void Save() => Settings.Save();

    /// <summary>Makes the "User" operations keep their keys under this account, as id .. "|" .. key.</summary>
    public static void SetUserId(ulong id) => userId = id.ToString();

    /// <summary>Makes the "User" operations use bare keys again.</summary>
    public static void ClearUserId() => userId = "";

    /// <summary>Whether anything is stored under the account's key.</summary>
    public static bool HasUserKey(string key) => HasKey(UserKey(key));

    /// <summary>The account's stored integer, or 0.</summary>
    public static int GetUserInt(string key) => GetInt(UserKey(key));

    /// <summary>The account's stored float, or 0.</summary>
    public static float GetUserFloat(string key) => GetFloat(UserKey(key));

    /// <summary>The account's stored text, or the empty text.</summary>
    public static string GetUserString(string key) => GetString(UserKey(key));

    /// <summary>Stores an integer for the account.</summary>
    public static void SetUserInt(string key, int value) => SetInt(UserKey(key), value);

    /// <summary>Stores a float for the account.</summary>
    public static void SetUserFloat(string key, float value) => SetFloat(UserKey(key), value);

    /// <summary>Stores a text for the account.</summary>
    public static void SetUserString(string key, string value) => SetString(UserKey(key), value);

    /// <summary>Removes one of the account's keys.</summary>
    public static void RemoveUserData(string key) => RemoveData(UserKey(key));

    private static string UserKey(string key) => userId.Length == 0 ? key : $"{userId}|{key}";
}
