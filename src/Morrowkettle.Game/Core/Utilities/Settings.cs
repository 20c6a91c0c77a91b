namespace Morrowkettle.Game.Core;

/// <summary>A list of named settings that a scene may carry. The player's own settings live in the account.</summary>
public sealed class Settings : Component
{
    private readonly List<Setting> settings = [];

    public IReadOnlyList<Setting> All => settings;

    public void AddSetting(Setting setting) => settings.Add(setting);

    protected override void OnCreate() => settings.Clear();

    /// <summary>A setting's names.</summary>
    public record Setting(string Name, string NameKr);

    /// <summary>A switch, which does nothing until a subclass says what.</summary>
    public record ToggleSetting(string Name, string NameKr) : Setting(Name, NameKr)
    {
        public virtual void ToggleOn() { }

        public virtual void ToggleOff() { }
    }

    /// <summary>A button, which does nothing until a subclass says what.</summary>
    public record ButtonSetting(string Name, string NameKr) : Setting(Name, NameKr)
    {
        public virtual void Click() { }
    }
}
