namespace Morrowkettle.Platform;

/// <summary>Small values that outlive a run. Any thread may use them; a change is stored at once.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);
}
