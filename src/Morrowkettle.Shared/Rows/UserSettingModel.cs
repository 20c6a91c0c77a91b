namespace Morrowkettle.Shared.Rows;

/// <summary>The value of one setting, as a row of the account store.</summary>
public sealed class UserSettingModel(int userId = 0, int settingId = 0, int value = 0)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public int SettingId { get; set; } = settingId;

    public int Value { get; set; } = value;
}
