namespace Morrowkettle.Shared.Data;

/// <summary>A user setting and the range of its value.</summary>
public sealed class SettingData : DataRecord
{
    public enum SettingName { NoSet, Music, Sound, Vibration, Language, TermsofService, Privacy }

    public enum LanguageType { NoSet, Korean, English, Japanese, Chinese, Max }

    public enum FPSLevel { NoSet = 0, Low = 15, Mid = 30, High = 60 }

    public enum QualityLevel { NoSet, A, B, C, D, E }

    public override TypeId TypeId => TypeId.NoSet;

    public bool IsToggle { get; init; }

    public int MinValue { get; init; }

    public int MaxValue { get; init; }

    public int GetSettableValue(int value) => Helper.Clamp(value, MinValue, MaxValue);

    /// <summary>Blanks in the record's name do not count; capitals do.</summary>
    public bool IsSetting(SettingName setting) => Name.Replace(" ", "") == setting.ToString();
}
