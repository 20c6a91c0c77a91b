using Morrowkettle.Shared.Data;

namespace Morrowkettle.Shared.Rules;

/// <summary>The settings and their ranges.</summary>
public class SettingProcessor : TableProcessor<SettingData>;
