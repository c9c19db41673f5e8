namespace Grimhollow.Engine;

/// <summary>Named integers, floats and texts that outlive the game; saved as a whole on each change.</summary>
public interface IPreferenceStore
{
    bool Has(string key);

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void Delete(string key);
}
