namespace Nopa;

/// <summary>The cloud's key-value store. There is no cloud here: it keeps nothing, and fails to synchronise.</summary>
public static class CloudPrefs
{
    public static void SetString(string key, string value) { }

    public static void SetLong(string key, long value) { }

    public static void SetFloat(string key, float value) { }

    public static void SetBytes(string key, byte[]? bytes) { }

    public static void Clear() { }

    public static string GetString() => "";

    public static long GetLong() => 0;

    public static float GetFloat() => 0;

    public static byte[]? GetBytes(string key) => null;

    public static bool Synchronize() => false;
}
