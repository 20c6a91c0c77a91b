namespace Morrowkettle.Engine.Text;

/// <summary>A display language. The values are stored in preferences and in the account's settings.</summary>
public enum Language
{
    Korean = 1,
    English = 2,
    Japanese = 3,
    Chinese = 4,
}
